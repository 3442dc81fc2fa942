using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The pieces the east end of the town is made of: its street, its small two-storey shops, dials and felt figures.</summary>
internal static class EastEndKit
{
    public const float RoadTop = 0.01f, PavementTop = 0.15f, KerbTop = 0.165f;
    public const float HalfRoad = 3f, PavementWidth = 2f, KerbWidth = 0.18f;

    public static readonly Material Ink = WorldKit.Mat("#2A2623");
    public static readonly Material Cream = WorldKit.Mat("#F3EBD8");
    public static readonly Material WindowDark = WorldKit.Mat("#46586A");
    public static readonly Material Shoji = WorldKit.Mat("#E6DFCB");
    public static readonly Material Canvas = WorldKit.Mat("#3F7D6B");
    public static readonly Material FeltBody = WorldKit.Mat("#E9D7B8");

    /// <summary>The world direction of a yaw (degrees): yaw 0 is north (+z), 90 east.</summary>
    public static Vector3 Heading(float yaw) => new(MathF.Sin(yaw * MathF.PI / 180f), 0, MathF.Cos(yaw * MathF.PI / 180f));

    /// <summary>A point given in a frame standing at <paramref name="origin"/> turned by <paramref name="yaw"/>.</summary>
    public static Vector3 At(Vector3 origin, float yaw, Vector3 local) =>
        origin + Vector3.Transform(local, Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0));

    /// <summary>The right-hand side of a heading.</summary>
    public static Vector3 RightOf(float yaw) => new(MathF.Cos(yaw * MathF.PI / 180f), 0, -MathF.Sin(yaw * MathF.PI / 180f));

    public static float YawOf(Vector2 a, Vector2 b) => MathF.Atan2(b.X - a.X, b.Y - a.Y) * 180f / MathF.PI;

    /// <summary>One straight stretch of street: asphalt, and on each side asked for a kerb and a pavement.</summary>
    /// <remarks>The asphalt runs on past both ends by <paramref name="overrun"/> so bends close without a gap.</remarks>
    public static void Street(GameObject g, string name, Vector2 a, Vector2 b, bool left = true, bool right = true,
        float overrun = 0f, float pavementLeft = PavementWidth, float pavementRight = PavementWidth)
    {
        float yaw = YawOf(a, b);
        float len = Vector2.Distance(a, b);
        var mid = new Vector3((a.X + b.X) / 2, 0, (a.Y + b.Y) / 2);
        var side = RightOf(yaw);
        var euler = new Vector3(0, yaw, 0);
        WorldKit.Box(g, name + ".Asphalt", mid + new Vector3(0, RoadTop - 0.02f, 0), new Vector3(2 * HalfRoad, 0.04f, len + 2 * overrun),
            Palette.Asphalt, euler);
        foreach (var (on, sign, width) in new[] { (left, -1f, pavementLeft), (right, 1f, pavementRight) })
        {
            if (!on) continue;
            var kerbAt = mid + side * (sign * (HalfRoad + KerbWidth / 2));
            WorldKit.Box(g, name + (sign < 0 ? ".KerbL" : ".KerbR"), kerbAt + new Vector3(0, (KerbTop - 0.02f) / 2, 0),
                new Vector3(KerbWidth, KerbTop + 0.02f, len), Palette.Kerb, euler);
            var paveAt = mid + side * (sign * (HalfRoad + KerbWidth + (width - KerbWidth) / 2));
            WorldKit.Box(g, name + (sign < 0 ? ".PavementL" : ".PavementR"), paveAt + new Vector3(0, (PavementTop - 0.02f) / 2, 0),
                new Vector3(width - KerbWidth, PavementTop + 0.02f, len), Palette.Pavement, euler);
        }
    }

    /// <summary>Closes the wedge a bend leaves on its outer side: pavement and kerb between the two stretches' ends.</summary>
    public static void BendFill(GameObject g, string name, Vector2 joint, float yawIn, float yawOut, float pavement = PavementWidth)
    {
        float turn = yawOut - yawIn;
        float mid = yawIn + turn / 2;
        // Turning left the wedge opens on the right, and the other way round.
        var outward = turn < 0 ? RightOf(mid) : -RightOf(mid);
        float half = MathF.Abs(turn) / 2 * MathF.PI / 180f;
        float reach = HalfRoad + pavement;
        var at = new Vector3(joint.X, 0, joint.Y);
        float width = 2 * reach * MathF.Tan(half) + 0.3f;
        WorldKit.Box(g, name + ".Asphalt", at + outward * (HalfRoad / 2) + new Vector3(0, RoadTop - 0.02f, 0),
            new Vector3(HalfRoad, 0.04f, 2 * HalfRoad * MathF.Tan(half) + 0.6f), Palette.Asphalt, new Vector3(0, mid + 90, 0));
        WorldKit.Box(g, name + ".Kerb", at + outward * (HalfRoad + KerbWidth / 2) + new Vector3(0, (KerbTop - 0.02f) / 2, 0),
            new Vector3(KerbWidth, KerbTop + 0.02f, 2 * (HalfRoad + KerbWidth) * MathF.Tan(half) + 0.02f), Palette.Kerb, new Vector3(0, mid, 0));
        WorldKit.Box(g, name + ".Pavement", at + outward * (HalfRoad + KerbWidth + (pavement - KerbWidth) / 2) + new Vector3(0, (PavementTop - 0.02f) / 2, 0),
            new Vector3(pavement - KerbWidth, PavementTop + 0.02f, width), Palette.Pavement, new Vector3(0, mid, 0));
    }

    /// <summary>A gable (or hip end) filled up to the roof: a diamond whose lower half hides in the wall.</summary>
    private static void Gable(GameObject building, string name, float x, float depth, float eave, float pitchDeg, Material m)
    {
        var holder = WorldKit.Group(building.Scene, name, building, new Vector3(x, eave, depth / 2));
        float rise = depth / 2 * MathF.Tan(pitchDeg * MathF.PI / 180f);
        holder.Transform.localScale = new Vector3(1, rise * MathF.Sqrt(2), depth / MathF.Sqrt(2));
        WorldKit.Box(holder, name + ".Face", Vector3.Zero, new Vector3(0.2f, 1, 1), m, new Vector3(45, 0, 0));
    }

    /// <summary>A plain box building with a tiled pitched roof: its front faces local -z, its back runs to +z.</summary>
    /// <param name="front">Where the middle of the front wall meets the ground.</param>
    /// <param name="yaw">0: the front faces south; 90: west; 180: north; -90: east.</param>
    public static GameObject House(GameObject parent, string name, Vector3 front, float yaw, float width, float depth, float eave,
        Material wall, Material roof, float pitch = 24f, float overhang = 0.45f)
    {
        var b = WorldKit.Group(parent.Scene, name, parent, front);
        b.Transform.localEulerAngles = new Vector3(0, yaw, 0);
        WorldKit.Box(b, name + ".Walls", new Vector3(0, eave / 2, depth / 2), new Vector3(width, eave, depth), wall);
        Roof(b, name, width, depth, eave, wall, roof, pitch, overhang);
        return b;
    }

    /// <summary>A pitched roof on walls standing from local z 0 (the front) to <paramref name="depth"/>, ridge along x.</summary>
    public static void Roof(GameObject b, string name, float width, float depth, float eave, Material wall, Material roof,
        float pitch = 24f, float overhang = 0.45f)
    {
        float half = depth / 2 + overhang;
        float tan = MathF.Tan(pitch * MathF.PI / 180f);
        float run = half / MathF.Cos(pitch * MathF.PI / 180f);
        float rise = depth / 2 * tan;
        float yMid = eave + rise / 2 - overhang * tan / 2 + 0.06f;
        float length = width + 2 * overhang * 0.6f;
        WorldKit.Box(b, name + ".RoofFront", new Vector3(0, yMid, depth / 2 - half / 2), new Vector3(length, 0.12f, run), roof, new Vector3(-pitch, 0, 0));
        WorldKit.Box(b, name + ".RoofBack", new Vector3(0, yMid, depth / 2 + half / 2), new Vector3(length, 0.12f, run), roof, new Vector3(pitch, 0, 0));
        WorldKit.Box(b, name + ".Ridge", new Vector3(0, eave + rise + 0.1f, depth / 2), new Vector3(length, 0.14f, 0.22f), roof);
        Gable(b, name + ".GableL", -width / 2 + 0.1f, depth, eave, pitch, wall);
        Gable(b, name + ".GableR", width / 2 - 0.1f, depth, eave, pitch, wall);
    }

    /// <summary>A window on a building's front: a frame, glass or paper screen, and a sill.</summary>
    public static void Window(GameObject building, string name, Vector3 centre, float width, float height, Material? pane = null)
    {
        WorldKit.Box(building, name + ".Frame", centre + new Vector3(0, 0, -0.03f), new Vector3(width + 0.1f, height + 0.1f, 0.06f), Palette.DarkWood);
        WorldKit.Box(building, name + ".Pane", centre + new Vector3(0, 0, -0.065f), new Vector3(width, height, 0.01f), pane ?? WindowDark);
        WorldKit.Box(building, name + ".Bar", centre + new Vector3(0, 0, -0.075f), new Vector3(0.04f, height, 0.012f), Palette.DarkWood);
    }

    /// <summary>A sloping shop awning over a front, from the wall out over the pavement.</summary>
    public static void Awning(GameObject building, string name, Vector3 atWall, float width, float reach, Material cloth, float drop = 0.35f)
    {
        float len = MathF.Sqrt(reach * reach + drop * drop);
        float tilt = MathF.Atan2(drop, reach) * 180f / MathF.PI;
        WorldKit.Box(building, name, atWall + new Vector3(0, -drop / 2, -reach / 2), new Vector3(width, 0.04f, len), cloth, new Vector3(-tilt, 0, 0));
        WorldKit.Box(building, name + ".Valance", atWall + new Vector3(0, -drop - 0.1f, -reach), new Vector3(width, 0.22f, 0.03f), cloth);
    }

    /// <summary>
    /// A dial button: the object the game turns and pushes, sized as the button, with one digit face per value as
    /// children ("Face0" shown, the rest hidden). Its local +z points out of the panel unless <paramref name="outIsMinusZ"/>.
    /// </summary>
    public static GameObject Dial(GameObject parent, string name, Vector3 position, Vector3 size, Vector3 euler, int faces,
        Material body, Color4 ink, Color4 paper, bool outIsMinusZ = false, Func<int, string>? label = null)
    {
        var d = new GameObject(parent.Scene, name, parent);
        d.Transform.localPosition = position;
        d.Transform.localEulerAngles = euler;
        d.Transform.localScale = size;
        WorldKit.Box(d, name + ".Body", Vector3.Zero, Vector3.One, body);
        float z = outIsMinusZ ? -0.6f : 0.6f;
        var faceEuler = outIsMinusZ ? Vector3.Zero : new Vector3(0, 180, 0);
        for (int k = 0; k < faces; k++)
        {
            var f = WorldKit.Decal(d, $"{name}.Face{k}", label?.Invoke(k) ?? k.ToString(), new Vector3(0, 0, z), new Vector2(0.86f, 0.86f),
                ink, paper, faceEuler);
            f.gameObject.SetActive(k == 0);
        }
        return d;
    }

    /// <summary>An empty stand-in (the "nothing here" entry of a set of looks), hidden.</summary>
    public static GameObject Placeholder(GameObject parent, string name, Vector3 position, bool shown = false)
    {
        var go = WorldKit.Group(parent.Scene, name, parent, position);
        go.SetActive(shown);
        return go;
    }

    /// <summary>A marble: small ones sky blue glass, big ones orange wood.</summary>
    public static GameObject Ball(GameObject parent, string name, Vector3 position, bool big, bool shown = false)
    {
        var m = WorldKit.Sphere(parent, name, position, Vector3.One * (big ? 0.056f : 0.036f), big ? BigBall : SmallBall);
        m.gameObject.SetActive(shown);
        return m.gameObject;
    }

    public static readonly Material SmallBall = new(Color4.Hex("#7CC8F2"), Emissive: 0.15f);
    public static readonly Material BigBall = WorldKit.Mat("#E58A2E");

    /// <summary>A futon fabric: its colour, its printed pattern (drawn as repeated marks) and the marks' colour.</summary>
    public sealed record Fabric(string Name, Color4 Cloth, Color4 Marks, string Pattern, int Stripes = 0);

    /// <summary>The six futon fabrics, in the order they hang on the balcony above the toy shop.</summary>
    public static readonly Fabric[] Futons =
    {
        new("PinkDots", Color4.Hex("#EFA3B8"), Color4.Hex("#FFFFFF"), "●  ●  ●\n  ●  ●  \n●  ●  ●"),
        new("WhitePlain", Color4.Hex("#F7F5EF"), Color4.Hex("#F7F5EF"), ""),
        new("GreenStripes", Color4.Hex("#9DD39A"), Color4.Hex("#2F7D3A"), "", Stripes: 4),
        new("BlueChecks", Color4.Hex("#A9C8EC"), Color4.Hex("#2C5C9E"), "■□■□\n□■□■\n■□■□"),
        new("OrangeFlowers", Color4.Hex("#F2A04A"), Color4.Hex("#FFF6D8"), "✿   ✿\n  ✿  \n✿   ✿"),
        new("YellowStars", Color4.Hex("#F6DB4E"), Color4.Hex("#D9651E"), "★   ★\n  ★  \n★   ★"),
    };

    public static Fabric FabricNamed(string name) => Array.Find(Futons, f => f.Name == name)!;

    /// <summary>A fabric's print on a face looking along -z of <paramref name="g"/>: repeated marks, or bold stripes.</summary>
    public static void Print(GameObject g, string name, Fabric f, Vector3 at, Vector2 size, Vector3? euler = null)
    {
        if (f.Stripes > 0)
        {
            var holder = WorldKit.Group(g.Scene, name, g, at);
            if (euler is { } e) holder.Transform.localEulerAngles = e;
            var ink = new Material(f.Marks);
            for (int k = 0; k < f.Stripes; k++)
                WorldKit.Box(holder, $"{name}.Stripe{k}", new Vector3(-size.X / 2 + size.X * (k + 0.5f) / f.Stripes, 0, 0),
                    new Vector3(size.X / (f.Stripes * 2.6f), size.Y, 0.002f), ink);
            return;
        }
        WorldKit.Decal(g, name, f.Pattern, at, size, f.Marks, f.Cloth, euler);
    }

    /// <summary>A small felt doll sitting, for the bonus hunt: hidden until the hunt shows it.</summary>
    public static GameObject FeltDoll(GameObject parent, string name, Vector3 position, float yaw, Material coat)
    {
        var d = WorldKit.Group(parent.Scene, name, parent, position);
        d.Transform.localEulerAngles = new Vector3(0, yaw, 0);
        WorldKit.Sphere(d, name + ".Body", new Vector3(0, 0.05f, 0), new Vector3(0.09f, 0.1f, 0.08f), coat);
        WorldKit.Sphere(d, name + ".Head", new Vector3(0, 0.125f, 0), new Vector3(0.075f, 0.07f, 0.07f), FeltBody);
        WorldKit.Sphere(d, name + ".EarL", new Vector3(-0.027f, 0.16f, 0), Vector3.One * 0.025f, coat);
        WorldKit.Sphere(d, name + ".EarR", new Vector3(0.027f, 0.16f, 0), Vector3.One * 0.025f, coat);
        WorldKit.Box(d, name + ".Eyes", new Vector3(0, 0.13f, 0.034f), new Vector3(0.035f, 0.008f, 0.004f), Ink);
        d.SetActive(false);
        return d;
    }
}
