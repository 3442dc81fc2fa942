using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Desktop;

/// <summary>A benchmark-only crowd of a few thousand shapes along the town's streets, to load the renderer as a full town would.</summary>
/// <remarks>It never enters the game's world: the view benchmark adds it to a running scene under its own root.
/// Houses with roofs, windows, fences and gates, trees, poles with lamps, plates with writing; a few parts turn or
/// blink, as puzzle pieces and doors do, so the renderer's handling of changes is measured too.</remarks>
public static class StressTown
{
    private static readonly (Vector2 A, Vector2 B)[] Streets =
    {
        (new(-6, 28), new(11, 28)), (new(11, 28), new(24, 31)), (new(24, 31), new(37, 33.5f)), (new(37, 33.5f), new(52, 33.5f)),
        (new(52, 33.5f), new(64, 36)), (new(64, 36), new(76, 46)), (new(76, 46), new(90, 52)), (new(90, 52), new(108, 52)),
        (new(11, 28), new(15, 40)), (new(15, 40), new(20, 55)), (new(20, 55), new(26, 75)), (new(26, 75), new(30, 90)),
    };

    private static readonly Material[] Walls = { Palette.Plaster, Palette.PlasterBlue, Palette.PlasterPink, Palette.BlockWall, Palette.Concrete };
    private static readonly Material[] Roofs = { Palette.RoofTile, Palette.RoofSlate, Palette.DarkWood };

    /// <summary>Adds the crowd to the scene; returns how many shapes it holds.</summary>
    public static int Build(Scene scene)
    {
        var root = WorldKit.Group(scene, "BenchTown");
        var random = new Random(7);
        int count = 0;
        for (int s = 0; s < Streets.Length; s++)
        {
            var (a, b) = Streets[s];
            var group = WorldKit.Group(scene, "BenchTown.Street" + s, root);
            var along = Vector2.Normalize(b - a);
            var side = new Vector2(along.Y, -along.X);
            float yaw = MathF.Atan2(along.X, along.Y) * 180f / MathF.PI;
            float length = Vector2.Distance(a, b);
            for (float d = 3f; d < length; d += 6.5f)
            {
                for (int row = 0; row < 2; row++)
                foreach (float sign in new[] { -1f, 1f })
                {
                    var at = a + along * d + side * (sign * (8.5f + row * 9f));
                    count += House(group, random, new Vector3(at.X, 0, at.Y), yaw + (sign < 0 ? 180f : 0f), $"H{s}.{d:0}.{row}.{sign}");
                }
                var pole = a + along * d + side * 5.2f;
                count += Pole(group, new Vector3(pole.X, 0, pole.Y), $"P{s}.{d:0}");
            }
        }
        return count;
    }

