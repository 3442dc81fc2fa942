using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>
/// Pieces in numbered places, moved by lifting one and tapping where it goes: the bikes, the wall and the two shelves. Lifting
/// never changes the status; putting down does, and is judged. A shelf also takes its keepsake from the bar as a new piece.
/// </summary>
public abstract class SlotJudge : PuzzleJudge, IStatusSetback
{
    /// <summary>One digit per place: 0 empty, k piece k.</summary>
    public string Status = "";

    /// <summary>The place of the lifted piece, 9 when none; the lifted piece; the piece found at the tapped place.</summary>
    public int OldIdx = 9, NewStatus, OldStatus;

    public override void Awake() => Status = Rule.Initial;

    public override string StatusText => Status;

    /// <summary>Per place, the look of each piece resting there.</summary>
    protected abstract IReadOnlyList<Obj_Set> Places { get; }

    /// <summary>The looks of lifted pieces to hide when nothing is lifted (every lifted look of the puzzle).</summary>
    protected abstract IEnumerable<GameObject> LiftedLooks { get; }

    /// <summary>The look of piece p lifted from place t.</summary>
    protected abstract GameObject Lifted(int t, int p);

    /// <summary>Whether the empty place shows its own look while its piece is lifted (the rack's painted slot).</summary>
    protected virtual bool EmptyLookFollows => false;

    public override IEnumerable<GameObject> Pieces => Places.SelectMany(p => p.Objs).Concat(LiftedLooks);

    private Slots Moves => Rule.Slots!;

    /// <summary>A tap on place t: lift, put down, or (on a shelf) place the keepsake selected in the bar.</summary>
    protected void TapPlace(int t)
    {
        NewStatus = Status[t] - '0';
        if (OldIdx == 9)
        {
            if (NewStatus != 0)
            {
                AudioManager.Instance.SoundSE(Moves.Lift);
                Places[t].Objs[NewStatus].SetActive(false);
                Lifted(t, NewStatus).SetActive(true);
                if (EmptyLookFollows) Places[t].Objs[0].SetActive(true);
                OldIdx = t;
                OldStatus = NewStatus;
            }
            else if (Moves.Item != null && ItemManager.Instance.SelectItem == Moves.Item)
            {
                AudioManager.Instance.SoundSE(Moves.Put);
                ItemManager.Instance.UseItem();
                Places[t].Objs[1].SetActive(true);
                SetPlace(t, 1);
                Moves.ItemPlaced!.Set(Data);
                SaveLoadSystem.Instance.Save();
                Judge();
            }
            return;
        }
        // A lifted piece goes to an empty place, or back to its own; another piece in the way leaves it lifted.
        if (NewStatus != 0 && NewStatus != OldStatus) return;
        AudioManager.Instance.SoundSE(Moves.Put);
        Places[t].Objs[OldStatus].SetActive(true);
        HideLifted(OldIdx, OldStatus);
        if (EmptyLookFollows) Places[t].Objs[0].SetActive(false);
        SetPlace(OldIdx, 0);
        SetPlace(t, OldStatus);
        OldIdx = 9;
        Judge();
    }

    /// <summary>Hides the lifted look of piece p taken from place t once it is put down.</summary>
    protected virtual void HideLifted(int t, int p) => Lifted(t, p).SetActive(false);

    private void SetPlace(int t, int p) =>
        Status = string.Create(Status.Length, (Status, t, p), static (span, s) =>
        {
            s.Status.AsSpan().CopyTo(span);
            span[s.t] = (char)('0' + s.p);
        });

    public void Judge()
    {
        if (!NeedsMet()) return;
        if (Status == Rule.Solution) Solve();
    }

    /// <summary>Backing out of the close-up puts a lifted piece back where it was; the status never changed, nothing is saved.</summary>
    protected override Action? BackOut => PutBack;

    private void PutBack()
    {
        if (!TakesTap() || OldIdx == 9) return;
        Places[OldIdx].Objs[OldStatus].SetActive(true);
        if (EmptyLookFollows) Places[OldIdx].Objs[0].SetActive(false);
        HideLifted(OldIdx, OldStatus);
        OldIdx = 9;
    }

    protected override void NewGameLook()
    {
        OldIdx = 9;
        // The empty stand-ins start as built: one shown in each empty place.
        foreach (var (place, digit) in Places.Zip(Rule.Initial)) place.ShowOnly(digit - '0');
        ShowArrangement(Rule.Initial);
        foreach (var look in LiftedLooks) look.SetActive(false);
    }

    protected override void SolvedLook(GameData d) => ShowArrangement(Rule.Solution);

    protected override void ProgressLook(GameData d)
    {
        // A keepsake placed in an unsolved shelf comes back at a fixed place; the clue still solves it from there.
        if (Moves.ItemPlaced is not { } placed || !placed.In(d)) return;
        ShowArrangement(Moves.WithItem!);
    }

    // Each place shows the piece its digit names, as moves leave it; an empty stand-in that moves never touch keeps its look.
    private void ShowArrangement(string digits)
    {
        Status = digits;
        for (int t = 0; t < Places.Count; t++)
        {
            var looks = Places[t].Objs;
            for (int k = EmptyLookFollows ? 0 : 1; k < looks.Count; k++) looks[k].SetActive(k == digits[t] - '0');
        }
    }

    /// <summary>An arrangement standing exactly at the other puzzle's trigger changes to the new one, looks and all; nothing is saved.</summary>
    public void SetBack(SetbackRule rule)
    {
        if (Status != rule.When) return;
        for (int t = 0; t < Status.Length; t++)
        {
            if (rule.When[t] == rule.Becomes[t]) continue;
            Places[t].Objs[rule.When[t] - '0'].SetActive(false);
            Places[t].Objs[rule.Becomes[t] - '0'].SetActive(true);
        }
        Status = rule.Becomes;
    }
}
