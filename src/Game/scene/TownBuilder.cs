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
        ItemSpots.Build(w);
        // Once the town stands: its lights for the dusk, the place of the hunt's awake town, and a contact shadow under every thing standing in it.
        AwakeTown.Prepare(w, DuskLights.Light(w.Root));
        ContactShadows.Cast(w.Root);
        // The walk arrows last: they are signs drawn over the town, not things standing in it, so they cast no shadow.
        WalkArrows.Stand(w);
    }
}
