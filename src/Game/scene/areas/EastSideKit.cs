using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Small builders shared by the east street and the house behind its gate: frames, plates, dials, little figures.</summary>
internal static class EastSideKit
{
    public static readonly Color4 Navy = Color4.Hex("#1F3A6B");
    public static readonly Color4 Paper = Color4.Hex("#FBF7EC");
    public static readonly Color4 Ink = Color4.Hex("#1E1E22");

    public static readonly Material PlateNavy = new(Navy);
    public static readonly Material Skin = WorldKit.Mat("#E9C29F");
    public static readonly Material Hair = WorldKit.Mat("#3A2B22");
    public static readonly Material Shadow = WorldKit.Mat("#2C2824");
    public static readonly Material Battery = WorldKit.Mat("#2F8A57");
    public static readonly Material BatteryCap = WorldKit.Mat("#C9CDD2");

    /// <summary>A group standing at a point and turned by a yaw, so a frontage can be laid out in its own axes
    /// (local x along the street, local z away from it, things facing local -z towards the street).</summary>
    public static GameObject Frame(GameObject parent, string name, Vector3 position, float yaw)
    {
        var go = WorldKit.Group(parent.Scene, name, parent, position);
        go.Transform.localEulerAngles = new Vector3(0, yaw, 0);
        return go;
    }

    /// <summary>A point given in an object's own axes, in the world.</summary>
    public static Vector3 At(GameObject frame, Vector3 local) => Vector3.Transform(local, frame.Transform.LocalToWorld);

    public static GameObject Empty(GameObject parent, string name, Vector3 position, Vector3? euler = null, Vector3? scale = null)
    {
        var go = new GameObject(parent.Scene, name, parent);
        go.Transform.localPosition = position;
        if (euler is { } e) go.Transform.localEulerAngles = e;
        if (scale is { } s) go.Transform.localScale = s;
        return go;
    }

