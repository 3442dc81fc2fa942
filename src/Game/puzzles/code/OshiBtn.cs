/*
 * A one-press puzzle with no judge of its own: the first tap swaps Def for Act, starts Press and
 * marks the puzzle solved in the save. Press puts Def back, swaps Before for After at the signal
 * and ends with a call into Doll. ShowNewGame sets the unpressed looks, and ShowFromRecord shows
 * the solved signal from the saved flag.
 */
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The crossing's push button: pressed once, it lights the green walking figure on the signal.</summary>
public sealed class OshiBtn_Tap : TapCollider, IPuzzleLooks, ISequenced
{
    public GameObject Def = null!;
    public GameObject Act = null!;
    public GameObject Before = null!;
    public GameObject After = null!;
    public Doll_Judge Doll = null!;

    // The button springs back, the camera goes to the signal, the lamp changes, the camera comes back.
    private ResultStep[] Press =>
    [
        new("Aft1", 0.8f, new HideLook(Act), new ShowLook(Def)),
        new("Aft2", 1.5f, new CutTo("Shingo")),
        new("Aft3", 1.5f, new Play("Clear"), new ShowLook(After), new HideLook(Before)),
        new("Aft4", 1.8f, new CutTo("OshiBtn"), new LowerOnly(), new Call(Doll.DropAtButton)),
    ];

    public IEnumerable<(string Name, IReadOnlyList<ResultStep> Steps)> Sequences => [(nameof(Press), Press)];


    private static GameData Data => SaveLoadSystem.Instance.gameData;

    public override void OnTap()
    {
        base.OnTap();
        if (Data.isOmake || Data.isClearOshiBtn) return;
        BlockPanel.Instance.ShowBlock();
        AudioManager.Instance.SoundSE("TapButton");
        Def.SetActive(false);
        Act.SetActive(true);
        Sequence.Play(this, Press);
        // Set here, not in a step of Press, so a game closed midway through the sequence still
        // reloads as solved.
        Data.isClearOshiBtn = true;
        SaveLoadSystem.Instance.Save();
        FbLogManager.Instance.Solved(PuzzleRegistry.IdOf(this));
    }

    public IEnumerable<GameObject> Items => [];
    public IEnumerable<GameObject> Changing() => [Def, Act, Before, After];

    public void ShowNewGame()
    {
        Before.SetActive(true);
        After.SetActive(false);
        Def.SetActive(true);
        Act.SetActive(false);
    }

    public void ShowFromRecord(GameData d, bool bonus)
    {
        // Bonus mode shows the changed signal whatever the flag says. Def and Act need no change,
        // as Press leaves the button sprung back.
        if (!bonus && !d.isClearOshiBtn) return;
        Before.SetActive(false);
        After.SetActive(true);
    }
}
