/*
 * Maps the save file's members to the fields of GameData through one hand-written table, so that
 * reading and writing need no reflection. Each table entry joins a key, a kind and a position with
 * a getter and setter typed to the field. The reader looks an entry up by key, chooses the typed
 * form by kind, calls the setter, and marks the position as seen, so that unmarked positions can
 * be reported as missing. The table is built once, during static initialisation, where a shared
 * counter numbers the entries and the lookup is then made from the finished table.
 */
using System.Text;

namespace LittleTown.Game;

/// <summary>The kinds of value a member of the save file can hold.</summary>
internal enum GameDataKind { Bool, Int, Float, String, StringList, IntList }

/// <summary>One member of the save file: its key, its kind and how to reach the field of the record.</summary>
internal abstract class GameDataField(string name, GameDataKind kind, int index)
{
    /// <summary>
    /// Matched by exact spelling when a file is read, so changing it makes the value under the old
    /// key in existing saves an unknown member, which is skipped, while the field keeps its
    /// default. It goes between the quotes of KeyUtf8 without escaping, so it must hold no
    /// character that JSON needs escaped. The reader and HasFixedLength also compare it with
    /// literal names to pick special treatment.
    /// </summary>
    public readonly string Name = name;
    /// <summary>
    /// Tells the reader which GameDataField&lt;T&gt; to cast to, so it has to agree with T: Bool
    /// with bool, IntList with List&lt;int&gt;. A mismatch would throw InvalidCastException, which
    /// the reader's handler for broken JSON does not catch.
    /// </summary>
    public readonly GameDataKind Kind = kind;

    /// <summary>Position of the member in the file.</summary>
    public readonly int Index = index;

    /// <summary>The key as it stands in the file, quotes and colon included.</summary>
    public readonly byte[] KeyUtf8 = Encoding.UTF8.GetBytes("\"" + name + "\":");
}

/// <summary>A member whose field has the type <typeparamref name="T"/>.</summary>
internal sealed class GameDataField<T>(string name, GameDataKind kind, int index, Func<GameData, T> get, Action<GameData, T> set)
    : GameDataField(name, kind, index)
{
    /// <summary>
    /// For a list member this hands out the record's own list, not a copy. The reader calls it on
    /// its shared record of defaults, so it copies entries out of the result and leaves that list
    /// unchanged.
    /// </summary>
    public readonly Func<GameData, T> Get = get;
    /// <summary>
    /// Stores the value as given, with no checks; type, range and length are settled by the reader
    /// beforehand. A list is stored by reference, so each record needs a list of its own.
    /// </summary>
    public readonly Action<GameData, T> Set = set;
}

/// <summary>The members of the save file, in file order; written out by hand so the format never depends on reflection.</summary>
internal static class GameDataFields
{
    /// <summary>
    /// The position the next created entry will take. It starts at zero and moves on by one with
    /// every factory call while the table below is being built.
    /// </summary>
    static int next;

