using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The town's windows and lamps at dusk: about half the windows warmly lit, the rest dark glass that holds the sky, lamps and lanterns glowing.</summary>
/// <remarks>Which windows are lit is fixed by their names, so every game shows the same town. Windows of puzzles and clues
/// keep their own look. The awake town of the bonus hunt lights most of the others (<see cref="AwakeTown"/>).</remarks>
internal static class DuskLights
{
    /// <summary>Glass with a warm room behind it: bright enough to glow in the dusk.</summary>
    public static readonly Material LitGlass = new(Color4.Hex("#FFD58A"), Emissive: 0.75f);
    /// <summary>Glass with no light behind it: a deep blue that mirrors a little of the evening sky, never a hole.</summary>
    public static readonly Material DarkGlass = new(Color4.Hex("#4E5A84"), Emissive: 0.22f);

    /// <summary>Share of the windows lit in the sleeping town, and in the awake one.</summary>
    public const float LitAtDusk = 0.5f, LitAwake = 0.85f;

    private static readonly string[] Keep = { "Btn", "Hint", "Madori", "Meter", "Map", "Shingo", "Signal", "Door", "Display", "Inside", "Hollow", "Omake", "Lug", "Cab", "After", "Before", "Def", "Act" };

    /// <summary>Lights the town; returns the dark windows the awake town lights, each with its place in the lit order.</summary>
    public static List<(MeshRenderer Glass, float Rank)> Light(GameObject root)
    {
        var dark = new List<(MeshRenderer, float)>();
        foreach (var mr in Meshes(root))
        {
            var name = mr.gameObject.Name;
            if (IsWindowGlass(mr))
            {
                float rank = Rank(name);
                if (rank < LitAtDusk) mr.material = LitGlass;
                else
                {
                    mr.material = DarkGlass;
                    dark.Add((mr, rank));
                }
            }
            else if (IsLamp(mr))
            {
                var glow = mr.gameObject.AddComponent<Glow>();
                var size = mr.transform.localScale;
                // The halo is sized in the world; the lamp's own scale must not stretch it.
                glow.radius = Math.Clamp(2.2f * MathF.Max(size.X, MathF.Max(size.Y, size.Z)), 0.35f, 1.4f);
                var c = mr.material.Color;
                glow.color = new Color4(MathF.Min(1f, c.R * 1.05f), c.G * 0.85f, c.B * 0.6f, 0.5f);
            }
        }
        return dark;
    }

    /// <summary>A window's glass: named as one, in the colour of plain glass (pale, grey-blue or dark), and no puzzle's.</summary>
    public static bool IsWindowGlass(MeshRenderer mr)
    {
        var name = mr.gameObject.Name;
        if (mr.shape == Shape.TextDecal || mr.material.Texture != null || Kept(name)) return false;
        int dot = name.LastIndexOf('.');
        var own = dot >= 0 ? name[(dot + 1)..] : name;
        bool named = WinPrefix(own) || own.Contains("Window", StringComparison.Ordinal) || own.StartsWith("UpWin", StringComparison.Ordinal)
            || (own is "Glass" or "Pane" && name.Contains("Window", StringComparison.Ordinal));
        if (!named) return false;
        var m = mr.material;
        if (ReferenceEquals(m, Windows.WarmGlass)) return true;
        var c = m.Color;
        return m.Emissive < 0.3f && c.A >= 0.999f && c.B >= c.R && c.B - c.R < 0.5f;
    }

    // "WinW2" or "Win" is a window; "WingL" is not.
    private static bool WinPrefix(string own) =>
        own.StartsWith("Win", StringComparison.Ordinal) && (own.Length == 3 || !char.IsLower(own[3]) || own.StartsWith("Window", StringComparison.Ordinal));

    private static bool IsLamp(MeshRenderer mr)
    {
        var name = mr.gameObject.Name;
        if (mr.shape == Shape.TextDecal || Kept(name) || mr.material.Emissive < 0.3f) return false;
        int dot = name.LastIndexOf('.');
        var own = dot >= 0 ? name[(dot + 1)..] : name;
        return own.Contains("Lamp", StringComparison.Ordinal) || own.Contains("Lantern", StringComparison.Ordinal)
            || own == "Head" && name.Contains("Lamp", StringComparison.Ordinal);
    }

    private static bool Kept(string name)
    {
        foreach (var k in Keep)
            if (name.Contains(k, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>A window's place in the order the town lights them, 0 to 1, the same in every game.</summary>
    public static float Rank(string name)
    {
        uint h = 2166136261;
        foreach (char ch in name) h = (h ^ ch) * 16777619;
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }

    private static IEnumerable<MeshRenderer> Meshes(GameObject root)
    {
        var stack = new Stack<Transform>();
        stack.Push(root.Transform);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            if (t.GameObject.GetComponent<MeshRenderer>() is { } mr) yield return mr;
            foreach (var c in t.Children) stack.Push(c);
        }
    }
}
