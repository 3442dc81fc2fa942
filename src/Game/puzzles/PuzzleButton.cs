using System.Globalization;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>A tappable button, dial or switch of a puzzle: which position it sets (or number it enters) and its faces.</summary>
public abstract class PuzzleButton : TapCollider
{
    public int Idx;

    /// <summary>The faces of the button, exactly one shown at a time.</summary>
    public List<GameObject> Btns = new();

    /// <summary>Shows face k alone.</summary>
    public void ShowFace(int k)
    {
        foreach (var face in Btns) face.SetActive(false);
        Btns[k].SetActive(true);
    }

    public override string? AutomationKey => Idx.ToString(CultureInfo.InvariantCulture);
}
