using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>A puzzle that is solved once: its guards, its solve sequence and result steps, and its two looks.</summary>
public abstract class PuzzleJudge : Component, IPuzzleLooks
{
    /// <summary>The puzzle's row of the catalog.</summary>
    public abstract PuzzleRule Rule { get; }

    /// <summary>What the puzzle holds, as a tester reads it (digits; several strings joined by ",").</summary>
    public abstract string StatusText { get; }

    protected static GameData Data => SaveLoadSystem.Instance.gameData;

    public override void Start()
    {
        // A launch restores the record onto the scene as built, so the scene must start in a new game's look whatever the builder left.
        ShowNewGame();
        if (BackOut is { } putBack) CameraManager.Instance.BackOutResets[Rule.CloseUp] = putBack;
    }

    /// <summary>What backing out of the close-up puts back (a lifted piece, a held cap), or null.</summary>
    protected virtual Action? BackOut => null;

    /// <summary>The scene object that plays a part in the result steps, or null when this puzzle has no such part.</summary>
    protected abstract GameObject? PartOf(Part part);

    /// <summary>Whether the puzzle has the part that a result step names (the items: whether it reveals any).</summary>
    public bool HasPart(Part part) => part == Part.Items ? Items.Any() : PartOf(part) != null;

    /// <summary>The items and balls the solution reveals.</summary>
    public virtual IEnumerable<GameObject> Items => [];

    /// <summary>Everything of the puzzle that its taps, result steps, reset or restore show, hide or move.</summary>
    public IEnumerable<GameObject> Changing()
    {
        foreach (var go in Pieces) yield return go;
        foreach (var part in Enum.GetValues<Part>())
            if (part != Part.Items && PartOf(part) is { } go) yield return go;
        foreach (var item in Items) yield return item;
    }

    /// <summary>The puzzle's own moving or switching parts: buttons, pieces and their looks.</summary>
    public abstract IEnumerable<GameObject> Pieces { get; }

    /// <summary>The puzzle whose status this one's solution sets back, if any.</summary>
    protected virtual IStatusSetback? Dependent => null;

    /// <summary>The first tap guards: nothing reacts in bonus mode or once solved.</summary>
    public virtual bool TakesTap() => !Data.isOmake && !Rule.Flag.In(Data);

    /// <summary>Whether the flags that let the code count are all set.</summary>
    public bool NeedsMet()
    {
        foreach (var need in Rule.Needs)
            if (!need.In(Data)) return false;
        return true;
    }

    /// <summary>
    /// The solve sequence, always in this order: block with the busy icon, "Clear", the first result step scheduled, the whole
    /// result written to the record and saved once, the step reported, then the setback. The result steps only show it.
    /// </summary>
    protected void Solve()
    {
        BlockPanel.Instance.ShowBlock();
        AudioManager.Instance.SoundSE("Clear");
        Schedule();
        Commit(Data);
        Report();
    }

    /// <summary>The solve sequence of a solution the record already holds (written when the move that made it began).</summary>
    public void ShowSolved()
    {
        BlockPanel.Instance.ShowBlock();
        AudioManager.Instance.SoundSE("Clear");
        Schedule();
        Report();
    }

    private void Report()
    {
        FbLogManager.Instance.Step(Rule.Step);
        if (Rule.SetbackAtSolve) RunSetback();
    }

    // Whether the game had been escaped before this solve, as the escape's report tells it.
    private bool escapedBefore;

    /// <summary>Writes everything the solution does to the record as one change: its flag, the clue it uses up, the escape.</summary>
    protected void Commit(GameData d)
    {
        escapedBefore = d.isClear;
        SaveLoadSystem.Instance.Commit(() =>
        {
            Rule.Flag.Set(d);
            foreach (var action in Rule.Steps.SelectMany(s => s.Actions))
            {
                if (action is Remove r) ItemManager.Take(r.Item);
                else if (action is StartEscape) d.isClear = true;
            }
        });
    }

    protected void RunSetback()
    {
        if (Rule.Setback is { } rule) Dependent?.SetBack(rule);
    }

    // The result steps play as one chained timeline; each waits under its own name, so a tester sees which one is due.
    private void Schedule() => Sequence.Play(this, Rule.Steps, Do);

