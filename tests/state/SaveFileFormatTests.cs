/*
 * Pins the save file down to its bytes: a mark at the start, one line of JSON with its members in
 * a fixed order, and a line feed at the end. Tests build a GameData, write it with
 * GameDataJson.MemberJson or FileBytes, compare the text with a literal, and pass the bytes to
 * GameDataJson.Read to see that the value survives. Two tests go through SaveLoadSystem and a
 * temporary folder, so they also cover what reaches the disk. TryReadMember and JsonEquals, which
 * take JSON text rather than a record, are tested at the end.
 */
using System.Text;
using System.Text.Json;
using LittleTown.Game;

namespace LittleTown.Tests.State;

public class SaveFileFormatTests
{
    /// <summary>
    /// The first entry is the single digit "0" and the 50 after it are "0000", which makes the 51
    /// entries of a fresh record.
    /// </summary>
    static readonly string Hints1 = "\"HintFlgArray1\":[\"0\"" + string.Concat(Enumerable.Repeat(",\"0000\"", 50)) + "]";
    static readonly string Hints2 = "\"HintFlgArray2\":[\"0\"" + string.Concat(Enumerable.Repeat(",\"0000\"", 25)) + "]";

    // Written out by hand, so that a change of order, name or default of any member shows here.
    static readonly string FreshLine = "{" + """
        "getItems":"","isGetKey1":false,"isGetKey2":false,"isGetReader":false,"isGetCell1":false,
        "isGetCell2":false,"isGetCell3":false,"isGetBalloon":false,"isGetAir":false,"isGetDriver":false,
        "isGetCase2":false,"isGetCase3":false,"isGetParts":false,"isGetBall":false,"isGetHari":false,
        "isGetLeft":false,"isGetTool":false,"isGetSmall1":false,"isGetSmall2":false,"isGetBig1":false,
        "isGetBig2":false,"isClearLeaf":false,"isClearWindowBtn":false,"isClearCorn":false,
        "isClearBicycle":false,"isClearScanBack":false,"isSetCells":0,"isClearScanLug1":false,
        "isClearBell":false,"isClearFlower":false,"isClearMadoriBtn":false,"isClearAir":false,
        "isClearPutItem":false,"isClearPutLug1":false,"isClearScanLug2":false,"isClearScanLug2_2":false,
        "isClearDustBtn":false,"isClearMap1":false,"isClearBike":false,"isClearPutCase2":false,
        "isClearPutCase3":false,"isClearCase":false,"isClearMeter":false,"isClearMeterBtn":false,
        "isClearStepBtn":false,"isClearRoofBtn":false,"isClearBoard":false,"isClearBall":false,
        "isClearWall":false,"isClearHari":false,"isClearOpenLug2":false,"isClearPutLug2":false,
        "isClearScanLug3":false,"isClearFutonBtn":false,"isClearPoleBtn":false,"isClearOshiBtn":false,
        "isClearDoll":false,"isClearMap2Btn":false,"isClearLeft":false,"isClearLeftBtn":false,
        "isClearZousakuSide":false,"isClearZousaku":false,"isClearShutter":false,"isClearLocker0":false,
        "isClearLocker1":false,"isClearLocker2":false,"isClearLocker3":false,"isClearLocker4":false,
        "isClearPutItem3":false,"isClearAll":false,"isTool":false,
        "ZouStatus":["","","",""],"SmallCnt":0,"BigCnt":0,"isArrow":false,"isATT":false,
        "isUnlockMemo":false,"isCameraMove":true,"isClear":false,
        "HintImgArr":[4,12,16,17,25,30,33,34,38,41],"isOmake":false,"OmakeCnt":0,
        "OmakeStatus":"s00000000000000000000","MemoStr":"","VolumeBGM":0.2,"VolumeSE":0.8,
        """.ReplaceLineEndings("").Replace(" ", "") + Hints1 + "," + Hints2 + "}";