    /// <summary>
    /// Entries are evaluated from top to bottom, so each Index equals the entry's place in this
    /// array: getItems gets 0, isGetKey1 gets 1, isSetCells gets 26. The reader depends on that
    /// when it marks seen[field.Index] and later names the gaps through All[i]. Inserting or moving
    /// a row shifts the later positions and the file order, yet older saves still load, because
    /// members are found by key.
    /// </summary>
    public static readonly GameDataField[] All =
    [
        Str("getItems", d => d.getItems, (d, v) => d.getItems = v),
        Bool("isGetKey1", d => d.isGetKey1, (d, v) => d.isGetKey1 = v),
        Bool("isGetKey2", d => d.isGetKey2, (d, v) => d.isGetKey2 = v),
        Bool("isGetReader", d => d.isGetReader, (d, v) => d.isGetReader = v),
        Bool("isGetCell1", d => d.isGetCell1, (d, v) => d.isGetCell1 = v),
        Bool("isGetCell2", d => d.isGetCell2, (d, v) => d.isGetCell2 = v),
        Bool("isGetCell3", d => d.isGetCell3, (d, v) => d.isGetCell3 = v),
        Bool("isGetBalloon", d => d.isGetBalloon, (d, v) => d.isGetBalloon = v),
        Bool("isGetAir", d => d.isGetAir, (d, v) => d.isGetAir = v),
        Bool("isGetDriver", d => d.isGetDriver, (d, v) => d.isGetDriver = v),
        Bool("isGetCase2", d => d.isGetCase2, (d, v) => d.isGetCase2 = v),
        Bool("isGetCase3", d => d.isGetCase3, (d, v) => d.isGetCase3 = v),
        Bool("isGetParts", d => d.isGetParts, (d, v) => d.isGetParts = v),
        Bool("isGetBall", d => d.isGetBall, (d, v) => d.isGetBall = v),
        Bool("isGetHari", d => d.isGetHari, (d, v) => d.isGetHari = v),
        Bool("isGetLeft", d => d.isGetLeft, (d, v) => d.isGetLeft = v),
        Bool("isGetTool", d => d.isGetTool, (d, v) => d.isGetTool = v),
        Bool("isGetSmall1", d => d.isGetSmall1, (d, v) => d.isGetSmall1 = v),
        Bool("isGetSmall2", d => d.isGetSmall2, (d, v) => d.isGetSmall2 = v),
        Bool("isGetBig1", d => d.isGetBig1, (d, v) => d.isGetBig1 = v),
        Bool("isGetBig2", d => d.isGetBig2, (d, v) => d.isGetBig2 = v),
        Bool("isClearLeaf", d => d.isClearLeaf, (d, v) => d.isClearLeaf = v),
        Bool("isClearWindowBtn", d => d.isClearWindowBtn, (d, v) => d.isClearWindowBtn = v),
        Bool("isClearCorn", d => d.isClearCorn, (d, v) => d.isClearCorn = v),
        Bool("isClearBicycle", d => d.isClearBicycle, (d, v) => d.isClearBicycle = v),
        Bool("isClearScanBack", d => d.isClearScanBack, (d, v) => d.isClearScanBack = v),
        Int("isSetCells", d => d.isSetCells, (d, v) => d.isSetCells = v),
        Bool("isClearScanLug1", d => d.isClearScanLug1, (d, v) => d.isClearScanLug1 = v),
        Bool("isClearBell", d => d.isClearBell, (d, v) => d.isClearBell = v),
        Bool("isClearFlower", d => d.isClearFlower, (d, v) => d.isClearFlower = v),
        Bool("isClearMadoriBtn", d => d.isClearMadoriBtn, (d, v) => d.isClearMadoriBtn = v),
        Bool("isClearAir", d => d.isClearAir, (d, v) => d.isClearAir = v),
        Bool("isClearPutItem", d => d.isClearPutItem, (d, v) => d.isClearPutItem = v),
        Bool("isClearPutLug1", d => d.isClearPutLug1, (d, v) => d.isClearPutLug1 = v),
        Bool("isClearScanLug2", d => d.isClearScanLug2, (d, v) => d.isClearScanLug2 = v),
        Bool("isClearScanLug2_2", d => d.isClearScanLug2_2, (d, v) => d.isClearScanLug2_2 = v),
        Bool("isClearDustBtn", d => d.isClearDustBtn, (d, v) => d.isClearDustBtn = v),
        Bool("isClearMap1", d => d.isClearMap1, (d, v) => d.isClearMap1 = v),
        Bool("isClearBike", d => d.isClearBike, (d, v) => d.isClearBike = v),
        Bool("isClearPutCase2", d => d.isClearPutCase2, (d, v) => d.isClearPutCase2 = v),
        Bool("isClearPutCase3", d => d.isClearPutCase3, (d, v) => d.isClearPutCase3 = v),
        Bool("isClearCase", d => d.isClearCase, (d, v) => d.isClearCase = v),
        Bool("isClearMeter", d => d.isClearMeter, (d, v) => d.isClearMeter = v),
        Bool("isClearMeterBtn", d => d.isClearMeterBtn, (d, v) => d.isClearMeterBtn = v),
        Bool("isClearStepBtn", d => d.isClearStepBtn, (d, v) => d.isClearStepBtn = v),
        Bool("isClearRoofBtn", d => d.isClearRoofBtn, (d, v) => d.isClearRoofBtn = v),
        Bool("isClearBoard", d => d.isClearBoard, (d, v) => d.isClearBoard = v),
        Bool("isClearBall", d => d.isClearBall, (d, v) => d.isClearBall = v),
        Bool("isClearWall", d => d.isClearWall, (d, v) => d.isClearWall = v),
        Bool("isClearHari", d => d.isClearHari, (d, v) => d.isClearHari = v),
        Bool("isClearOpenLug2", d => d.isClearOpenLug2, (d, v) => d.isClearOpenLug2 = v),
        Bool("isClearPutLug2", d => d.isClearPutLug2, (d, v) => d.isClearPutLug2 = v),
        Bool("isClearScanLug3", d => d.isClearScanLug3, (d, v) => d.isClearScanLug3 = v),
        Bool("isClearFutonBtn", d => d.isClearFutonBtn, (d, v) => d.isClearFutonBtn = v),
        Bool("isClearPoleBtn", d => d.isClearPoleBtn, (d, v) => d.isClearPoleBtn = v),
        Bool("isClearOshiBtn", d => d.isClearOshiBtn, (d, v) => d.isClearOshiBtn = v),
        Bool("isClearDoll", d => d.isClearDoll, (d, v) => d.isClearDoll = v),
        Bool("isClearMap2Btn", d => d.isClearMap2Btn, (d, v) => d.isClearMap2Btn = v),
        Bool("isClearLeft", d => d.isClearLeft, (d, v) => d.isClearLeft = v),
        Bool("isClearLeftBtn", d => d.isClearLeftBtn, (d, v) => d.isClearLeftBtn = v),
        Bool("isClearZousakuSide", d => d.isClearZousakuSide, (d, v) => d.isClearZousakuSide = v),
        Bool("isClearZousaku", d => d.isClearZousaku, (d, v) => d.isClearZousaku = v),
        Bool("isClearShutter", d => d.isClearShutter, (d, v) => d.isClearShutter = v),
        Bool("isClearLocker0", d => d.isClearLocker0, (d, v) => d.isClearLocker0 = v),
        Bool("isClearLocker1", d => d.isClearLocker1, (d, v) => d.isClearLocker1 = v),
        Bool("isClearLocker2", d => d.isClearLocker2, (d, v) => d.isClearLocker2 = v),
        Bool("isClearLocker3", d => d.isClearLocker3, (d, v) => d.isClearLocker3 = v),
        Bool("isClearLocker4", d => d.isClearLocker4, (d, v) => d.isClearLocker4 = v),
        Bool("isClearPutItem3", d => d.isClearPutItem3, (d, v) => d.isClearPutItem3 = v),
        Bool("isClearAll", d => d.isClearAll, (d, v) => d.isClearAll = v),
        Bool("isTool", d => d.isTool, (d, v) => d.isTool = v),
        Strings("ZouStatus", d => d.ZouStatus, (d, v) => d.ZouStatus = v),
        Int("SmallCnt", d => d.SmallCnt, (d, v) => d.SmallCnt = v),
        Int("BigCnt", d => d.BigCnt, (d, v) => d.BigCnt = v),
        Bool("isArrow", d => d.isArrow, (d, v) => d.isArrow = v),
        Bool("isATT", d => d.isATT, (d, v) => d.isATT = v),
        Bool("isUnlockMemo", d => d.isUnlockMemo, (d, v) => d.isUnlockMemo = v),
        Bool("isCameraMove", d => d.isCameraMove, (d, v) => d.isCameraMove = v),
        Bool("isClear", d => d.isClear, (d, v) => d.isClear = v),
        Ints("HintImgArr", d => d.HintImgArr, (d, v) => d.HintImgArr = v),
        Bool("isOmake", d => d.isOmake, (d, v) => d.isOmake = v),
        Int("OmakeCnt", d => d.OmakeCnt, (d, v) => d.OmakeCnt = v),
        Str("OmakeStatus", d => d.OmakeStatus, (d, v) => d.OmakeStatus = v),
        Str("MemoStr", d => d.MemoStr, (d, v) => d.MemoStr = v),
        Float("VolumeBGM", d => d.VolumeBGM, (d, v) => d.VolumeBGM = v),
        Float("VolumeSE", d => d.VolumeSE, (d, v) => d.VolumeSE = v),
        Strings("HintFlgArray1", d => d.HintFlgArray1, (d, v) => d.HintFlgArray1 = v),
        Strings("HintFlgArray2", d => d.HintFlgArray2, (d, v) => d.HintFlgArray2 = v),
    ];

