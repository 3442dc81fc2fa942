using System.Numerics;
using LittleTown.Engine;
using LittleTown.Game;
using LittleTown.Tests.Engine;

namespace LittleTown.Tests.Town;

/// <summary>The dial rig on a small panel: whichever axis a puzzle pushes along, the push goes into the panel and the digits read from the front.</summary>
public sealed class DialRigTests
{
    // A panel turned off the world axes, so a rig that ignored its parent's frame would show.
    private static GameObject Panel()
    {
        var scene = new Scene(new TestPlatform(720, 1280), new NoResources(), new SilentAudio(), new NoAnalytics());
        var panel = new GameObject(scene, "Panel");
        panel.Transform.localPosition = new Vector3(3f, 1f, -2f);
        panel.Transform.localEulerAngles = new Vector3(0, 35f, 0);
        return panel;
    }

    // A direction of an object's own axes, in the panel's axes.
    private static Vector3 InPanel(GameObject go, GameObject panel, Vector3 local)
    {
        Matrix4x4.Invert(panel.Transform.LocalToWorld, out var toPanel);
        return Vector3.Normalize(Vector3.TransformNormal(local, go.Transform.LocalToWorld * toPanel));
    }

    private static void Near(Vector3 expected, Vector3 actual, string what) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{what}: expected {expected}, got {actual}");

    private static readonly Dials.DialLook Drum = new(Palette.DarkWood, Palette.Ink.Color, Palette.White.Color, new Vector3(0.08f, 0.09f, 0.02f),
        new Vector2(0.06f, 0.08f), 0.021f, DrumOut: 0.01f);

    public static IEnumerable<object[]> Cases() =>
        from axis in new[] { "-z", "-x", "+z" }
        from scaled in new[] { false, true }
        select new object[] { axis, scaled };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_dial_pushes_into_its_panel_and_shows_its_digits_to_the_front(string axis, bool scaled)
    {
        var inward = axis switch { "-z" => -Vector3.UnitZ, "-x" => -Vector3.UnitX, _ => Vector3.UnitZ };
        var look = scaled ? Dials.Block(new Vector3(0.08f, 0.1f, 0.02f), Palette.DarkMetal, Color4.White, Palette.Ink.Color) : Drum;
        var panel = Panel();
        var rig = Dials.Dial(panel, "Lock.Dial0", new Vector3(0.1f, 0.2f, -0.01f), inward, look);

        Assert.Equal(inward, rig.Inward);
        Near(Vector3.UnitZ, InPanel(rig.Body, panel, rig.Inward), "the push");
        Assert.Same(rig.Body, rig.Tap.gameObject);
        Assert.False(rig.Tap.AreaEnabled);

        Assert.Equal(10, rig.Faces.Count);
        for (int k = 0; k < 10; k++)
        {
            var face = rig.Faces[k];
            Assert.Equal($"Lock.Dial0.Face{k}", face.Name);
            Assert.Same(rig.Body, face.Transform.Parent!.GameObject);
            Assert.Equal(k.ToString(), face.RequireComponent<MeshRenderer>().text);
            Assert.Equal(k == 0, face.activeSelf);
            // A decal shows along its own -z: out of the panel's front, its writing running to the reader's right.
            Near(-Vector3.UnitZ, InPanel(face, panel, -Vector3.UnitZ), $"face {k}'s normal");
            Near(Vector3.UnitX, InPanel(face, panel, Vector3.UnitX), $"face {k}'s writing");
            // ...and it stands in front of the body, not buried behind it.
            Matrix4x4.Invert(panel.Transform.LocalToWorld, out var toPanel);
            var at = Vector3.Transform(face.Transform.position, toPanel);
            Assert.True(at.Z < -0.01f, $"face {k} stands at panel z {at.Z}, behind the dial's origin");
        }
    }

    [Fact]
    public void A_hand_built_button_keeps_its_own_tap_box_and_shows_what_it_was_built_showing()
    {
        var panel = Panel();
        var lamp = new GameObject(panel.Scene, "Box.Lamp", panel);
        var off = new GameObject(panel.Scene, "Box.Lamp.Face0", lamp);
        var on = new GameObject(panel.Scene, "Box.Lamp.Face1", lamp);
        off.SetActive(false);
        var rig = Dials.Wrap(lamp, new[] { off, on }, Vector3.UnitZ);
        Assert.Same(lamp, rig.Tap.gameObject);
        Assert.False(rig.Tap.AreaEnabled);
        Assert.False(off.activeSelf);
        Assert.True(on.activeSelf);

        var lever = new GameObject(panel.Scene, "Bike.Lever", panel);
        new GameObject(panel.Scene, "Bike.Lever.Face0", lever);
        new GameObject(panel.Scene, "Bike.Lever.Face1", lever);
        var own = World.AddTapArea(lever, new Vector3(0, 0.1f, 0), new Vector3(0.2f, 0.1f, 0.3f));
        var again = Dials.Wrap(lever, Dials.FacesOf(lever, 2), -Vector3.UnitX);
        Assert.Equal(new[] { "Bike.Lever.Face0", "Bike.Lever.Face1" }, again.Faces.Select(f => f.Name));
        Assert.Same(own, again.Tap);
        Assert.Equal(new Vector3(0.2f, 0.1f, 0.3f), again.Tap.Size);
    }
}