    [Fact]
    public void FirstLaunch_WritesTheDefaultsAsOneLineWithMarkAndLineFeed()
    {
        using var dir = new TempFolder();
        var system = SaveLoadSystem.Use(dir.Path, FixedTime.Morning);

        Assert.False(system.CheckFileExist());
        system.GameStart();

        var bytes = File.ReadAllBytes(system.SaveDataPath);
        Assert.Equal(new byte[] { 0xEF, 0xBB, 0xBF }, bytes[..3]);
        Assert.Equal((byte)'\n', bytes[^1]);
        // With the last byte known to be a line feed, a count of one proves that the JSON has no
        // raw line feed inside it.
        Assert.Equal(1, bytes.Count(b => b == '\n'));
        Assert.DoesNotContain((byte)'\r', bytes);
        // Skipping the 3 bytes of the mark and dropping the line feed leaves Length - 4 bytes.
        // FreshLine sheds its layout through Replace, which would also strip a space inside a
        // value, so a default containing one cannot be spelled there.
        Assert.Equal(FreshLine, SaveTestKit.StrictUtf8.GetString(bytes, 3, bytes.Length - 4));
        Assert.Equal(88, GameDataJson.MemberNames.Count);
        // The save file must be the sole entry in the folder, so a temporary or backup file left
        // behind fails here.
        Assert.Equal(new[] { SaveLoadSystem.FileName }, dir.Names());
    }

    [Fact]
    public void Members_AreTheFieldsOfTheRecordInDeclarationOrderWithTheirTypes()
    {
        var fields = SaveTestKit.Fields();
        // The comparison includes order, so a field added, renamed or moved without the same
        // change in MemberNames fails here.
        Assert.Equal(fields.Select(f => f.Name), GameDataJson.MemberNames);

        var played = SaveTestKit.Played();
        foreach (var f in fields)
        {
            var json = GameDataJson.MemberJson(played, f.Name);
            var kind = JsonDocument.Parse(json).RootElement.ValueKind;
            // JSON has separate kinds for true and false, so bool allows two. A type not named
            // here falls through to Array, so a double field, for example, would need its own
            // case.
            JsonValueKind[] allowed = f.FieldType == typeof(bool) ? [JsonValueKind.True, JsonValueKind.False]
                : f.FieldType == typeof(int) || f.FieldType == typeof(float) ? [JsonValueKind.Number]
                : f.FieldType == typeof(string) ? [JsonValueKind.String]
                : [JsonValueKind.Array];
            Assert.True(allowed.Contains(kind), $"{f.Name} ({f.FieldType.Name}) written as {json}");
        }
        // Every member carries its field's value: the played record reads back whole.
        SaveTestKit.AssertSameRecord(played, GameDataJson.Read(GameDataJson.FileBytes(played)).Data);
    }

    /// <summary>
    /// Each row is a value and its text; null leaves the spelling open and checks the round trip
    /// alone. 16777217f is 2^24 + 1, which a float cannot hold, so the literal is already 16777216
    /// before it is written.
    /// </summary>
    public static TheoryData<float, string?> Floats => new()
    {
        { 0.2f, "0.2" },
        { 0.8f, "0.8" },
        { 0.1f, "0.1" },
        { 1 / 3f, null },
        { float.Epsilon, null },
        { 1e-7f, null },
        { 123456.7f, "123456.7" },
        { 0f, "0" },
        { -0f, null },
        { 1f, "1" },
        { float.MaxValue, null },
        { 16777217f, null },
    };

    [Theory]
    [MemberData(nameof(Floats))]
    public void Volumes_RoundTripBitExactly(float value, string? text)
    {
        var d = new GameData { VolumeBGM = value, VolumeSE = value };
        var json = GameDataJson.MemberJson(d, "VolumeBGM");
        if (text != null)
            Assert.Equal(text, json);
        // A culture with a decimal comma would give 0,2, which JSON reads as two values.
        Assert.DoesNotContain(",", json);

        var back = GameDataJson.Read(GameDataJson.FileBytes(d));
        Assert.Empty(back.Repairs);
        // Bits are compared because -0f and 0f are equal as floats, so a lost minus sign would
        // pass an ordinary comparison.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(back.Data.VolumeBGM));
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(back.Data.VolumeSE));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void ANonFiniteVolume_IsWrittenAsItsDefaultSoTheFileStaysJson(float value)
    {
        var d = new GameData { VolumeBGM = value, VolumeSE = value };
        var back = GameDataJson.Read(GameDataJson.FileBytes(d));
        // The default goes in when writing, as JSON has no token for NaN or infinity, so the
        // reader finds nothing to mend.
        Assert.Empty(back.Repairs);
        Assert.Equal(0.2f, back.Data.VolumeBGM);
        Assert.Equal(0.8f, back.Data.VolumeSE);
    }

