using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The marble run's side panel: unscrewed with the hex key, it swings the hidden rail into place.</summary>
public sealed class ZouSide_Tap : TapCollider, IPuzzleLooks, ISequenced
{
    public GameObject Before = null!;
    public GameObject Act00 = null!, Act0 = null!, Act1 = null!, Act2 = null!, Act3 = null!, Act4 = null!, Act5 = null!;
    public GameObject After = null!;

    // The key turns the screws out and the panel comes loose; the player steps back to the front to see the rail swing
    // out in grinding steps, until it lies level across the gap.
    private ResultStep[] Unscrew =>
    [
        new("Aft1", 1f, new Play("Click"), new HideLook(Act00), new ShowLook(Act0)),
        new("Aft2", 1.5f, new CutTo("Zousaku")),
        new("Aft3", 1.5f, new Play("Earth"), new HideLook(Act0), new ShowLook(Act1)),
        new("Aft4", 1f, new Play("Earth"), new HideLook(Act1), new ShowLook(Act2)),
        new("Aft5", 1f, new Play("Earth"), new HideLook(Act2), new ShowLook(Act3)),
        new("Aft6", 1f, new Play("Earth"), new HideLook(Act3), new ShowLook(Act4)),
        new("Aft7", 1f, new Play("Earth"), new HideLook(Act4), new ShowLook(Act5)),
        new("Aft8", 1.5f, new Play("Clear"), new HideLook(Act5, Before), new ShowLook(After), new LowerOnly()),
    ];

    public IEnumerable<(string Name, IReadOnlyList<ResultStep> Steps)> Sequences => [(nameof(Unscrew), Unscrew)];

    private static GameData Data => SaveLoadSystem.Instance.gameData;


    public IEnumerable<GameObject> Items => [];

    public IEnumerable<GameObject> Changing() => [Before, Act00, Act0, Act1, Act2, Act3, Act4, Act5, After];

    public void ShowNewGame()
    {
        Before.SetActive(true);
        foreach (var go in Changing().Skip(1)) go.SetActive(false);
    }

    public void ShowFromRecord(GameData d, bool bonus)
    {
        if (!bonus && !d.isClearZousakuSide) return;
        Before.SetActive(false);
        After.SetActive(true);
    }

    public override void OnTap()
    {
        base.OnTap();
        if (Data.isOmake || Data.isClearZousakuSide || ItemManager.Instance.SelectItem != "Tool") return;
        BlockPanel.Instance.ShowBlock();
        Act00.SetActive(true);
        Sequence.Play(this, Unscrew);
        Data.isClearZousakuSide = true;
        SaveLoadSystem.Instance.Save();
        FbLogManager.Instance.Solved(PuzzleRegistry.IdOf(this));
    }
}
