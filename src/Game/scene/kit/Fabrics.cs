using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The futon fabrics of the east end: their colours and printed patterns.</summary>
internal static class Fabrics
{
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

    public static Fabric Named(string name) => Array.Find(Futons, f => f.Name == name)!;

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
}