    public static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }

    /// <summary>A flat round shape facing local -z (a cylinder laid on its side).</summary>
    public static MeshRenderer Disc(GameObject parent, string name, Vector3 centre, float diameter, float thickness, Material m) =>
        WorldKit.Cylinder(parent, name, centre, new Vector3(diameter, thickness, diameter), m, new Vector3(90, 0, 0));

    /// <summary>An enamel address plate with its front at <paramref name="front"/>: a white rim, a navy field and white digits.</summary>
    public static GameObject AddressPlate(GameObject parent, string name, string digits, Vector3 front, float width)
    {
        float height = width * 0.42f;
        var plate = Empty(parent, name, front);
        WorldKit.Box(plate, name + ".Rim", new Vector3(0, 0, 0.005f), new Vector3(width + 0.014f, height + 0.014f, 0.008f), Palette.White);
        WorldKit.Decal(plate, name + ".Digits", digits, new Vector3(0, 0, -0.0005f), new Vector2(width, height), Color4.White, Navy);
        return plate;
    }

    /// <summary>A dial of a code lock. Its own -z points into the panel, the way a push moves it; it holds one face per
    /// digit as children named "Face0".."Face9", of which only the first is shown.</summary>
    public static GameObject Dial(GameObject panel, string name, Vector3 position, Vector2 faceSize, float depth,
        Material drum, Color4 ink, Color4 paper, int faces = 10)
    {
        var dial = Empty(panel, name, position, new Vector3(0, 180, 0));
        WorldKit.Box(dial, name + ".Drum", new Vector3(0, 0, depth / 2), new Vector3(faceSize.X + 0.014f, faceSize.Y + 0.014f, depth), drum);
        for (int k = 0; k < faces; k++)
        {
            var face = WorldKit.Decal(dial, $"{name}.Face{k}", k.ToString(), new Vector3(0, 0, depth + 0.0012f), faceSize, ink, paper,
                new Vector3(0, 180, 0));
            if (k != 0) face.gameObject.SetActive(false);
        }
        return dial;
    }

    /// <summary>A little person standing on local y 0 and facing -z, for photos and drawings: legs, body, head.</summary>
    public static void Person(GameObject parent, string name, Vector3 feet, float height, Material clothes, float depth = 0.002f)
    {
        float h = height;
        WorldKit.Box(parent, name + ".Legs", feet + new Vector3(0, h * 0.2f, 0), new Vector3(h * 0.18f, h * 0.4f, depth), Shadow);
        WorldKit.Box(parent, name + ".Body", feet + new Vector3(0, h * 0.56f, -depth * 0.2f), new Vector3(h * 0.3f, h * 0.34f, depth), clothes);
        Disc(parent, name + ".Head", feet + new Vector3(0, h * 0.86f, -depth * 0.4f), h * 0.24f, depth, Skin);
    }

    /// <summary>An AA cell lying along local x: green body, silver ends.</summary>
    public static GameObject Cell(GameObject parent, string name, Vector3 position, Vector3 euler)
    {
        var cell = Empty(parent, name, position, euler);
        WorldKit.Cylinder(cell, name + ".Body", Vector3.Zero, new Vector3(0.015f, 0.046f, 0.015f), Battery, new Vector3(0, 0, 90));
        WorldKit.Cylinder(cell, name + ".Plus", new Vector3(0.0245f, 0, 0), new Vector3(0.006f, 0.004f, 0.006f), BatteryCap, new Vector3(0, 0, 90));
        WorldKit.Cylinder(cell, name + ".Minus", new Vector3(-0.0235f, 0, 0), new Vector3(0.014f, 0.002f, 0.014f), BatteryCap, new Vector3(0, 0, 90));
        return cell;
    }

    /// <summary>A simple tree: a trunk and a few overlapping crowns.</summary>
    public static void Tree(GameObject parent, string name, Vector3 foot, float height, Material leaves)
    {
        WorldKit.Cylinder(parent, name + ".Trunk", foot + new Vector3(0, height * 0.3f, 0), new Vector3(height * 0.07f, height * 0.6f, height * 0.07f), Palette.Trunk);
        WorldKit.Sphere(parent, name + ".Crown0", foot + new Vector3(0, height * 0.72f, 0), new Vector3(height * 0.62f, height * 0.5f, height * 0.62f), leaves);
        WorldKit.Sphere(parent, name + ".Crown1", foot + new Vector3(height * 0.18f, height * 0.86f, height * 0.08f), new Vector3(height * 0.42f, height * 0.36f, height * 0.42f), Palette.LeafLight);
        WorldKit.Sphere(parent, name + ".Crown2", foot + new Vector3(-height * 0.16f, height * 0.6f, -height * 0.1f), new Vector3(height * 0.4f, height * 0.34f, height * 0.4f), leaves);
    }

    public static readonly Material WindowFrame = WorldKit.Mat("#4A4541");
    public static readonly Material WarmGlass = new(Color4.Hex("#F2CB86"), Emissive: 0.3f);

    /// <summary>A house body with a gable roof whose ridge runs along local x; its front face is at local z
    /// <paramref name="front"/>, facing -z.</summary>
    public static GameObject House(GameObject frame, string name, float x0, float x1, float front, float depth, float eave, float rise,
        Material wall, Material roof, float overhang = 0.45f)
    {
        var g = Empty(frame, name, Vector3.Zero);
        float w = x1 - x0, cx = (x0 + x1) / 2;
        WorldKit.Box(g, name + ".Body", new Vector3(cx, eave / 2, front + depth / 2), new Vector3(w, eave, depth), wall);
        float half = depth / 2, slope = MathF.Atan2(rise, half), tan = rise / half;
        var ridge = new Vector2(front + half, eave + rise);
        foreach (var (s, label) in new[] { (-1f, "Front"), (1f, "Back") })
        {
            var eaveEdge = new Vector2(front + half + s * (half + overhang), eave - overhang * tan);
            var c = (eaveEdge + ridge) / 2;
            float len = Vector2.Distance(eaveEdge, ridge) + 0.1f;
            WorldKit.Box(g, $"{name}.Roof{label}", new Vector3(cx, c.Y + 0.07f, c.X), new Vector3(w + overhang * 2, 0.14f, len), roof,
                new Vector3(s * slope * 180f / MathF.PI, 0, 0));
        }
        // The gable ends: a box turned on edge, squashed to the roof's pitch, fills the triangle under the roof.
        var gable = Empty(g, name + ".Gable", new Vector3(cx, eave, front + half), scale: new Vector3(1, rise / half, 1));
        WorldKit.Box(gable, name + ".GableFill", Vector3.Zero, new Vector3(w - 0.02f, depth / MathF.Sqrt(2), depth / MathF.Sqrt(2)), wall,
            new Vector3(45, 0, 0));
        return g;
    }

    /// <summary>A window set in a face that looks along -z: a dark frame, the glass just in front of it, upright glazing bars.</summary>
    public static void Window(GameObject parent, string name, Vector3 centre, Vector2 size, Material? glass = null, int bars = 1)
    {
        WorldKit.Box(parent, name + ".Frame", centre + new Vector3(0, 0, -0.02f), new Vector3(size.X + 0.1f, size.Y + 0.1f, 0.05f), WindowFrame);
        WorldKit.Box(parent, name + ".Glass", centre + new Vector3(0, 0, -0.047f), new Vector3(size.X, size.Y, 0.01f), glass ?? Palette.Glass);
        for (int i = 1; i <= bars; i++)
            WorldKit.Box(parent, $"{name}.Bar{i}", centre + new Vector3(-size.X / 2 + size.X * i / (bars + 1), 0, -0.055f),
                new Vector3(0.03f, size.Y, 0.012f), WindowFrame);
    }

    /// <summary>A lightning bolt drawn in three strokes on a face looking along -z, <paramref name="size"/> tall.</summary>
    public static void Bolt(GameObject parent, string name, Vector3 centre, float size, Material ink)
    {
        var g = Empty(parent, name, centre);
        float s = size, w = size * 0.16f;
        Stroke(g, name + ".Upper", new Vector2(0.2f * s, 0.5f * s), new Vector2(-0.14f * s, 0.02f * s), w, ink);
        Stroke(g, name + ".Middle", new Vector2(-0.16f * s, 0.02f * s), new Vector2(0.16f * s, 0.02f * s), w, ink);
        Stroke(g, name + ".Lower", new Vector2(0.14f * s, 0.02f * s), new Vector2(-0.2f * s, -0.5f * s), w, ink);
    }

    /// <summary>An arrow going round a circle (the sign for "turn it round"): a ring of strokes with a gap and a head.</summary>
    public static void TurnArrow(GameObject parent, string name, Vector3 centre, float diameter, Material ink)
    {
        var g = Empty(parent, name, centre);
        float r = diameter * 0.38f, w = diameter * 0.11f;
        const int n = 9;
        for (int i = 0; i < n; i++)
        {
            float a0 = (100f + i * 28f) * MathF.PI / 180f, a1 = (100f + (i + 1) * 28f) * MathF.PI / 180f;
            Stroke(g, $"{name}.Arc{i}", new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * r, new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * r, w, ink);
        }
        // The head at the start of the ring, pointing on round (clockwise as the viewer sees it).
        float a = 100f * MathF.PI / 180f;
        var tip = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        Stroke(g, name + ".HeadA", tip, tip + new Vector2(-0.55f, 0.3f) * diameter * 0.32f, w, ink);
        Stroke(g, name + ".HeadB", tip, tip + new Vector2(-0.45f, -0.5f) * diameter * 0.32f, w, ink);
    }

    private static void Stroke(GameObject g, string name, Vector2 a, Vector2 b, float width, Material ink)
    {
        var d = b - a;
        float angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        var mid = (a + b) / 2;
        WorldKit.Box(g, name, new Vector3(mid.X, mid.Y, 0), new Vector3(d.Length() + width * 0.6f, width, 0.001f), ink, new Vector3(0, 0, angle));
    }

    /// <summary>A tap box of its own (an empty object whose scale is the box), for a puzzle target to take later.</summary>
    public static GameObject TapSpot(GameObject parent, string name, Vector3 position, Vector3 size, Vector3? euler = null) =>
        Empty(parent, name, position, euler, size);

    /// <summary>A walk-in that is not a close-up of what it stands on (a way into a place), so it is left out of the close-up checks.</summary>
    public static TapCameraMove WalkIn(GameObject parent, string name, Vector3 position, Vector3 size, string filter, string moveTo)
    {
        var go = TapSpot(parent, name, position, size);
        World.AddTapArea(go);
        var move = go.AddComponent<TapCameraMove>();
        move.EnableCameraPositionName = filter;
        move.MovePositionName = moveTo;
        return move;
    }
}