    /// <summary>
    /// Must stay below the table, since static initialisers run in textual order and this one reads
    /// All. Two rows with the same key would make ToDictionary throw, and the class could then not
    /// be used at all.
    /// </summary>
    static readonly Dictionary<string, GameDataField> byName = All.ToDictionary(f => f.Name, StringComparer.Ordinal);

    /// <summary>
    /// Gives null for an unknown key and is case-sensitive. The reader answers null by skipping the
    /// value, whereas GameDataJson.MemberJson turns it into an ArgumentException.
    /// </summary>
    public static GameDataField? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>Lists whose length the game indexes by position; a file's list is padded or cut to the fresh length.</summary>
    public static bool HasFixedLength(GameDataField f) => f.Name is "ZouStatus" or "HintFlgArray1" or "HintFlgArray2";

    /// <summary>
    /// These factories tie each kind to its matching type argument, which keeps the reader's casts
    /// valid. Each call also uses up a position, so a call outside the table would leave later rows
    /// with an Index that no longer matches their place.
    /// </summary>
    static GameDataField<bool> Bool(string n, Func<GameData, bool> g, Action<GameData, bool> s) => new(n, GameDataKind.Bool, next++, g, s);
    /// <summary>
    /// The reader accepts whole numbers within the 32-bit range for this kind; for anything else
    /// the field keeps its default and a repair is noted.
    /// </summary>
    static GameDataField<int> Int(string n, Func<GameData, int> g, Action<GameData, int> s) => new(n, GameDataKind.Int, next++, g, s);
    /// <summary>
    /// Held in 32 bits; a number that is too large to be finite as a float is refused on reading
    /// and the default stays.
    /// </summary>
    static GameDataField<float> Float(string n, Func<GameData, float> g, Action<GameData, float> s) => new(n, GameDataKind.Float, next++, g, s);
    /// <summary>
    /// Any text is accepted as it stands, except for OmakeStatus, which the reader recognises by
    /// name and brings back to its expected shape.
    /// </summary>
    static GameDataField<string> Str(string n, Func<GameData, string> g, Action<GameData, string> s) => new(n, GameDataKind.String, next++, g, s);
    /// <summary>
    /// The kind does not fix the list's length: a new row of this sort keeps whatever length the
    /// file has unless its name is added to HasFixedLength.
    /// </summary>
    static GameDataField<List<string>> Strings(string n, Func<GameData, List<string>> g, Action<GameData, List<string>> s) => new(n, GameDataKind.StringList, next++, g, s);
    /// <summary>
    /// An entry that is not a 32-bit integer takes the default at the same place, or 0 beyond the
    /// end of the default list.
    /// </summary>
    static GameDataField<List<int>> Ints(string n, Func<GameData, List<int>> g, Action<GameData, List<int>> s) => new(n, GameDataKind.IntList, next++, g, s);
}
