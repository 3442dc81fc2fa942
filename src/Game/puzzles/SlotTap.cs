using System.Globalization;

namespace LittleTown.Game;

/// <summary>A place (or column) of an arrangement puzzle: a tap hands its number to the judge, once the guards let it.</summary>
public abstract class SlotTap<TJudge> : TapCollider where TJudge : PuzzleJudge
{
    public int Idx;
    public TJudge JudgeClass = null!;

    public override void OnTap()
    {
        base.OnTap();
        if (!JudgeClass.TakesTap()) return;
        Tapped(Idx);
    }

    /// <summary>What the tap does once the guards let it through.</summary>
    protected abstract void Tapped(int idx);

    public override string? AutomationKey => Idx.ToString(CultureInfo.InvariantCulture);
}
