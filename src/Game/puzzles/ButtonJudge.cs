using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>A puzzle of dials, switches or buttons: one digit per position, one button per position or number.</summary>
public abstract class ButtonJudge : PuzzleJudge
{
    /// <summary>One digit per position; lives in memory only.</summary>
    public string Status = "";

    /// <summary>The buttons, dials or switches of the puzzle, in the order of their positions.</summary>
    public List<PuzzleButton> Taps = new();

    public override void Awake() => Status = Rule.Initial;

    public override string StatusText => Status;

    public override IEnumerable<GameObject> Pieces => Taps.Select(t => t.gameObject);

    /// <summary>Whether each button shows the digit of its position (dials and switches); sequence buttons only rest or press.</summary>
    protected virtual bool FacesShowStatus => true;

    protected override void NewGameLook() => ShowStatus(Rule.Initial);

    // A solved lock stands at its code, as the player left it when it opened.
    protected override void SolvedLook(GameData d) => ShowStatus(Rule.Solution);

    private void ShowStatus(string digits)
    {
        Status = digits;
        for (int i = 0; i < Taps.Count; i++)
            Taps[i].ShowFace(FacesShowStatus && i < digits.Length ? digits[i] - '0' : 0);
    }
}
