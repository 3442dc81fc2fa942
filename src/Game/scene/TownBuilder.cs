using System.Numerics;

namespace LittleTown.Game;

/// <summary>Builds the whole town, area by area, on one shared ground.</summary>
public static class TownBuilder
{
    public static void Build(World w)
    {
        TownGround.Build(w);
        StartLotArea.Build(w);
        JunctionArea.Build(w);
        EastStreetArea.Build(w);
        House1Area.Build(w);
        CornerArea.Build(w);
        NorthArea.Build(w);
        FarEastArea.Build(w);
        EndOfRoadArea.Build(w);
        PlaceUnbuilt(w);
    }

    // While an area is still being built, its close-ups stand at their parent's place so the graph stays whole.
    private static void PlaceUnbuilt(World w)
    {
        var placed = w.Viewpoints;
        bool progress = true;
        while (progress)
        {
            progress = false;
            foreach (var row in ViewpointGraph.Table)
            {
                if (placed.ContainsKey(row.Name) || row.Back == null) continue;
                if (!placed.TryGetValue(row.Back, out var parent)) continue;
                w.Viewpoint(row.Name, parent.Position, parent.Rotate);
                w.Unbuilt.Add(row.Name);
                progress = true;
            }
        }
    }
}
