using System.Numerics;
using LittleTown.Engine;
using Xunit.Abstractions;
using static LittleTown.Tests.Town.ColourVision;

namespace LittleTown.Tests.Town;

/// <summary>Colour-coded pieces, on a clue and on the puzzle it is read against, must still differ once colour is taken away.</summary>
public sealed class ColourCueTests : IDisposable
{
    private readonly GameFixture _g = new();
    private readonly ITestOutputHelper _out;

    public ColourCueTests(ITestOutputHelper output) => _out = output;

    public void Dispose() => _g.Dispose();

    // Below this distance (CIE76) two colours are taken as ones a player may confuse at a glance.
    private const double Confusable = 20;

    // Each colour-coded set: the meaning of every piece, and the objects that draw it (an object and its children, or
    // every object named with that prefix), on the clue and on the puzzle. Pieces are only compared with pieces of the
    // same side: a player tells the diary's flowers apart from each other, and the bed's flowers from each other.
    private static readonly (string Set, string Side, (string Meaning, string Prefix)[] Pieces)[] Sets =
    {
        ("flowers", "clue", new[] { ("morning glory", "FlowerHint.Panel0.Flower"), ("tulip", "FlowerHint.Panel1.Flower"),
            ("sunflower", "FlowerHint.Panel2.Flower"), ("tulip", "FlowerHint.Panel3.Flower") }),
        ("flowers", "puzzle", new[] { ("tulip", "Flower.Btn1.Face0"), ("sunflower", "Flower.Btn2.Face0"), ("morning glory", "Flower.Btn3.Face0") }),
        ("crates", "clue", new[] { ("blue", "CaseHint.Crate0.0"), ("green", "CaseHint.Crate0.1"), ("green", "CaseHint.Crate1.0"),
            ("blue", "CaseHint.Crate2.0"), ("red", "CaseHint.Crate2.1") }),
        ("crates", "puzzle", new[] { ("blue", "Case.Defs0.L0.K1"), ("green", "Case.Defs0.L0.K2"), ("red", "Case.Defs0.L0.K3") }),
        ("bicycles", "clue", new[] { ("red", "Map1.Plan.Bike0"), ("yellow", "Map1.Plan.Bike1"), ("blue", "Map1.Plan.Bike3") }),
        ("bicycles", "puzzle", new[] { ("red", "Bike.Slot0.Piece1"), ("yellow", "Bike.Slot0.Piece2"), ("blue", "Bike.Slot0.Piece3") }),
        ("futons", "clue", new[] { ("pink", "Futon0"), ("white", "Futon1"), ("green", "Futon2"), ("blue", "Futon3"), ("orange", "Futon4"), ("yellow", "Futon5") }),
        ("futons", "puzzle", new[] { ("blue", "FtnBtn.Tab0"), ("pink", "FtnBtn.Tab1"), ("yellow", "FtnBtn.Tab2"), ("white", "FtnBtn.Tab3"),
            ("green", "FtnBtn.Tab4"), ("orange", "FtnBtn.Tab5") }),
        ("wall tiles", "puzzle", new[] { ("red", "Wall.Defs0.Objs1"), ("yellow", "Wall.Defs0.Objs2"), ("blue", "Wall.Defs0.Objs3") }),
        ("caps", "puzzle", new[] { ("red", "Doll.CapDefs1"), ("yellow", "Doll.CapDefs2"), ("green", "Doll.CapDefs3") }),
        ("toys", "puzzle", new[] { ("music box", "PutLug3.Shelfs0.Obj1"), ("daruma", "PutLug3.Shelfs0.Obj2"), ("train", "PutLug3.Shelfs0.Obj3") }),
    };

    public static IEnumerable<object[]> SetNames() => Sets.Select(s => new object[] { s.Set, s.Side });

