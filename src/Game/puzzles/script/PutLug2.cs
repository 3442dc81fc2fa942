using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The open time capsule, where the letter is laid in its glass bottle.</summary>
public sealed class PutLug2_Tap : ScriptedTap
{
    public GameObject Bottle = null!;


    // The story moves the scanner on to the last memory (kept when it is closed).
    private static ResultStep[] Lay => [new("Aft1", 1.8f, new Lower(), new NextStory())];

    public override IEnumerable<(string Name, IReadOnlyList<ResultStep> Steps)> Sequences => [(nameof(Lay), Lay)];

    public override void OnTap()
    {
        base.OnTap();
        if (Data.isOmake || Data.isClearPutLug2 || Selected != "Lug2") return;
        Block();
        Sound("PutPaper");
        Show(Bottle);
        Begin(Lay);
        Solved(d =>
        {
            ItemManager.Instance.UseItem();
            d.isClearPutLug2 = true;
        });
    }

    public override IEnumerable<GameObject> Changing() => [Bottle];

    public override void ShowNewGame() => Hide(Bottle);

    public override void ShowFromRecord(GameData d, bool bonus)
    {
        if (bonus || d.isClearPutLug2) Show(Bottle);
    }
}
