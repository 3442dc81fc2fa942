using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The ground the areas stand on: grass, the fields beyond it, and a far ring of hills and roofs the haze swallows.</summary>
/// <remarks>No view may end in an edge: from the roofs the eye sees the town give way to fields, low roofs and hills,
/// all sinking into the lilac haze, and the sky behind them.</remarks>
public static class TownGround
{
    private static readonly Material Fields = WorldKit.Mat("#6F8A58");
    private static readonly Material HillNear = WorldKit.Mat("#5F7358");
    private static readonly Material HillFar = WorldKit.Mat("#6D6A86");
    private static readonly Material FarWall = WorldKit.Mat("#A497AA");
    private static readonly Material FarRoof = WorldKit.Mat("#76688A");

    public static void Build(World w)
    {
        var g = w.Area("Ground");
        WorldKit.Box(g, "Grass", new Vector3(50, -0.06f, 50), new Vector3(160, 0.1f, 110), Palette.Grass);
        FarRing(WorldKit.Group(w.Scene, "Outskirts", g));
    }

    private static void FarRing(GameObject g)
    {
        var centre = new Vector2(50, 50);
        // The fields run on under the haze round the grass, not under it (the rasteriser would pay for every hidden pixel);
        // they overlap its edge a little, their top below the grass so the two never fight.
        const float reach = 260f, grassW = 160f, grassD = 110f, overlap = 1f;
        float side = (reach * 2 - grassW) / 2 + overlap, end = (reach * 2 - grassD) / 2 + overlap;
        WorldKit.Box(g, "Outskirts.FieldsW", new Vector3(centre.X - grassW / 2 - side / 2 + overlap, -0.1f, centre.Y), new Vector3(side, 0.1f, reach * 2), Fields);
        WorldKit.Box(g, "Outskirts.FieldsE", new Vector3(centre.X + grassW / 2 + side / 2 - overlap, -0.1f, centre.Y), new Vector3(side, 0.1f, reach * 2), Fields);
        WorldKit.Box(g, "Outskirts.FieldsS", new Vector3(centre.X, -0.1f, centre.Y - grassD / 2 - end / 2 + overlap), new Vector3(grassW, 0.1f, end), Fields);
        WorldKit.Box(g, "Outskirts.FieldsN", new Vector3(centre.X, -0.1f, centre.Y + grassD / 2 + end / 2 - overlap), new Vector3(grassW, 0.1f, end), Fields);
        var random = new Random(1823);
        // A ring of low roofs just past the town's grass, then two rings of hills, the far one bluer.
        const int roofs = 44;
        for (int i = 0; i < roofs; i++)
        {
            float a = i * MathF.Tau / roofs + (float)random.NextDouble() * 0.08f;
            var at = centre + new Vector2(MathF.Cos(a) * 114f, MathF.Sin(a) * 90f) * (0.96f + 0.08f * (float)random.NextDouble());
            float w = 6f + 4f * (float)random.NextDouble(), h = 4f + 3f * (float)random.NextDouble();
            float yaw = -a * 180f / MathF.PI + 90f;
            var house = Frames.Frame(g, $"Outskirts.Roofs{i}", new Vector3(at.X, 0, at.Y), yaw);
            WorldKit.Box(house, $"Outskirts.Roofs{i}.Body", new Vector3(0, h / 2, 0), new Vector3(w, h, 5f), FarWall);
            WorldKit.Box(house, $"Outskirts.Roofs{i}.Top", new Vector3(0, h + 0.6f, 0), new Vector3(w + 0.6f, 1.4f, 3.6f), FarRoof, new Vector3(45, 0, 0));
        }
        Hills(g, "Outskirts.HillNear", centre, new Vector2(140, 114), 30, HillNear, 16f, random);
        Hills(g, "Outskirts.HillFar", centre, new Vector2(185, 160), 26, HillFar, 34f, random);
    }

    private static void Hills(GameObject g, string name, Vector2 centre, Vector2 radii, int count, Material m, float height, Random random)
    {
        for (int i = 0; i < count; i++)
        {
            float a = (i + 0.5f * (float)random.NextDouble()) * MathF.Tau / count;
            var at = centre + new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y);
            float h = height * (0.6f + 0.6f * (float)random.NextDouble());
            float wide = radii.X * MathF.Tau / count * (1.4f + 0.5f * (float)random.NextDouble());
            WorldKit.Sphere(g, $"{name}{i}", new Vector3(at.X, -h * 0.35f, at.Y), new Vector3(wide, h * 2f, wide * 0.8f), m);
        }
    }
}