    // What only a puzzle does: its own parts by role, its slide, its setback, the escape.
    private void Do(StepAction action)
    {
        switch (action)
        {
            case Hide h: foreach (var part in h.Parts) ShowPart(part, false); break;
            case Show s: foreach (var part in s.Parts) ShowPart(part, true); break;
            case SlideOpen: Tweens.Move(PartOf(Part.Move)!.Transform, Rule.Slide!.Open, Rule.Slide.Seconds); break;
            case SetBack: RunSetback(); break;
            case StartEscape: ClearManager.Instance.ShowEscape(escapedBefore); break;
            default: throw new InvalidOperationException($"{Rule.Judge}: a result step cannot {action}");
        }
    }

    // The player gets the controls back where the camera now stands: a glide moves the camera without touching the arrow buttons
    // or the arrows in the scene, which would otherwise still be the close-up's until the next move.
    internal static void GiveBack()
    {
        BlockPanel.Instance.HideBlock();
        CameraManager.Instance.UpdateButtonActive();
        CameraManager.Instance.UpdateArrow();
    }

    private void ShowPart(Part part, bool shown)
    {
        if (part == Part.Items)
        {
            foreach (var item in Items) item.SetActive(shown);
            return;
        }
        PartOf(part)?.SetActive(shown);
    }

    /// <summary>The puzzle as at the start of a new game.</summary>
    public void ShowNewGame()
    {
        foreach (var part in (ReadOnlySpan<Part>)[Part.Before, Part.Before2, Part.Before3]) ShowPart(part, true);
        foreach (var part in (ReadOnlySpan<Part>)[Part.After, Part.Act, Part.Act0, Part.Act1, Part.Items]) ShowPart(part, false);
        if (Rule.Slide is { } slide) PartOf(Part.Move)!.Transform.position = slide.Home;
        NewGameLook();
    }

    /// <summary>The puzzle as the record has it (run on a puzzle in its new-game look); bonus mode shows it solved.</summary>
    public void ShowFromRecord(GameData d, bool bonus)
    {
        if (ShownSolved(d, bonus))
        {
            foreach (var part in (ReadOnlySpan<Part>)[Part.Before, Part.Before2, Part.Before3]) ShowPart(part, false);
            ShowPart(Part.After, true);
            ShowPart(Part.Items, true);
            if (Rule.Slide is { } slide) PartOf(Part.Move)!.Transform.position = slide.Open;
            SolvedLook(d);
        }
        else if (!bonus) ProgressLook(d);
        // Whatever has been picked up stays gone, whether or not the record shows its puzzle solved.
        foreach (var item in Items)
            if (bonus || StartResetManager.PickedUp(d, PickUpName(item))) item.SetActive(false);
    }

    /// <summary>Whether a restored game shows the puzzle solved: when its flag is set, and always in bonus mode.</summary>
    protected virtual bool ShownSolved(GameData d, bool bonus) => bonus || Rule.Flag.In(d);

    /// <summary>The puzzle's own parts as in a new game: status, faces, pieces.</summary>
    protected abstract void NewGameLook();

    /// <summary>The puzzle's own parts in its solved look where that differs from the new game's; the record tells what the flag alone cannot.</summary>
    protected virtual void SolvedLook(GameData d) { }

    /// <summary>What an unsolved puzzle keeps in the record (items placed into it).</summary>
    protected virtual void ProgressLook(GameData d) { }

    private static string PickUpName(GameObject item) =>
        item.GetComponent<TapItemGet>()?.item_Name ?? item.GetComponent<TapTamaGet>()?.item_Name
        ?? throw new InvalidOperationException($"{item.Name} is revealed by a puzzle but cannot be picked up");
}

/// <summary>A puzzle of the scene as the scene keeper sees it: its new-game look, its look for a record, what it reveals and changes.</summary>
public interface IPuzzleLooks
{
    void ShowNewGame();
    void ShowFromRecord(GameData d, bool bonus);
    IEnumerable<GameObject> Items { get; }
    IEnumerable<GameObject> Changing();
}

/// <summary>A puzzle whose status another puzzle's solution can set back.</summary>
public interface IStatusSetback
{
    void SetBack(SetbackRule rule);
}
