namespace LittleTown.Game;

// What the action buttons of the large item view do: the scanner, the balloon, the ball and the other sides.
public sealed partial class ItemManager
{
    private static void Sound(string name) => AudioManager.Instance.SoundSE(name);
    private static BlockPanel Block => BlockPanel.Instance;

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
            Data.isClearScanBack = true;
            Save();
            FbLogManager.Instance.Step(5);
            return;
        }
        if (!SelectItem.Contains("Cell")) return;
        Data.isSetCells++;
        Save();
        UseItem();
        Sound("Switch2");
        ChangeBigImage("SB" + Data.isSetCells);
        if (Data.isSetCells == 3)
        {
            Block.ShowBlock();
            BtnSB.gameObject.SetActive(false);
            Sound("Clear");
            FbLogManager.Instance.Step(6);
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
        ChangeItem("S0", "S1_lang");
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
        Data.isClearAir = true;
        Save();
        FbLogManager.Instance.Step(11);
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
        DeleteItem("Air");
        ChangeItem("Balloon", "Balloon2");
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
        ChangeBigImage("Hari_Act1");
        Invoke(ActHari2, 1.5f);
    }

    public void ActHari2()
    {
        Block.ShowBlock();
        Sound("Balloon");
        ChangeBigImage("Hari_Act2");
        DeleteItem("Balloon2");
        Invoke(ActHari3, 1.2f);
    }

    public void ActHari3()
    {
        Sound("Clear");
        ChangeBigImage("Key1");
        ChangeItem("Hari", "Key1");
        ChangeSelect("Key1");
        Data.isClearHari = true;
        Save();
        FbLogManager.Instance.Step(26);
        Block.HideBlock();
    }

    // ---- the ball and the other sides ----

    public void TapBall()
    {
        BtnBall.gameObject.SetActive(false);
        Sound("Slide3");
        ChangeBigImage("Ball2");
        ChangeItem("Ball1", "Ball2");
        ChangeSelect("Ball2");
        Data.isClearBall = true;
        Save();
        FbLogManager.Instance.Step(24);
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

    public void GetTama(int Idx, bool isSE)
    {
        if (isSE) Sound("ItemGet");
        bool small = Idx == 1;
        string one = small ? "Small1" : "Big1", two = small ? "Small2" : "Big2";
        int count = small ? Data.SmallCnt : Data.BigCnt;
        if (count == 0)
        {
            GetItemNoSE(one);
            SetCount(small, 1);
        }
        else if (count == 1)
        {
            ChangeItem(one, two);
            ChangeSelect(two);
            SetCount(small, 2);
        }
        Save();
    }

    public void UseTama(int Idx)
    {
        bool small = Idx == 1;
        string one = small ? "Small1" : "Big1", two = small ? "Small2" : "Big2";
        int count = small ? Data.SmallCnt : Data.BigCnt;
        if (count == 1)
        {
            DeleteItem(one);
            SetCount(small, 0);
        }
        else if (count == 2)
        {
            ChangeItem(two, one);
            ChangeSelect(one);
            SetCount(small, 1);
        }
        Save();
    }

    private static void SetCount(bool small, int value)
    {
        if (small) Data.SmallCnt = value;
        else Data.BigCnt = value;
    }
}
