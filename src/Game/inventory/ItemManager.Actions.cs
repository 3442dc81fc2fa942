namespace LittleTown.Game;

// What the action buttons of the large item view do: the scanner, the balloon, the ball and the other sides.
public sealed partial class ItemManager
{
    private static void Sound(string name) => AudioManager.Instance.SoundSE(name);
    private static BlockPanel Block => BlockPanel.Instance;
    private static void Commit(Action write) => SaveLoadSystem.Instance.Commit(write);

    /// <summary>The item view's sequence tables by name, read by the town check.</summary>
    public static IEnumerable<(string Name, IReadOnlyList<ResultStep> Steps)> Sequences =>
        [(nameof(SwitchOn), SwitchOn), (nameof(Inflate), Inflate), (nameof(Burst), Burst)];

    // The large view's own action in a sequence: the picture it shows.
    private void Own(StepAction action)
    {
        if (action is not BigPicture b) throw new InvalidOperationException($"the item view cannot {action}");
        ChangeBigImage(b.Name);
    }

    // ---- the scanner ----

    public void TapS0()
    {
        Block.ShowBlockNoIcon();
        Sound("Slide3");
        BtnS0.gameObject.SetActive(false);
        BtnSB.gameObject.SetActive(true);
        if (!Data.isClearScanBack) ChangeBigImage("SB");
        else if (Data.isSetCells is >= 0 and <= 2) ChangeBigImage("SB" + Data.isSetCells);
        Sequence.Play(this, [new ResultStep("Aft1", 0.5f, new LowerOnly())]);
    }

    public void TapSB()
    {
        if (!Data.isClearScanBack)
        {
            Sound("OpenCover");
            ChangeBigImage("SB0");
            Commit(() => Data.isClearScanBack = true);
            FbLogManager.Instance.Solved("ScanBack");
            return;
        }
        if (!SelectItem.Contains("Cell")) return;
        // The third cell switches the scanner on: the record has its first screen at once, the view follows in the sequence.
        Commit(() =>
        {
            Data.isSetCells++;
            UseItem();
            if (Data.isSetCells == 3) Swap("S0", "S1_lang");
        });
        Sound("Switch2");
        ChangeBigImage("SB" + Data.isSetCells);
        if (Data.isSetCells == 3)
        {
            Block.ShowBlock();
            BtnSB.gameObject.SetActive(false);
            Sound("Clear");
            FbLogManager.Instance.Solved("Cells");
            Sequence.Play(this, SwitchOn, Own);
        }
    }

    // The scanner starts up and shows its first screen, which the bar then holds in place of the empty scanner.
    private static readonly ResultStep[] SwitchOn =
    [
        new("Aft2", 1.5f, new BigPicture("S0")),
        new("Aft3", 1.5f, new Play("Pi2"), new BigPicture("S1_lang"), new ShowSwapped("S0", "S1_lang"), new LowerOnly()),
    ];

    // ---- the balloon and the air ----

    public void TapBalloon()
    {
        if (SelectItem != "Air") return;
        Block.ShowBlock();
        BtnBalloon.gameObject.SetActive(false);
        ActAir();
    }

    public void TapAir()
    {
        if (SelectItem != "Balloon") return;
        Block.ShowBlock();
        BtnAir.gameObject.SetActive(false);
        ActAir();
    }

    public void ActAir()
    {
        ChangeBigImage("Air_Act1");
        Sequence.Play(this, Inflate, Own);
        // The pump is spent and the balloon filled in the record at once; the bar shows it at the end.
        Commit(() =>
        {
            Take("Air");
            Swap("Balloon", "Balloon2");
            Data.isClearAir = true;
        });
        FbLogManager.Instance.Solved("Air");
    }

    // The pump puffs twice and the balloon swells; the bar then shows the pump gone and the balloon full.
    private static readonly ResultStep[] Inflate =
    [
        new("ActAir1", 1.5f, new Play("Air2"), new BigPicture("Air_Act2")),
        new("ActAir2", 0.6f, new BigPicture("Air_Act3")),
        new("ActAir3", 0.8f, new Play("Air2"), new BigPicture("Air_Act4")),
        new("ActAir4", 1.2f, new Play("Clear"), new BigPicture("Balloon2"), new Remove("Air"), new ShowSwapped("Balloon", "Balloon2"), new LowerOnly()),
    ];