    [Theory]
    [MemberData(nameof(SetNames))]
    public void Pieces_of_different_meaning_that_a_colour_blind_eye_may_confuse_differ_in_shape(string set, string side)
    {
        var (_, _, pieces) = Sets.Single(s => s.Set == set && s.Side == side);
        var found = pieces.Select(p => (p.Meaning, p.Prefix, Renderers: PieceRenderers(p.Prefix))).ToList();
        foreach (var p in found) Assert.True(p.Renderers.Count > 0, $"{set}: no shape is named {p.Prefix}");

        // One frame and one scale for the whole side, so a piece drawn bigger than another counts as different.
        var frame = FrameOf(found[0].Renderers[0]);
        float extent = found.SelectMany(p => p.Renderers).Max(r => Corners(r, frame).Max(c => c.Length()));
        var silhouettes = found.Select(p => Silhouette(p.Renderers, frame, extent)).ToList();
        var keys = found.Select(p => KeyColour(p.Renderers, found.Select(q => q.Renderers), frame)).ToList();

        var problems = new List<string>();
        for (int i = 0; i < found.Count; i++)
            for (int j = i + 1; j < found.Count; j++)
            {
                if (found[i].Meaning == found[j].Meaning) continue;
                var distances = Dichromacies.ToDictionary(k => k, k => DeltaE(Simulate(keys[i], k), Simulate(keys[j], k)));
                _out.WriteLine($"{set} ({side}) {found[i].Meaning} / {found[j].Meaning}: ΔE normal {DeltaE(keys[i], keys[j]):0}, "
                    + string.Join(", ", distances.Select(d => $"{d.Key.ToString().ToLowerInvariant()} {d.Value:0}")));
                var confused = distances.Where(d => d.Value < Confusable).Select(d => d.Key.ToString().ToLowerInvariant()).ToList();
                if (confused.Count > 0 && silhouettes[i] == silhouettes[j])
                    problems.Add($"{found[i].Prefix} ({found[i].Meaning}) and {found[j].Prefix} ({found[j].Meaning}) look alike to {string.Join(", ", confused)} "
                        + "and have the same shapes: give one a mark of its own");
            }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    // The faces a piece may show the eye at dusk: turned to the low sun, away from it into the violet fill, and up to the sky.
    private static readonly Vector3[] DuskFaces =
    {
        Vector3.Normalize(new Vector3(-Atmosphere.SunTravel.X, 0, -Atmosphere.SunTravel.Z)),
        Vector3.Normalize(new Vector3(Atmosphere.SunTravel.X, 0, Atmosphere.SunTravel.Z)),
        Vector3.UnitY,
    };

    [Theory]
    [MemberData(nameof(SetNames))]
    public void Pieces_of_different_meaning_stay_apart_in_the_dusk_light(string set, string side)
    {
        var (_, _, pieces) = Sets.Single(s => s.Set == set && s.Side == side);
        var found = pieces.Select(p => (p.Meaning, Renderers: PieceRenderers(p.Prefix))).ToList();
        var frame = FrameOf(found[0].Renderers[0]);
        var keys = found.Select(p => KeyColour(p.Renderers, found.Select(q => q.Renderers), frame)).ToList();
        var problems = new List<string>();
        for (int i = 0; i < found.Count; i++)
            for (int j = i + 1; j < found.Count; j++)
            {
                if (found[i].Meaning == found[j].Meaning) continue;
                double plain = DeltaE(keys[i], keys[j]);
                // A tinted light may narrow a gap, never close it: what was clearly apart stays clearly apart.
                double needed = Math.Min(Confusable, 0.6 * plain);
                foreach (var face in DuskFaces)
                {
                    double lit = DeltaE(Dusk(keys[i], face), Dusk(keys[j], face));
                    if (lit < needed)
                        problems.Add($"{set} ({side}) {found[i].Meaning} / {found[j].Meaning}: ΔE {plain:0} in white light, {lit:0} at dusk facing {face}");
                }
            }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void A_light_that_washes_colours_out_is_caught()
    {
        // The check's own fixture: a red and a green that a grey light of the same brightness leaves nearly alike.
        var (red, green) = (Color4.Hex("#C8372D"), Color4.Hex("#3E8E4E"));
        static Color4 Grey(Color4 c) { float l = 0.3f * c.R + 0.59f * c.G + 0.11f * c.B; return new Color4(l * 0.9f + c.R * 0.1f, l * 0.9f + c.G * 0.1f, l * 0.9f + c.B * 0.1f); }
        Assert.True(DeltaE(Grey(red), Grey(green)) < Math.Min(Confusable, 0.6 * DeltaE(red, green)));
        Assert.True(DeltaE(Dusk(red, Vector3.UnitY), Dusk(green, Vector3.UnitY)) >= Math.Min(Confusable, 0.6 * DeltaE(red, green)));
    }

    private static Color4 Dusk(Color4 c, Vector3 face)
    {
        var lit = Atmosphere.Lit(new Vector3(c.R, c.G, c.B), face, 0f, false);
        return new Color4(Math.Min(1f, lit.X), Math.Min(1f, lit.Y), Math.Min(1f, lit.Z));
    }

    [Fact]
    public void A_piece_only_recoloured_is_caught()
    {
        // The check's own fixture: two identical little flowers, one red and one green, differ to normal eyes only.
        var scene = _g.Scene;
        var root = new GameObject(scene, "Fixture");
        foreach (var (name, hex) in new[] { ("Fixture.Red", "#D8343A"), ("Fixture.Green", "#4E9A45") })
        {
            var g = new GameObject(scene, name, root);
            LittleTown.Game.WorldKit.Box(g, name + ".Stem", new Vector3(0, -0.05f, 0), new Vector3(0.004f, 0.05f, 0.001f), LittleTown.Game.WorldKit.Mat("#4E9A45"));
            LittleTown.Game.Pictos.Disc(g, name + ".Bloom", Vector3.Zero, 0.04f, 0.001f, LittleTown.Game.WorldKit.Mat(hex));
        }
        var red = PieceRenderers("Fixture.Red");
        var green = PieceRenderers("Fixture.Green");
        var frame = FrameOf(red[0]);
        Assert.Equal(Silhouette(red, frame, 0.1f), Silhouette(green, frame, 0.1f));
        var both = new[] { red, green };
        var (r, gr) = (KeyColour(red, both, frame), KeyColour(green, both, frame));
        Assert.True(DeltaE(Simulate(r, Kind.Deutan), Simulate(gr, Kind.Deutan)) < Confusable);
        Assert.True(DeltaE(r, gr) > Confusable);
    }

    [Theory]
    [InlineData(0.8f, 0.2f, 0.2f)]
    [InlineData(0.2f, 0.7f, 0.3f)]
    [InlineData(0.2f, 0.3f, 0.9f)]
    public void Greys_look_the_same_to_every_eye_and_red_and_green_do_not_to_normal_ones(float r, float g, float b)
    {
        var grey = new Color4(0.5f, 0.5f, 0.5f);
        foreach (var k in Dichromacies) Assert.True(DeltaE(grey, Simulate(grey, k)) < 1, $"{k} changes grey");
        var c = new Color4(r, g, b);
        Assert.True(Dichromacies.Any(k => DeltaE(c, Simulate(c, k)) > 10), "no dichromacy changes a saturated colour");
        // Red and green are the classic confusion of the red-green dichromacies.
        var red = Color4.Hex("#C83C32");
        var green = Color4.Hex("#5A8C32");
        Assert.True(DeltaE(Simulate(red, Kind.Deutan), Simulate(green, Kind.Deutan)) < DeltaE(red, green) / 2);
    }

    private List<MeshRenderer> PieceRenderers(string prefix) =>
        _g.Scene.AllObjects()
            .Where(o => o.Name == prefix || o.Name.StartsWith(prefix + ".", StringComparison.Ordinal) || Under(o, prefix))
            .Select(o => o.GetComponent<MeshRenderer>()).OfType<MeshRenderer>().Distinct().ToList();

    private static bool Under(GameObject o, string name)
    {
        for (var t = o.Transform.Parent; t != null; t = t.Parent)
            if (t.GameObject.Name == name) return true;
        return false;
    }

    // The frame a side's pieces are measured in: that of the first shape's parent (the pieces of a side stand alike).
    private static Matrix4x4 FrameOf(MeshRenderer r)
    {
        Matrix4x4.Invert(r.gameObject.Transform.Parent!.LocalToWorld, out var inv);
        return inv;
    }

    private static IEnumerable<Vector3> Corners(MeshRenderer r, Matrix4x4 frame)
    {
        var m = r.gameObject.Transform.LocalToWorld * frame;
        for (int i = 0; i < 8; i++)
            yield return Vector3.Transform(new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f), m);
    }

    // What is left of a piece without its colours: each shape's kind, writing, place and size, coarsely rounded.
    private static string Silhouette(List<MeshRenderer> renderers, Matrix4x4 frame, float extent)
    {
        var origin = Centre(renderers, frame);
        static string R(Vector3 v, float e) => $"{MathF.Round(v.X / e * 8)},{MathF.Round(v.Y / e * 8)},{MathF.Round(v.Z / e * 8)}";
        return string.Join(";", renderers.Select(r =>
        {
            var c = Corners(r, frame).ToList();
            var min = c.Aggregate(Vector3.Min);
            var max = c.Aggregate(Vector3.Max);
            return $"{r.shape}:{r.text}:{R((min + max) / 2 - origin, extent)}:{R(max - min, extent)}";
        }).OrderBy(s => s, StringComparer.Ordinal));
    }

    private static Vector3 Centre(List<MeshRenderer> renderers, Matrix4x4 frame)
    {
        var all = renderers.SelectMany(r => Corners(r, frame)).ToList();
        return (all.Aggregate(Vector3.Min) + all.Aggregate(Vector3.Max)) / 2;
    }

    // The colour that carries the code: of the paints a piece shows and not every piece of its side shares (stems, pegs,
    // edges), the one that covers the most of it.
    private static Color4 KeyColour(List<MeshRenderer> piece, IEnumerable<List<MeshRenderer>> side, Matrix4x4 frame)
    {
        static IEnumerable<Color4> Paints(MeshRenderer r) =>
            r.text is { Length: > 0 } ? new[] { r.material.Color, r.textColor } : new[] { r.material.Color };
        var shared = side.Select(p => p.SelectMany(Paints).ToHashSet()).Aggregate((a, b) => { a.IntersectWith(b); return a; });
        var weights = new Dictionary<Color4, float>();
        foreach (var r in piece)
        {
            var c = Corners(r, frame).ToList();
            var size = c.Aggregate(Vector3.Max) - c.Aggregate(Vector3.Min);
            var sides = new[] { size.X, size.Y, size.Z }.OrderDescending().ToArray();
            foreach (var paint in Paints(r))
                weights[paint] = weights.GetValueOrDefault(paint) + sides[0] * sides[1];
        }
        var own = weights.Where(kv => !shared.Contains(kv.Key)).ToList();
        return (own.Count > 0 ? own : weights.ToList()).MaxBy(kv => kv.Value).Key;
    }
}
