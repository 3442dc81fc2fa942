using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The toy shop's roller shutter, unlocked with the iron key.</summary>
public sealed class Shutter_Tap : ScriptedTap
{
    public GameObject Before = null!;
    public GameObject After = null!;
    public GameObject Act0 = null!;
    public GameObject Act1 = null!;
    public GameObject Move = null!;

    /// <summary>The shutter down on the threshold, and rolled up into its box.</summary>
    public static readonly Vector3 Down = new(103.558f, 0.163f, 55.28701f), Up = new(103.558f, 2.877f, 55.28701f);


    private ResultStep[] Unlock =>
    [
        new("Aft1", 1.5f, new Play("Key"), new HideLook(Act0), new ShowLook(Act1)),
        new("Aft2", 1.5f, new CutTo("Room3_C"), new HideLook(Act1)),
        new("Aft3", 1.5f, new Play("Shutter"), new SlideLook(Move, Up, 3.5f)),
        new("Aft4", 4f, new Play("Clear"), new HideLook(Before), new ShowLook(After), new Lower()),
    ];

    public override IEnumerable<(string Name, IReadOnlyList<ResultStep> Steps)> Sequences => [(nameof(Unlock), Unlock)];

    public override void OnTap()
    {
        base.OnTap();
        if (Data.isOmake || Data.isClearShutter || Selected != "Key2") return;
        Block();
        // The key is spent at the turn, so a game closed during the sequence has used it and has the shutter open.
        Show(Act0);
        Begin(Unlock);
        Solved(d =>
        {
            ItemManager.Instance.UseItem();
            d.isClearShutter = true;
        });
    }

    public override IEnumerable<GameObject> Changing() => [Before, After, Act0, Act1, Move];

    public override void ShowNewGame()
    {
        Show(Before);
        Hide(After, Act0, Act1);
        Move.Transform.position = Down;
    }

    public override void ShowFromRecord(GameData d, bool bonus)
    {
        if (!bonus && !d.isClearShutter) return;
        Hide(Before);
        Show(After);
        // An open shop has its shutter up: left down it would close off the shop the record has opened.
        Move.Transform.position = Up;
    }
}