    // One lot: the house with its roof, windows and door, a block fence with a gate, a tree and a name plate.
    private static int House(GameObject parent, Random random, Vector3 at, float yaw, string name)
    {
        var lot = WorldKit.Group(parent.Scene, name, parent, at);
        lot.Transform.localEulerAngles = new Vector3(0, yaw, 0);
        var wall = Walls[random.Next(Walls.Length)];
        var roof = Roofs[random.Next(Roofs.Length)];
        float w = 5f + (float)random.NextDouble() * 1.2f, h = 2.8f + (float)random.NextDouble() * 3f;
        int n = 0;
        WorldKit.Box(lot, "Body", new Vector3(0, h / 2, 2f), new Vector3(w, h, 5f), wall); n++;
        WorldKit.Box(lot, "RoofL", new Vector3(-w / 4, h + 0.6f, 2f), new Vector3(w / 2 + 0.5f, 0.15f, 5.6f), roof, new Vector3(0, 0, 25)); n++;
        WorldKit.Box(lot, "RoofR", new Vector3(w / 4, h + 0.6f, 2f), new Vector3(w / 2 + 0.5f, 0.15f, 5.6f), roof, new Vector3(0, 0, -25)); n++;
        for (int i = 0; i < 4; i++)
        {
            float x = -w / 2 + w * (i + 0.5f) / 4;
            WorldKit.Box(lot, "Window" + i, new Vector3(x, h * 0.62f, -0.52f), new Vector3(0.8f, 0.9f, 0.06f), Palette.Glass); n++;
            WorldKit.Box(lot, "Sill" + i, new Vector3(x, h * 0.62f - 0.5f, -0.56f), new Vector3(0.9f, 0.06f, 0.12f), Palette.White); n++;
        }
        WorldKit.Box(lot, "Door", new Vector3(0.6f, 1f, -0.53f), new Vector3(0.9f, 2f, 0.06f), Palette.DarkWood); n++;
        for (int i = 0; i < 6; i++)
        {
            if (i == 3) continue;
            WorldKit.Box(lot, "Fence" + i, new Vector3(-w / 2 + (i + 0.5f) * w / 6, 0.6f, -2.4f), new Vector3(w / 6 - 0.02f, 1.2f, 0.15f), Palette.BlockWall); n++;
        }
        WorldKit.Cylinder(lot, "GateL", new Vector3(-0.45f, 0.7f, -2.4f), new Vector3(0.22f, 1.4f, 0.22f), Palette.Concrete); n++;
        WorldKit.Cylinder(lot, "GateR", new Vector3(0.45f, 0.7f, -2.4f), new Vector3(0.22f, 1.4f, 0.22f), Palette.Concrete); n++;
        WorldKit.Decal(lot, "Plate", "山田 " + name.Length, new Vector3(-0.8f, 1.0f, -2.49f), new Vector2(0.3f, 0.12f),
            Color4.Hex("#26262A"), Color4.Hex("#F4F2EC")); n++;
        WorldKit.Cylinder(lot, "Trunk", new Vector3(w / 2 - 0.6f, 1f, -1.4f), new Vector3(0.2f, 2f, 0.2f), Palette.Trunk); n++;
        WorldKit.Sphere(lot, "Crown", new Vector3(w / 2 - 0.6f, 2.4f, -1.4f), new Vector3(1.6f, 1.4f, 1.6f), Palette.Leaf); n++;
        WorldKit.Sphere(lot, "Crown2", new Vector3(w / 2 - 0.3f, 2.0f, -1.1f), new Vector3(1.0f, 0.9f, 1.0f), Palette.LeafLight); n++;
        WorldKit.Plane(lot, "Mat", new Vector3(0.6f, 0.16f, -1.2f), new Vector3(0.8f, 0.5f, 1f), Palette.Soil, new Vector3(90, 0, 0)); n++;
        // A puzzle-like piece: a lid that turns now and then, and a small lamp that is switched.
        var lid = WorldKit.Box(lot, "Lid", new Vector3(-w / 2 + 0.4f, 0.5f, -1.8f), new Vector3(0.4f, 0.08f, 0.4f), Palette.Red); n++;
        if (random.Next(8) == 0) lid.gameObject.AddComponent<Turner>();
        var lamp = WorldKit.Sphere(lot, "Lamp", new Vector3(0.6f, 2.3f, -0.7f), new Vector3(0.2f, 0.2f, 0.2f), Palette.Yellow); n++;
        if (random.Next(10) == 0) lot.AddComponent<Blinker>().Target = lamp.gameObject;
        return n;
    }

    private static int Pole(GameObject parent, Vector3 at, string name)
    {
        var g = WorldKit.Group(parent.Scene, name, parent, at);
        WorldKit.Cylinder(g, "Pole", new Vector3(0, 3.5f, 0), new Vector3(0.28f, 7f, 0.28f), Palette.Concrete);
        WorldKit.Box(g, "Arm", new Vector3(0, 6.6f, 0), new Vector3(1.4f, 0.1f, 0.1f), Palette.DarkMetal);
        WorldKit.Sphere(g, "Lamp", new Vector3(0.6f, 6.45f, 0), new Vector3(0.3f, 0.2f, 0.3f), Palette.White);
        WorldKit.Box(g, "Sign", new Vector3(0, 2.6f, -0.16f), new Vector3(0.35f, 0.9f, 0.03f), Palette.Blue);
        return 4;
    }

    /// <summary>Turns its object a little each frame for a second, then rests for three.</summary>
    private sealed class Turner : Component
    {
        private int _frame;

        public override void Update()
        {
            if (++_frame % 240 < 60) transform.localRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.05f);
        }
    }

    /// <summary>Switches an object off and on every two seconds.</summary>
    private sealed class Blinker : Component
    {
        public GameObject? Target;
        private int _frame;

        public override void Update()
        {
            if (++_frame % 120 == 0 && Target != null) Target.SetActive(!Target.activeSelf);
        }
    }
}
