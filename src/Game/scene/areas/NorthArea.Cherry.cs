using System.Numerics;
using LittleTown.Engine;
using static LittleTown.Game.Frames;

namespace LittleTown.Game;

public static partial class NorthArea
{
    private static readonly Material BlossomLight = WorldKit.Mat("#F8D3DD");
    private static readonly Material BlossomShade = WorldKit.Mat("#C98A9D");
    private static readonly Material PetalPale = WorldKit.Mat("#FBE6EC");
    private static readonly Material PetalDeep = WorldKit.Mat("#D98FA5");
    private static readonly Material PetalDrift = WorldKit.Mat("#E8B2C2");
    private static readonly Material SoilDark = WorldKit.Mat("#4A3223");
    private static readonly Material SoilLoose = WorldKit.Mat("#8A6848");

    // A fixed scatter: the same tree in every game, no two lumps or petals in step.
    private static float Scatter(int i, int salt)
    {
        uint h = (uint)(i * 374761393 + salt * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
    }

    // The crown: lumps of blossom round a high dome, and under them flattened darker lumps, the crown's shaded underside
    // that a player standing at the roots looks up into.
    private static void BuildCanopy(GameObject g)
    {
        int n = 0;
        void Lump(Vector3 at, Vector3 size, Material m) =>
            WorldKit.Sphere(g, $"Sakura.Crown{n++}", new Vector3(TreeAt.X + at.X, at.Y, TreeAt.Y + at.Z), size, m);
        for (int i = 0; i < 9; i++)
        {
            float a = (i / 9f + 0.07f * Scatter(i, 1)) * 2f * MathF.PI;
            float r = 1.7f + 0.5f * Scatter(i, 2), d = 1.7f + 0.6f * Scatter(i, 3);
            Lump(new Vector3(MathF.Sin(a) * r, 3.15f + 0.45f * Scatter(i, 4), MathF.Cos(a) * r), new Vector3(d, d * 0.78f, d), i % 3 == 0 ? BlossomLight : Palette.Blossom);
        }
        for (int i = 0; i < 5; i++)
        {
            float a = (i / 5f + 0.1f) * 2f * MathF.PI, d = 2.2f + 0.5f * Scatter(i, 5);
            Lump(new Vector3(MathF.Sin(a) * 0.8f, 3.95f + 0.4f * Scatter(i, 6), MathF.Cos(a) * 0.8f), new Vector3(d, d * 0.8f, d), i % 2 == 0 ? BlossomLight : PetalCarpet);
        }
        for (int i = 0; i < 7; i++)
        {
            float a = (i / 7f + 0.05f) * 2f * MathF.PI, r = i == 0 ? 0.2f : 1.3f + 0.5f * Scatter(i, 7);
            Lump(new Vector3(MathF.Sin(a) * r, 2.78f, MathF.Cos(a) * r), new Vector3(2.1f, 0.7f, 2.1f), BlossomShade);
        }
        // Heavy sprays hanging lower round the rim, so the crown frames the view's top corners, not a flat ceiling.
        for (int i = 0; i < 6; i++)
        {
            float a = (i / 6f + 0.04f * Scatter(i, 8)) * 2f * MathF.PI, d = 1.1f + 0.3f * Scatter(i, 9);
            Lump(new Vector3(MathF.Sin(a) * 1.6f, 2.5f + 0.15f * Scatter(i, 10), MathF.Cos(a) * 1.6f), new Vector3(d, d * 0.85f, d), i % 2 == 0 ? Palette.Blossom : PetalDrift);
        }
    }

    // Petals everywhere under the tree: a carpet in three pinks that overlap unevenly, and loose petals strewn across it
    // and out onto the lawn, thinning with the distance from the trunk.
    private static void BuildPetalCarpet(GameObject g)
    {
        WorldKit.Cylinder(g, "Sakura.Petals", At(TreeAt, 0.015f), new Vector3(6.6f, 0.01f, 5.8f), PetalCarpet);
        WorldKit.Cylinder(g, "Sakura.Petals1", At(TreeAt + new Vector2(0.9f, -0.8f), 0.019f), new Vector3(4.6f, 0.01f, 3.8f), PetalDrift);
        WorldKit.Cylinder(g, "Sakura.Petals2", At(TreeAt + new Vector2(-1.2f, 0.6f), 0.019f), new Vector3(3.8f, 0.01f, 3.4f), PetalDrift);
        for (int i = 0; i < 80; i++)
        {
            float a = Scatter(i, 11) * 2f * MathF.PI, r = 0.6f + 5.2f * MathF.Sqrt(Scatter(i, 12));
            var at = TreeAt + new Vector2(MathF.Sin(a) * r, MathF.Cos(a) * r);
            WorldKit.Cylinder(g, $"Sakura.Petal{i}", At(at, 0.026f), new Vector3(0.07f, 0.003f, 0.045f), i % 3 == 0 ? PetalDeep : PetalPale,
                new Vector3(0, Scatter(i, 13) * 180f, 0));
        }
    }

    // A few petals always in the air, drifting from the crown's underside to the ground.
    private static void BuildFallingPetals(GameObject g)
    {
        for (int i = 0; i < 22; i++)
        {
            float a = Scatter(i, 21) * 2f * MathF.PI, r = 0.4f + 1.9f * Scatter(i, 22);
            var from = new Vector3(TreeAt.X + MathF.Sin(a) * r, 2.45f + 0.3f * Scatter(i, 23), TreeAt.Y + MathF.Cos(a) * r);
            var petal = WorldKit.Sphere(g, $"Sakura.Falling{i}", from, new Vector3(0.09f, 0.012f, 0.06f), i % 2 == 0 ? PetalPale : Palette.Blossom);
            petal.changing = true;
            var fall = petal.gameObject.AddComponent<PetalFall>();
            fall.From = from;
            fall.Drop = from.Y - 0.05f;
            fall.Period = 6f + 3f * Scatter(i, 24);
            fall.Phase = Scatter(i, 25);
            fall.SwayAlong = Vector3.Normalize(new Vector3(MathF.Cos(a), 0, -MathF.Sin(a)));
        }
    }

    // Where the tin was dug up: a dark hole it sits down in, a rim of turned soil round it, the heap thrown to one side
    // with the trowel still standing in it.
    private static void BuildDig(GameObject c)
    {
        WorldKit.Cylinder(c, "Lug2Box.Hole", new Vector3(0, -0.036f, 0), new Vector3(0.62f, 0.006f, 0.52f), SoilDark);
        for (int i = 0; i < 18; i++)
        {
            float a = i / 18f * 2f * MathF.PI, s = 0.24f + 0.06f * Scatter(i, 31);
            var rim = WorldKit.Sphere(c, $"Lug2Box.Rim{i}", new Vector3(MathF.Sin(a) * 0.37f, -0.04f, MathF.Cos(a) * 0.31f), new Vector3(s, 0.045f + 0.02f * Scatter(i, 32), s * 0.55f),
                i % 3 == 0 ? SoilLoose : Palette.Soil);
            rim.transform.localEulerAngles = new Vector3(0, a * 180f / MathF.PI, 0);
        }
        WorldKit.Sphere(c, "Lug2Box.Heap", new Vector3(-0.5f, -0.03f, 0.12f), new Vector3(0.34f, 0.18f, 0.28f), Palette.Soil);
        WorldKit.Sphere(c, "Lug2Box.Heap2", new Vector3(-0.42f, -0.01f, 0.02f), new Vector3(0.2f, 0.12f, 0.18f), SoilLoose);
        for (int i = 0; i < 6; i++)
            WorldKit.Sphere(c, $"Lug2Box.Clod{i}", new Vector3(-0.55f + 0.5f * Scatter(i, 33), -0.04f, -0.3f + 0.75f * Scatter(i, 34)),
                new Vector3(0.04f, 0.03f, 0.035f), Palette.Soil);
        var trowel = WorldKit.Group(c.Scene, "Lug2Box.Trowel", c, new Vector3(-0.5f, 0.02f, 0.14f));
        trowel.Transform.localEulerAngles = new Vector3(18f, 20f, -22f);
        WorldKit.Box(trowel, "Lug2Box.Trowel.Blade", new Vector3(0, 0.02f, 0), new Vector3(0.07f, 0.11f, 0.008f), Palette.Metal);
        WorldKit.Cylinder(trowel, "Lug2Box.Trowel.Neck", new Vector3(0, 0.1f, 0), new Vector3(0.012f, 0.06f, 0.012f), Palette.DarkMetal);
        WorldKit.Cylinder(trowel, "Lug2Box.Trowel.Grip", new Vector3(0, 0.18f, 0), new Vector3(0.03f, 0.11f, 0.03f), Palette.Red);
    }
}
