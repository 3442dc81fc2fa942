using System.Globalization;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>
/// A memory that shows first as a faint sparkle: tapped, the sparkle takes the keepsake's see-through shape, and that shape is
/// what the scanner reads. The same class sits on both targets; <see cref="Idx"/> 0 is the sparkle.
/// </summary>
public abstract class SparkleMemory : ScriptedTap
{
    public int Idx;
    public GameObject Def0 = null!;
    public GameObject Def1 = null!;
    public GameObject Act0 = null!;
    public GameObject Act1 = null!;

    public override string? AutomationKey => Idx.ToString(CultureInfo.InvariantCulture);

    /// <summary>The scanner screen whose picture name reads this memory ("S3_", "S5_").</summary>
    protected abstract string ScreenPrefix { get; }

    /// <summary>The beam that reads the shape, then the keepsake lit.</summary>
    protected ResultStep Glow => new("Aft1", 1.5f, new Play("Pi2"), new HideLook(Act0), new ShowLook(Act1));

    /// <summary>Handles a tap that passed the memory's own guards: the sparkle turns into the shape; the shape, read by the right
    /// screen, starts the scan. True when the scan has started.</summary>
    protected bool StartScan(IReadOnlyList<ResultStep> scan)
    {
        if (Idx == 0)
        {
            Sound("Slide1");
            Hide(Def0);
            Show(Def1);
            return false;
        }
        if (!Selected.Contains(ScreenPrefix)) return false;
        Block();
        Show(Act0);
        Begin(scan);
        return true;
    }

    protected IEnumerable<GameObject> Looks => [Def0, Def1, Act0, Act1];

    protected void NewGameLooks()
    {
        Show(Def0);
        Hide(Def1, Act0, Act1);
    }
}