    [Theory]
    [InlineData("say \"hi\"", "\"say \\\"hi\\\"\"")]
    [InlineData("C:\\dir\\", "\"C:\\\\dir\\\\\"")]
    [InlineData("a\nb\r\nc\td", "\"a\\nb\\r\\nc\\td\"")]
    [InlineData("\u0001\b\f\u001f\u0000", "\"\\u0001\\u0008\\u000c\\u001f\\u0000\"")]
    [InlineData("/ \u007f ~", "\"/ \u007f ~\"")]
    [InlineData("右の棚 열쇠 é", "\"右の棚 열쇠 é\"")]
    [InlineData("🐱\U0001F511", "\"🐱🔑\"")]
    public void Strings_UseTheShortEscapesAndPlainUtf8(string memo, string expectedJson)
    {
        var d = new GameData { MemoStr = memo };
        Assert.Equal(expectedJson, GameDataJson.MemberJson(d, "MemoStr"));
        // The whole file is valid UTF-8 whatever the text held.
        SaveTestKit.StrictUtf8.GetString(GameDataJson.FileBytes(d));
    }

    /// <summary>
    /// The cases sit in an array because attribute arguments are stored as UTF-8, which cannot
    /// carry half of a pair; InlineData would lose them before the test ran.
    /// </summary>
    [Fact]
    public void UnpairedSurrogates_AreWrittenAsReplacementCharacters()
    {
        // Text typed or pasted into the memo can hold halves of a pair; the file must stay UTF-8.
        (string Memo, string Json)[] cases =
        [
            ("a\ud800b", "\"a\ufffdb\""),
            ("\udc00x", "\"\ufffdx\""),
            ("end\ud83d", "\"end\ufffd\""),
            ("\ude00\ud83d", "\"\ufffd\ufffd\""),
            ("\ud83d\ud83d\ude00", "\"\ufffd😀\""),
        ];
        foreach (var (memo, json) in cases)
        {
            var d = new GameData { MemoStr = memo };
            Assert.Equal(json, GameDataJson.MemberJson(d, "MemoStr"));
            var back = GameDataJson.Read(SaveTestKit.StrictUtf8.GetBytes(SaveTestKit.StrictUtf8.GetString(GameDataJson.FileBytes(d))));
            Assert.Equal(JsonSerializer.Deserialize<string>(json), back.Data.MemoStr);
        }
    }

    [Theory]
    [InlineData("He said \"the code is 3-1-4\"")]
    [InlineData("C:\\saves\\\\nope \\\" \\n")]
    [InlineData("line one\nline two\r\nline three\rend\n")]
    [InlineData("\tindented\t\ttabs")]
    [InlineData("猫の置物は右から三番目 / 钥匙在花盆下 / 열쇠는 화분 밑")]
    [InlineData("🎈 balloon 🔑🔑 key 👨‍👩‍👧")]
    [InlineData("mixed: \"引用\" \\ \n 🧩 \t \u0007 end")]
    public void AMemo_IsSavedAndLoadedBackUnchanged(string memo)
    {
        using var dir = new TempFolder();
        var system = SaveLoadSystem.Use(dir.Path);
        system.gameData.MemoStr = memo;
        system.Save();

        var bytes = File.ReadAllBytes(system.SaveDataPath);
        Assert.Equal(1, bytes.Count(b => b == '\n'));
        Assert.Equal((byte)'\n', bytes[^1]);
        Assert.DoesNotContain((byte)'\r', bytes);
        var text = SaveTestKit.StrictUtf8.GetString(bytes);
        foreach (var rune in memo.EnumerateRunes().Where(r => r.Value > 0x7F))
            Assert.Contains(rune.ToString(), text); // written as it is, not as \u escapes

        // A second Use on the same folder plays the next start of the game, so the memo has to
        // come from the file.
        var next = SaveLoadSystem.Use(dir.Path);
        Assert.True(next.CheckFileExist());
        Assert.Equal(memo, next.gameData.MemoStr);
        Assert.Empty(next.LastLoad!.Repairs);
    }

