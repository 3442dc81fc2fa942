using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Keeps the scene and the record in step: puts every changeable object back to a new game's look, and rebuilds the look from the record.</summary>
public sealed class StartResetManager : Component
{
    /// <summary>The scanner and the screwdriver, lying in the scene from the start.</summary>
    public GameObject Reader = null!;
    public GameObject Driver = null!;

    public Leaf_Tap Leaf = null!;
    public WindowBtn_Judge Win = null!;
    public Corn_Judge Corn = null!;
    public Bicycle_Judge Bicycle = null!;
    public Lug1_Tap Lug1 = null!;
    public Bell_Tap Bell = null!;
    public Flower_Judge Flower = null!;
    public MadoriBtn_Judge Madori = null!;
    public PutLug1_Judge Put1 = null!;
    public Lug2_Tap Lug2 = null!;
    public DustBtn_Judge Dust = null!;
    public Map1_Judge Map1 = null!;
    public Bike_Judge Bike = null!;
    public Case_Judge Case = null!;
    public Meter_Tap Meter = null!;
    public MeterBtn_Judge MeBtn = null!;
    public StepBtn_Judge StepBtn = null!;
    public RoofBtn_Judge Roof = null!;
    public Board_Tap Board = null!;
    public Wall_Judge Wall = null!;
    public Key1_Tap Key1 = null!;
    public PutLug2_Tap PutLug2 = null!;
    public Lug3_Tap Lug3 = null!;
    public FtnBtn_Judge Ftn = null!;
    public PoleBtn_Judge Pol = null!;
    public OshiBtn_Tap Oshi = null!;
    public Doll_Judge Doll = null!;
    public Map2_Judge Map2 = null!;
    public Left_Tap Left = null!;
    public LeftBtn_Judge LBtn = null!;
    public ZouSide_Tap Side = null!;
    public Zou_Judge Zou = null!;
    public Shutter_Tap Shut = null!;
    public List<Locker_Tap> Locker = new();
    public PutLug3_Judge Put3 = null!;

    private GameData _data = null!;

    /// <summary>The puzzles in the order the scene is reset and restored.</summary>
    public IReadOnlyList<IPuzzleLooks> Puzzles =>
        new IPuzzleLooks[]
        {
            Leaf, Win, Corn, Bicycle, Lug1, Bell, Flower, Madori, Put1, Lug2, Dust, Map1, Bike, Case, Meter, MeBtn, StepBtn, Roof,
            Board, Wall, Key1, PutLug2, Lug3, Ftn, Pol, Oshi, Doll, Map2, Left, LBtn, Side, Zou, Shut,
        }.Concat(Locker).Append(Put3).ToList();

    /// <summary>The scene as at the start of a new game, whatever the record says; the record itself is left alone.</summary>
    public void ResetObject()
    {
        _data = SaveLoadSystem.Instance.gameData;
        // A pulse of a refused tap cut short here must not leave its thing swollen.
        TapNudge.EndAll(Scene);
        if (_data.isOmake) OmakeManager.Instance.ResetOmake();
        Reader.SetActive(true);
        Driver.SetActive(true);
        foreach (var puzzle in Puzzles) puzzle.ShowNewGame();
        // The memo field empties; the record keeps its text for a later Continue.
        MemoManager.Instance.ResetMemo();
        ClearManager.Instance.ResetScreen();
        ItemManager.Instance.ItemAllDelete();
    }

    /// <summary>Rebuilds the scene from the record; runs on a scene in its new-game state.</summary>
    public void GameContinue()
    {
        _data = SaveLoadSystem.Instance.gameData;
        bool bonus = _data.isOmake;
        if (_data.isGetReader || bonus) Reader.SetActive(false);
        if (_data.isGetDriver || bonus) Driver.SetActive(false);
        foreach (var puzzle in Puzzles) puzzle.ShowFromRecord(_data, bonus);
        MemoManager.Instance.LoadMemo();
        if (bonus)
        {
            // The hunt starts with an empty bar.
            OmakeManager.Instance.StartOmake();
            return;
        }
        var items = ItemManager.Instance;
        foreach (var name in _data.getItems.Split(';'))
            if (name.Length > 0) items.loadItem(name);
        if (!_data.isClearZousaku)
        {
            // The balls resting in the unsolved machine come back to the bar, without a sound, and leave its trays in the
            // same change: kept in both, a second Continue would hand them out again.
            var resting = _data.ZouStatus.ToList();
            SaveLoadSystem.Instance.Commit(() =>
            {
                foreach (var level in resting)
                    foreach (char c in level ?? "")
                        items.GetTama(c - '0', false);
                if (resting.Any(level => !string.IsNullOrEmpty(level))) _data.ZouStatus = ["", "", "", ""];
            });
        }
    }

    /// <summary>Whether the record says that the item or ball of that name has been picked up from the scene.</summary>
    public static bool PickedUp(GameData d, string name) => name switch
    {
        "S0" => d.isGetReader,
        "Driver" => d.isGetDriver,
        "Cell1" => d.isGetCell1,
        "Cell2" => d.isGetCell2,
        "Cell3" => d.isGetCell3,
        "Balloon" => d.isGetBalloon,
        "Air" => d.isGetAir,
        "Case2" => d.isGetCase2,
        "Case3" => d.isGetCase3,
        "Parts" => d.isGetParts,
        "Ball1" => d.isGetBall,
        "Hari" => d.isGetHari,
        "Left" => d.isGetLeft,
        "Tool" => d.isGetTool,
        "Key2" => d.isGetKey2,
        "Small1" => d.isGetSmall1,
        "Small2" => d.isGetSmall2,
        "Big1" => d.isGetBig1,
        "Big2" => d.isGetBig2,
        _ => false,
    };
}
