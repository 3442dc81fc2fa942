using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Wires the bonus hunt into the town: each doll's tap target, the ways into the close-ups of their hiding places, the counter, the awake town.</summary>
public static class BonusHuntBuilder
{
    /// <summary>Where each doll is tapped, and for a doll with a close-up of its own, the viewpoint whose view holds the way in.</summary>
    public sealed record Hide(int Idx, string TapAt, string? From);

    public static readonly Hide[] Hides =
    {
        new(1, "Doll1", "Car"),
        new(2, "Doll2", "Chair1"),
        new(3, "Doll3", "Room1_A"),
        new(4, "Bicycle", null),
        new(5, "Ball", null),
        new(6, "Doll6", "House1_Right"),
        new(7, "Doll7", "Room1_C"),
        new(8, "Gate", null),
        new(9, "Doll9", "Map1Area"),
        new(10, "Doll10", "Case"),
        new(11, "Lug2Box", null),
        new(12, "Doll12", "Chair2"),
        new(13, "Doll13", "DustArea"),
        new(14, "Doll14", "Stop2"),
        new(15, "Doll15", "Map2Area"),
        new(16, "Doll16", "Room3_B"),
        new(17, "Doll17", "House2"),
        new(18, "Doll18", "House2"),
        new(19, "Doll19", "House3"),
        new(20, "Doll20", "Chair4"),
    };

    public static OmakeManager Build(Scene scene, World world, GameObject managers)
    {
        var omake = new GameObject(scene, "OmakeManager", managers).AddComponent<OmakeManager>();
        var ways = WorldKit.Group(scene, "Omake.Ways", world.Root);
        foreach (var hide in Hides)
        {
            var doll = scene.Find($"Omake.Doll{hide.Idx}") ?? throw new InvalidOperationException($"the town has no doll {hide.Idx}");
            var tap = doll.AddComponent<Omake_Tap>();
            tap.Idx = hide.Idx;
            tap.EnableCameraPositionName = hide.TapAt;
            omake.OmakeDolls.Add(doll);
            if (hide.From == null) continue;
            // The way in is a box round the doll, larger the farther the viewpoint that holds it, so it is found by tapping the doll itself.
            var centre = Vector3.Transform(new Vector3(0, 0.08f, 0), doll.Transform.LocalToWorld);
            float far = hide.From.Split(';').Max(v => Vector3.Distance(world.Viewpoints[v].Position, centre));
            float side = Math.Clamp(far * 0.07f, 0.3f, 0.9f);
            var way = Spots.WalkIn(ways, $"Omake.Way{hide.Idx}", centre, new Vector3(side), hide.From, hide.TapAt);
            way.gameObject.SetActive(false);
            omake.OmakeObj.Add(way.gameObject);
        }
        // The awake town waits hidden in the town; the hunt shows it.
        omake.OmakeObj.Add(scene.Find("Omake.Awake") ?? throw new InvalidOperationException("the town has no awake town"));
        return omake;
    }
}
