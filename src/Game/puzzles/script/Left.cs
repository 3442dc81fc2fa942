using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The meadow picture's empty left slot, where the left tile goes.</summary>
public sealed class Left_Tap : ScriptedTap
{
    public GameObject Before = null!;
    public GameObject After = null!;
    /// <summary>The tool chest's lock, whose count of birds the missing tile kept short.</summary>
    public LeftBtn_Judge LBtn = null!;


    /// <summary>A chest left at the count without the tile must not open now that the picture is whole.</summary>
    public static readonly SetbackRule CodeSetback = new("735", "730");

    private ResultStep[] Place =>
    [
        new("Aft1", 1.5f, new CutTo("LEFT_After"), new Lower(), new SetBackOn(LBtn, CodeSetback)),
    ];

    public override IEnumerable<(string Name, IReadOnlyList<ResultStep> Steps)> Sequences => [(nameof(Place), Place)];

    public override void OnTap()
    {
        base.OnTap();
        if (Data.isOmake || Data.isClearLeft || Selected != "Left") return;
        Block();
        Sound("Clear");
        Hide(Before);
        Show(After);
        Begin(Place);
        Solved(d =>
        {
            ItemManager.Instance.UseItem();
            d.isClearLeft = true;
        });
    }

    public override IEnumerable<GameObject> Changing() => [Before, After];

    public override void ShowNewGame()
    {
        Show(Before);
        Hide(After);
    }

    public override void ShowFromRecord(GameData d, bool bonus)
    {
        if (!bonus && !d.isClearLeft) return;
        Hide(Before);
        Show(After);
    }
}
