using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The open time capsule, where the letter is laid in its glass bottle.</summary>
public sealed class PutLug2_Tap : ScriptedTap
{
    public GameObject Bottle = null!;
    public UIManager UI = null!;

    private const int Step = 28;

    private Beat[] Lay =>
    [
        new("Aft1", 1.8f, () =>
        {
            Lower();
            UI.MidStory();
            // The scanner names the last memory only once the story has been opened.
            ItemManager.Instance.ChangeItem("S4_lang", "S5_lang");
        }),
    ];

    public override void OnTap()
    {
        base.OnTap();
        if (Data.isOmake || Data.isClearPutLug2 || Selected != "Lug2") return;
        Block();
        Sound("PutPaper");
        ItemManager.Instance.UseItem();
        Show(Bottle);
        Begin(Lay);
        Solved(d => d.isClearPutLug2 = true, Step);
    }

    public override IEnumerable<GameObject> Changing() => [Bottle];

    public override void ShowNewGame() => Hide(Bottle);

    public override void ShowFromRecord(GameData d, bool bonus)
    {
        if (bonus || d.isClearPutLug2) Show(Bottle);
    }
}
