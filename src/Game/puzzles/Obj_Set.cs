using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The looks of one place of a puzzle: entry k is piece k seen there (entry 0 the empty place, often an empty stand-in).</summary>
public sealed class Obj_Set : Component
{
    public List<GameObject> Objs = new();

    /// <summary>Shows the look of one piece alone.</summary>
    public void ShowOnly(int k)
    {
        foreach (var o in Objs) o.SetActive(false);
        Objs[k].SetActive(true);
    }

    public void HideAll()
    {
        foreach (var o in Objs) o.SetActive(false);
    }
}