    [Fact]
    public void MemberJson_OfAnUnknownField_NamesIt()
    {
        // A misspelled name throws instead of giving empty text, and the message carries the name
        // so the caller can be found.
        var e = Assert.Throws<ArgumentException>(() => GameDataJson.MemberJson(new GameData(), "isGetKey9"));
        Assert.Contains("isGetKey9", e.Message);
    }

    [Fact]
    public void TryReadMember_GivesTheRawJsonOfTheFile()
    {
        var played = SaveTestKit.Played();
        var text = Encoding.UTF8.GetString(GameDataJson.FileBytes(played));
        foreach (var name in GameDataJson.MemberNames)
        {
            // The text still starts with the mark, because Encoding.UTF8.GetString does not remove
            // it, so the lookup has to accept one.
            Assert.True(GameDataJson.TryReadMember(text, name, out var json), name);
            Assert.Equal(GameDataJson.MemberJson(played, name), json);
        }
        Assert.False(GameDataJson.TryReadMember(text, "isGetKey9", out _));

        const string edited = "\uFEFF{ \"SmallCnt\" : 1 , \"ZouStatus\": [ \"1\" ,\"2\"], \"SmallCnt\":2, \"BigCnt\":1";
        Assert.True(GameDataJson.TryReadMember(edited, "ZouStatus", out var zou));
        // The value comes back as spelled in the file, inner spaces included.
        Assert.Equal("[ \"1\" ,\"2\"]", zou);
        Assert.True(GameDataJson.TryReadMember(edited, "SmallCnt", out var small));
        Assert.Equal("2", small); // the last of two, as loading takes it
        Assert.False(GameDataJson.TryReadMember(edited, "BigCnt", out _)); // cut off: "1" may have been "12"
        // Valid JSON that is not an object gives false, not an exception.
        Assert.False(GameDataJson.TryReadMember("[1,2]", "SmallCnt", out _));
    }

    /// <summary>
    /// 0.2 and 0.200000003 are equal because they are the same float. 16777217 and 16777216 also
    /// share a float but must differ, so whole numbers are told apart exactly. Order counts in
    /// arrays but not in objects, and escapes are decoded before strings are compared.
    /// </summary>
    [Theory]
    [InlineData("0.2", "0.200000003", true)]
    [InlineData("0.2", "2e-1", true)]
    [InlineData("0.2", "0.3", false)]
    [InlineData("1", "1.0", true)]
    [InlineData("16777217", "16777216", false)]
    [InlineData("true", "true", true)]
    [InlineData("true", "1", false)]
    [InlineData("null", "\"\"", false)]
    [InlineData("\"a\\nb\"", "\"a\\u000ab\"", true)]
    [InlineData("\"a\"", "\"A\"", false)]
    [InlineData("[\"0\",\"1000\"]", "[ \"0\" , \"1000\" ]", true)]
    [InlineData("[1,2]", "[2,1]", false)]
    [InlineData("[1,2]", "[1,2,3]", false)]
    [InlineData("{\"a\":1,\"b\":[true]}", "{\"b\":[true],\"a\":1.0}", true)]
    [InlineData("{\"a\":1}", "{\"a\":1,\"b\":2}", false)]
    public void JsonEquals_ComparesValues(string a, string b, bool equal)
    {
        Assert.Equal(equal, GameDataJson.JsonEquals(a, b));
        // Swapping the sides catches a one-way comparison, which would miss the extra "b" when
        // looking up just the members of {"a":1}.
        Assert.Equal(equal, GameDataJson.JsonEquals(b, a));
    }

    /// <summary>
    /// Identical texts still throw, so a string comparison cannot be used as a shortcut, and the
    /// empty second text shows that both sides are parsed. ThrowsAny also accepts types derived
    /// from JsonException.
    /// </summary>
    [Theory]
    [InlineData("nope", "nope")]
    [InlineData("0.2", "")]
    [InlineData("[1,", "[1,")]
    public void JsonEquals_RefusesTextThatIsNotJson(string a, string b) =>
        Assert.ThrowsAny<JsonException>(() => GameDataJson.JsonEquals(a, b));
}