    // ---- bursting the balloon ----

    public void TapHari()
    {
        if (SelectItem != "Balloon2") return;
        BtnHari.gameObject.SetActive(false);
        ActHari1();
    }

    public void TapBalloon2()
    {
        if (SelectItem != "Hari") return;
        BtnBalloon2.gameObject.SetActive(false);
        ActHari1();
    }

    public void ActHari1()
    {
        Block.ShowBlock();
        // The burst balloon and the key it held are in the record before the needle goes in.
        Commit(() =>
        {
            Take("Balloon2");
            Swap("Hari", "Key1");
            Data.isClearHari = true;
        });
        ChangeBigImage("Hari_Act1");
        Sequence.Play(this, Burst, Own);
    }

    // The balloon bursts and lets the key fall; the needle's place in the bar is the key's.
    private static readonly ResultStep[] Burst =
    [
        new("ActHari2", 1.5f, new Raise(), new Play("Balloon"), new BigPicture("Hari_Act2"), new Remove("Balloon2")),
        new("ActHari3", 1.2f, new Play("Clear"), new BigPicture("Key1"), new ShowSwapped("Hari", "Key1"), new ReportStep("Hari"), new LowerOnly()),
    ];

    // ---- the ball and the other sides ----

    public void TapBall()
    {
        BtnBall.gameObject.SetActive(false);
        Sound("Slide3");
        ChangeBigImage("Ball2");
        Commit(() =>
        {
            ChangeItem("Ball1", "Ball2");
            Data.isClearBall = true;
        });
        ChangeSelect("Ball2");
        FbLogManager.Instance.Solved("Ball");
    }

    public void TapLug1()
    {
        BtnLug1.gameObject.SetActive(false);
        Sound("Slide3");
        ChangeBigImage("Lug1_Back");
    }

    public void TapLug3()
    {
        BtnLug3.gameObject.SetActive(false);
        ChangeBigImage("Lug3_up_lang");
    }

    public void TapTool()
    {
        BtnTool.gameObject.SetActive(false);
        ChangeBigImage("Tool2");
    }

    // ---- balls: one bar item per size that counts up to two ----

    private static (string One, string Two) TamaNames(int Idx) => Idx == 1 ? ("Small1", "Small2") : ("Big1", "Big2");

    private static int TamaCount(int Idx) => Idx == 1 ? Data.SmallCnt : Data.BigCnt;

    public void GetTama(int Idx, bool isSE)
    {
        if (isSE) Sound("ItemGet");
        int count = TamaCount(Idx);
        // The bar's item and its count are one change.
        SaveLoadSystem.Instance.Commit(() => RecordTama(Idx, +1));
        ShowTama(Idx, count, +1);
    }

    public void UseTama(int Idx)
    {
        int count = TamaCount(Idx);
        SaveLoadSystem.Instance.Commit(() => RecordTama(Idx, -1));
        ShowTama(Idx, count, -1);
    }

    /// <summary>One ball of the size more (+1) or less (-1) in the record: its bar item and its count.</summary>
    public static void RecordTama(int Idx, int change)
    {
        var (one, two) = TamaNames(Idx);
        int count = TamaCount(Idx);
        int next = count + change;
        if (next is < 0 or > 2) return;
        if (count == 0) Append(one);
        else if (next == 0) Take(one);
        else if (change > 0) Swap(one, two);
        else Swap(two, one);
        SetCount(Idx == 1, next);
    }

    /// <summary>The bar shows one ball more or less of a size it held <paramref name="count"/> of; the record is left alone.</summary>
    public void ShowTama(int Idx, int count, int change)
    {
        var (one, two) = TamaNames(Idx);
        int next = count + change;
        if (next is < 0 or > 2) return;
        if (count == 0) ShowGot(one, sound: false);
        else if (next == 0) ShowGone(one);
        else
        {
            var shown = change > 0 ? two : one;
            ShowChanged(change > 0 ? one : two, shown);
            ChangeSelect(shown);
        }
    }

    private static void SetCount(bool small, int value)
    {
        if (small) Data.SmallCnt = value;
        else Data.BigCnt = value;
    }
}
