namespace LittleTown.Game;

// What the action buttons of the large item view do: the scanner, the balloon, the ball and the other sides.
public sealed partial class ItemManager
{
    private static void Sound(string name) => AudioManager.Instance.SoundSE(name);
    private static BlockPanel Block => BlockPanel.Instance;
    private static void Commit(Action write) => SaveLoadSystem.Instance.Commit(write);

    // ---- the scanner ----

    public void TapS0()
    {
        Block.ShowBlockNoIcon();
        Sound("Slide3");
        BtnS0.gameObject.SetActive(false);
        BtnSB.gameObject.SetActive(true);
        if (!Data.isClearScanBack) ChangeBigImage("SB");
        else if (Data.isSetCells is >= 0 and <= 2) ChangeBigImage("SB" + Data.isSetCells);
        Invoke(Aft1, 0.5f);
    }

    public void Aft1() => Block.HideBlock();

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
            Invoke(Aft2, 1.5f);
        }
    }

    public void Aft2()
    {
        ChangeBigImage("S0");
        Invoke(Aft3, 1.5f);
    }

    public void Aft3()
    {
        Sound("Pi2");
        ChangeBigImage("S1_lang");
        ShowChanged("S0", "S1_lang");
        ChangeSelect("S1_lang");
        Block.HideBlock();
    }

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
        Invoke(ActAir1, 1.5f);
        // The pump is spent and the balloon filled in the record at once; the bar shows it at the end.
        Commit(() =>
        {
            Take("Air");
            Swap("Balloon", "Balloon2");
            Data.isClearAir = true;
        });
        FbLogManager.Instance.Solved("Air");
    }

    public void ActAir1()
    {
        Sound("Air2");
        ChangeBigImage("Air_Act2");
        Invoke(ActAir2, 0.6f);
    }

    public void ActAir2()
    {
        ChangeBigImage("Air_Act3");
        Invoke(ActAir3, 0.8f);
    }

    public void ActAir3()
    {
        Sound("Air2");
        ChangeBigImage("Air_Act4");
        Invoke(ActAir4, 1.2f);
    }

    public void ActAir4()
    {
        Sound("Clear");
        ChangeBigImage("Balloon2");
        ShowGone("Air");
        ShowChanged("Balloon", "Balloon2");
        ChangeSelect("Balloon2");
        Block.HideBlock();
    }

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
        Invoke(ActHari2, 1.5f);
    }

    public void ActHari2()
    {
        Block.ShowBlock();
        Sound("Balloon");
        ChangeBigImage("Hari_Act2");
        ShowGone("Balloon2");
        Invoke(ActHari3, 1.2f);
    }

    public void ActHari3()
    {
        Sound("Clear");
        ChangeBigImage("Key1");
        ShowChanged("Hari", "Key1");
        ChangeSelect("Key1");
        FbLogManager.Instance.Solved("Hari");
        Block.HideBlock();
    }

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
