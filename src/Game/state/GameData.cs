namespace LittleTown.Game;

/// <summary>The player's whole progress: one flat record, written whole to the save file after every change.</summary>
/// <remarks>
/// The order of the fields is the order of the members in the save file; <see cref="GameDataFields"/>
/// lists them once more for the file, and a test keeps the two in step.
/// </remarks>
public sealed class GameData
{
    public string getItems = "";
    public bool isGetKey1;
    public bool isGetKey2;
    public bool isGetReader;
    public bool isGetCell1;
    public bool isGetCell2;
    public bool isGetCell3;
    public bool isGetBalloon;
    public bool isGetAir;
    public bool isGetDriver;
    public bool isGetCase2;
    public bool isGetCase3;
    public bool isGetParts;
    public bool isGetBall;
    public bool isGetHari;
    public bool isGetLeft;
    public bool isGetTool;
    public bool isGetSmall1;
    public bool isGetSmall2;
    public bool isGetBig1;
    public bool isGetBig2;
    public bool isClearLeaf;
    public bool isClearWindowBtn;
    public bool isClearCorn;
    public bool isClearBicycle;
    public bool isClearScanBack;
    public int isSetCells;
    public bool isClearScanLug1;
    public bool isClearBell;
    public bool isClearFlower;
    public bool isClearMadoriBtn;
    public bool isClearAir;
    public bool isClearPutItem;
    public bool isClearPutLug1;
    public bool isClearScanLug2;
    public bool isClearScanLug2_2;
    public bool isClearDustBtn;
    public bool isClearMap1;
    public bool isClearBike;
    public bool isClearPutCase2;
    public bool isClearPutCase3;
    public bool isClearCase;
    public bool isClearMeter;
    public bool isClearMeterBtn;
    public bool isClearStepBtn;
    public bool isClearRoofBtn;
    public bool isClearBoard;
    public bool isClearBall;
    public bool isClearWall;
    public bool isClearHari;
    public bool isClearOpenLug2;
    public bool isClearPutLug2;
    public bool isClearScanLug3;
    public bool isClearFutonBtn;
    public bool isClearPoleBtn;
    public bool isClearOshiBtn;
    public bool isClearDoll;
    public bool isClearMap2Btn;
    public bool isClearLeft;
    public bool isClearLeftBtn;
    public bool isClearZousakuSide;
    public bool isClearZousaku;
    public bool isClearShutter;
    public bool isClearLocker0;
    public bool isClearLocker1;
    public bool isClearLocker2;
    public bool isClearLocker3;
    public bool isClearLocker4;
    public bool isClearPutItem3;
    public bool isClearAll;
    public bool isTool;
    public List<string> ZouStatus = ["", "", "", ""];
    public int SmallCnt;
    public int BigCnt;
    public bool isArrow;
    public bool isATT;
    public bool isUnlockMemo;
    public bool isCameraMove = true;
    public bool isClear;
    /// <summary>The steps whose third hint level shows an answer picture: those the puzzle registry marks.</summary>
    public List<int> HintImgArr = PuzzleRegistry.AnswerSteps();
    public bool isOmake;
    public int OmakeCnt;
    public string OmakeStatus = "s00000000000000000000";
    public string MemoStr = "";
    public float VolumeBGM = 0.2f;
    public float VolumeSE = 0.8f;
    public List<string> HintFlgArray1 = HintFlags(51);
    public List<string> HintFlgArray2 = HintFlags(26);

    /// <summary>Revealed-hint strings per progress step: entry 0 is never a step and holds "0".</summary>
    internal static List<string> HintFlags(int steps)
    {
        var list = new List<string>(steps) { "0" };
        for (var i = 1; i < steps; i++)
            list.Add("0000");
        return list;
    }
}
