using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The town's windows and lamps at dusk: about half the windows warmly lit, the rest dark glass that holds the sky, lamps and lanterns glowing.</summary>
/// <remarks>Which windows are lit is fixed by their names, so every game shows the same town. Windows of puzzles and clues
/// keep their own look. The awake town of the bonus hunt lights most of the others (<see cref="AwakeTown"/>).</remarks>
internal static class DuskLights
{
    /// <summary>Glass with a warm room behind it: its own amber light, whatever the sun does.</summary>
    public static readonly Material LitGlass = new(Color4.Hex("#FFC46E"), Emissive: 0.05f, Unlit: true);
    /// <summary>Glass with no light behind it: a deep blue that mirrors a little of the evening sky, never a hole.</summary>
    public static readonly Material DarkGlass = new(Color4.Hex("#4E5A84"), Emissive: 0.22f);

    /// <summary>A lamp's head switched on: a warm light of its own, not a white bar.</summary>
    public static readonly Material LampLit = new(Color4.Hex("#FFDFA0"), Emissive: 0.1f, Unlit: true);

    /// <summary>Share of the windows lit in the sleeping town, and in the awake one.</summary>
    public const float LitAtDusk = 0.5f, LitAwake = 0.85f;

    private static readonly string[] Keep = { "Btn", "Hint", "Madori", "Meter", "Map", "Shingo", "Signal", "Door", "Display", "Inside", "Hollow", "Omake", "Lug", "Cab", "After", "Before", "Def", "Act" };

    /// <summary>What the lighting found: the windows left dark, each with its place in the lit order, and the feet of the
    /// town's poles and lamp posts.</summary>
    public sealed record Found(List<(MeshRenderer Glass, float Rank)> Dark, List<Vector2> Poles);

    /// <summary>Lights the town.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public static Found Light(GameObject root)
    {
        var found = new Found(new(), new());
        // Run once per launch before the title; the walk is compiled optimised at once (see ContactShadows).
        var stack = new Stack<Transform>();
        stack.Push(root.Transform);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            foreach (var c in t.Children) stack.Push(c);
            if (t.GameObject.GetComponent<MeshRenderer>() is not { } mr) continue;
            var name = mr.gameObject.Name;
            if (name.EndsWith(".Pole", StringComparison.Ordinal) && mr.transform.localScale.Y > 4f)
            {
                var p = mr.transform.position;
                found.Poles.Add(new Vector2(p.X, p.Z));
            }
            if (IsWindowGlass(mr))
            {
                float rank = Rank(name);
                if (rank < LitAtDusk) mr.material = LitGlass;
                else
                {
                    mr.material = DarkGlass;
                    found.Dark.Add((mr, rank));
                }
            }
            else if (IsLamp(mr))
            {
                if (ReferenceEquals(mr.material, Palette.LampGlow)) mr.material = LampLit;
                var glow = mr.gameObject.AddComponent<Glow>();
                var size = mr.transform.localScale;
                // The halo is sized in the world; the lamp's own scale must not stretch it.
                glow.radius = Math.Clamp(2.2f * MathF.Max(size.X, MathF.Max(size.Y, size.Z)), 0.35f, 1.4f);
                var c = mr.material.Color;
                glow.color = new Color4(MathF.Min(1f, c.R * 1.05f), c.G * 0.85f, c.B * 0.6f, 0.7f);
            }
        }
        return found;
    }

    /// <summary>A window's glass: named as one, in the colour of plain glass (pale, grey-blue or dark), and no puzzle's.</summary>
    public static bool IsWindowGlass(MeshRenderer mr)
    {
        // The colour first: it is cheap, and rules out all but a few hundred of the town's shapes before any name is read.
        var m = mr.material;
        var c = m.Color;
        bool glassy = ReferenceEquals(m, Windows.WarmGlass) || m.Emissive < 0.3f && c.A >= 0.999f && c.B >= c.R && c.B - c.R < 0.5f;
        if (!glassy || mr.shape == Shape.TextDecal || m.Texture != null) return false;
        var name = mr.gameObject.Name;
        var own = Own(name);
        bool named = WinPrefix(own) || own.Contains("Window", StringComparison.Ordinal) || own.StartsWith("UpWin", StringComparison.Ordinal)
            || ((own.SequenceEqual("Glass") || own.SequenceEqual("Pane")) && name.Contains("Window", StringComparison.Ordinal));
        return named && !Kept(name);
    }

    // "WinW2" or "Win" is a window; "WingL" is not.
    private static bool WinPrefix(ReadOnlySpan<char> own) =>
        own.StartsWith("Win", StringComparison.Ordinal) && (own.Length == 3 || !char.IsLower(own[3]) || own.StartsWith("Window", StringComparison.Ordinal));

    private static bool IsLamp(MeshRenderer mr)
    {
        var name = mr.gameObject.Name;
        if (mr.shape == Shape.TextDecal || mr.material.Emissive < 0.3f) return false;
        var own = Own(name);
        return (own.Contains("Lamp", StringComparison.Ordinal) || own.Contains("Lantern", StringComparison.Ordinal)
            || own.SequenceEqual("Head") && name.Contains("Lamp", StringComparison.Ordinal)) && !Kept(name);
    }

    // The last part of a dotted name that is not a mere number ("North.Block.WinS0.2" is "WinS0").
    private static ReadOnlySpan<char> Own(string name)
    {
        var rest = name.AsSpan();
        while (true)
        {
            int dot = rest.LastIndexOf('.');
            var own = dot >= 0 ? rest[(dot + 1)..] : rest;
            if (dot < 0 || own.Length == 0 || !char.IsAsciiDigit(own[0])) return own;
            rest = rest[..dot];
        }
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
}
