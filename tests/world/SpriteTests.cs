using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Town;

/// <summary>The sparkles and glows of the memories, the scanner's beam and the bell's screen: drawn exactly while the look they
/// belong to is shown, turned to the eye, and breathing on the game's clock.</summary>
public sealed class SpriteTests : IDisposable
{
    private readonly GameFixture _g = new();

    public void Dispose() => _g.Dispose();

    private List<Twinkle> Sprites => _g.Scene.ComponentsOf<Twinkle>().ToList();

    private List<string> Mismatches() => Sprites
        .Where(t => t.gameObject.RequireComponent<MeshRenderer>().enabled != t.Follow!.activeInHierarchy)
        .Select(t => $"{t.name} drawn {t.gameObject.RequireComponent<MeshRenderer>().enabled}, its look {t.Follow!.Name} shown {t.Follow.activeInHierarchy}")
        .ToList();

    [Fact]
    public void A_sprite_is_drawn_while_its_look_is_shown_and_only_then()
    {
        _g.StartNewGame();
        Assert.NotEmpty(Sprites);
        Assert.All(Sprites, t => Assert.NotNull(t.Follow));
        _g.Host.Frame();
        Assert.Empty(Mismatches());
        // A new game shows the three memories' first looks, so some sprites are drawn and the scans' frames are not.
        Assert.Contains(Sprites, t => t.gameObject.RequireComponent<MeshRenderer>().enabled);
        Assert.Contains(Sprites, t => !t.gameObject.RequireComponent<MeshRenderer>().enabled);

        // Solved, the memories are keepsakes in the bar: no sparkle of theirs is left in the town.
        _g.OpenEverything(wholeGame: true);
        _g.Host.Frame();
        Assert.Empty(Mismatches());
        Assert.DoesNotContain(Sprites, t => t.name.Contains(".Sparkle") && t.gameObject.RequireComponent<MeshRenderer>().enabled);
    }

    [Fact]
    public void A_drawn_sprite_faces_the_camera_and_breathes_with_the_game_clock()
    {
        _g.StartNewGame();
        _g.Camera.ChangeCameraPosition("Car");
        var star = Sprites.Single(t => t.name == "Lug2.Def0.Sparkle.Star");
        _g.Host.Frame();
        var eye = _g.Scene.MainCamera!.transform;
        // The sprite's face (its -z) points back along the line of sight.
        var face = Vector3.Transform(-Vector3.UnitZ, star.transform.rotation);
        Assert.True(Vector3.Dot(face, -eye.forward) > 0.999f, $"the star faces {face}, the eye looks along {eye.forward}");

        var sizes = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            _g.Host.Frame();
            sizes.Add(star.transform.localScale.X);
        }
        float rest = star.Rest.X;
        Assert.InRange(sizes.Min(), rest * (1 - star.Depth) - 1e-4f, rest);
        Assert.InRange(sizes.Max(), rest, rest * (1 + star.Depth) + 1e-4f);
        Assert.True(sizes.Max() - sizes.Min() > rest * star.Depth * 0.5f, "the star does not breathe over a second");
    }
}
