/*
 * Checks the buttons' geometry against where the camera stands at each one's close-up. Both tests
 * walk the scene's components, have Eye move the fixture's one camera and read its position, then
 * compare directions by dot product. Misfits are gathered and asserted once at the end, so a
 * single run names them all.
 */
using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Town;

/// <summary>How the buttons of the town's locks stand towards the player at their close-ups.</summary>
public sealed class PuzzleButtonTests : IDisposable
{
    private readonly GameFixture _g = new();

    public void Dispose() => _g.Dispose();

    private Vector3 Eye(PuzzleButton tap)
    {
        // The name may hold several positions split by semicolons, and the first is used: "A;B"
        // moves the camera to "A".
        _g.Camera.ChangeCameraPosition(tap.EnableCameraPositionName.Split(';')[0]);
        return _g.Scene.MainCamera!.transform.position;
    }

    [Fact]
    public void A_push_moves_each_button_into_its_panel_away_from_the_player()
    {
        var problems = new List<string>();
        foreach (var judge in _g.Scene.ComponentsOf<DialJudge>())
        {
            if (judge.Rule.Push is not { } push) continue;
            foreach (var tap in judge.Taps)
            {
                // Push is given in the button's own axes; rotation alone brings it into the world,
                // leaving position out.
                var worldPush = Vector3.Transform(push, tap.transform.rotation);
                var away = Vector3.Normalize(tap.transform.position - Eye(tap));
                // With both vectors at unit length, 0.5 is the cosine of 60 degrees, the furthest
                // a push may lean from the line of sight.
                if (Vector3.Dot(Vector3.Normalize(worldPush), away) < 0.5f) problems.Add($"{tap.name} is pushed towards {worldPush}");
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void Every_face_of_every_button_turns_its_front_to_the_player()
    {
        var problems = new List<string>();
        foreach (var tap in _g.Scene.ComponentsOf<PuzzleButton>())
        {
            var eye = Eye(tap);
            foreach (var face in tap.Btns)
                foreach (var decal in Decals(face))
                {
                    // A decal shows its writing along its own -z; seen from behind it would read mirrored.
                    var front = Vector3.TransformNormal(-Vector3.UnitZ, decal.transform.LocalToWorld);
                    // Only the sign matters, so neither vector is normalized; zero, a decal seen
                    // edge-on, fails too.
                    if (Vector3.Dot(front, eye - decal.transform.position) <= 0) problems.Add($"{decal.name} faces away from {tap.EnableCameraPositionName}");
                }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// Recurses through the children, so decals at any depth below a face are checked.
    /// </summary>
    private static IEnumerable<MeshRenderer> Decals(GameObject go)
    {
        if (go.GetComponent<MeshRenderer>() is { shape: Shape.TextDecal } mr) yield return mr;
        foreach (var c in go.Transform.Children)
            foreach (var d in Decals(c.GameObject)) yield return d;
    }
}
