using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The player's notepad: one text, saved with the record as it is typed.</summary>
public sealed class MemoManager : Component
{
    public static MemoManager Instance { get; private set; } = null!;

    public UIInputField Memo = null!;

    public override void Awake() => Instance = this;

    // Every change is saved at once, so a memo survives quitting in the middle of a word.
    public override void Start() => Memo.AddChangeListener(_ => SaveMemo());

    /// <summary>Empties the field; the record keeps its text for a later Continue.</summary>
    public void ResetMemo() => Memo.text = "";

    public void LoadMemo() => Memo.text = SaveLoadSystem.Instance.gameData.MemoStr ?? "";

    public void SaveMemo()
    {
        SaveLoadSystem.Instance.gameData.MemoStr = Memo.text;
        SaveLoadSystem.Instance.Save();
    }

    /// <summary>The trash button: empties the memo and the record at once, as an edit Ctrl+Z can take back.</summary>
    public void DeleteMemo()
    {
        Memo.Clear();
        SaveMemo();
    }
}
