using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>A dial, button or switch as its builder hands it to a puzzle: the object a tap pushes, its faces and its tap box.</summary>
public sealed class ButtonRig
{
    public ButtonRig(GameObject body, IReadOnlyList<GameObject> faces, TapArea tap, Vector3 inward)
    {
        if (tap.gameObject != body) throw new ArgumentException($"{body.Name}: the tap box must sit on the object that moves");
        if (faces.Count is < 1 or > 10) throw new ArgumentException($"{body.Name}: a button has 1 to 10 faces, not {faces.Count}");
        Body = body;
        Faces = faces;
        Tap = tap;
        Inward = inward;
    }

    /// <summary>The object that turns or is pushed; it carries the tap box, so the puzzle's tap component goes on it.</summary>
    public GameObject Body { get; }

    /// <summary>Face k is the look of value k (a digit, a lamp off/on, a button resting/pressed); face 0 shows as built.</summary>
    public IReadOnlyList<GameObject> Faces { get; }

    public TapArea Tap { get; }

    /// <summary>A unit vector in the body's own axes pointing into its panel: the way a push moves it.</summary>
    public Vector3 Inward { get; }
}
