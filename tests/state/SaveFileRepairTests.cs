/*
 * Checks that loading a damaged save still gives a usable record and reports the damage. The tests
 * pass GameDataJson.Read wrong values, invalid Unicode, cut files, random damage and texts that
 * are not one sound object. They then check its result: Data is the record, Repairs the faults,
 * Missing the absent members, and ObjectFound whether an object was opened. Most comparisons go
 * through GameDataJson.MemberJson, so they depend on the writer being right.
 */
using System.Text;
using LittleTown.Game;

namespace LittleTown.Tests.State;

public class SaveFileRepairTests
{
    /// <summary>
    /// Gives a hint list as JSON text: the given values first, then the defaults, "0" at index 0
    /// and "0000" after it. Hints(26, "0", "1000") ends with 24 times "0000".
    /// </summary>
    static string Hints(int count, params string[] first) =>
        "[" + string.Join(",", Enumerable.Range(0, count).Select(i =>
            "\"" + (i < first.Length ? first[i] : i == 0 ? "0" : "0000") + "\"")) + "]";

    /// <summary>
    /// An s and 20 digits: Omake("0101") is s0101 and 16 zeros. PadRight does not shorten, so pass
    /// at most 20 digits.
    /// </summary>
    static string Omake(string dolls) => "\"s" + dolls.PadRight(20, '0') + "\"";

    /// <summary>field, the value found in the file, the value the record gets, whether that is a repair.</summary>
    public static TheoryData<string, string, string, bool> Members => new()
    {
        // wrong types and ranges keep the default
        { "isGetKey1", "\"yes\"", "false", true },
        { "isGetKey1", "1", "false", true },
        { "isCameraMove", "null", "true", true },
        { "isCameraMove", "{\"on\":false}", "true", true },
        { "isSetCells", "2147483648", "0", true },
        { "isSetCells", "-2147483649", "0", true },
        { "isSetCells", "2.5", "0", true },
        { "isSetCells", "\"2\"", "0", true },
        { "isSetCells", "-2147483648", "-2147483648", false },
        { "SmallCnt", "2e0", "0", true },
        { "VolumeBGM", "1e39", "0.2", true },
        { "VolumeBGM", "-1e400", "0.2", true },
        { "VolumeBGM", "\"NaN\"", "0.2", true },
        { "VolumeBGM", "1", "1", false },
        { "VolumeSE", "5e-1", "0.5", false },
        { "MemoStr", "5", "\"\"", true },
        { "MemoStr", "[\"a\"]", "\"\"", true },
        { "getItems", "\"Key1;\\ud800;\"", "\"Key1;\ufffd;\"", true },
        { "getItems", "\"Key1;\\ud83d\\ude00\"", "\"Key1;😀\"", false },
        // lists the game indexes are padded or cut; wrong entries take their defaults
        { "ZouStatus", "[\"1\",\"2\"]", "[\"1\",\"2\",\"\",\"\"]", true },
        { "ZouStatus", "[\"1\",\"2\",\"12\",\"2\",\"21\"]", "[\"1\",\"2\",\"12\",\"2\"]", true },
        { "ZouStatus", "[\"1\",2,{\"a\":[1]},\"2\"]", "[\"1\",\"\",\"\",\"2\"]", true },
        { "ZouStatus", "\"12\"", "[\"\",\"\",\"\",\"\"]", true },
        { "HintFlgArray1", "[\"0\",\"1100\"]", Hints(51, "0", "1100"), true },
        { "HintFlgArray1", "[]", Hints(51), true },
        { "HintFlgArray1", Hints(51, "1", "1110").Replace("\"1\",", "1,"), Hints(51, "0", "1110"), true },
        { "HintFlgArray2", Hints(30, "0", "1000"), Hints(26, "0", "1000"), true },
        { "HintFlgArray2", Hints(26, "0", "1111", "1100"), Hints(26, "0", "1111", "1100"), false },
        // the answer-picture list is kept as it stands
        { "HintImgArr", "[1,2]", "[1,2]", false },
        { "HintImgArr", "[]", "[]", false },
        { "HintImgArr", "[4,\"x\",30,true,2147483648,99]", "[4,12,30,17,25,99]", true },
        // the doll string keeps its readable dolls
        { "OmakeStatus", Omake("01010000000000000001"), Omake("01010000000000000001"), false },
        { "OmakeStatus", "\"s0101\"", Omake("0101"), true },
        { "OmakeStatus", "\"s0101000000000000000011111\"", Omake("01010000000000000000"), true },
        { "OmakeStatus", "\"s01x1?000000000000002\"", Omake("0101"), true },
        { "OmakeStatus", "\"01100000000000000001\"", Omake("01100000000000000001"), true },
        { "OmakeStatus", "\"011\"", Omake("011"), true },
        { "OmakeStatus", "\"S1\"", Omake("1"), true },
        { "OmakeStatus", "\"x11000000000000000001\"", Omake("11000000000000000001"), true },
        { "OmakeStatus", "\"found three\"", Omake(""), true },
        { "OmakeStatus", "\"\"", Omake(""), true },
        { "OmakeStatus", "7", Omake(""), true },
        // the count is left as it is, even when the dolls disagree
        { "OmakeCnt", "7", "7", false },
    };

    /// <summary>
    /// In the rows above, a wrong list entry takes the default at its own index:
    /// [4,"x",30,true,2147483648,99] against the defaults 4,12,16,17,25 becomes 4,12,30,17,25,99. A
    /// doll character other than 0 or 1 becomes 0 and keeps its place, so 01x1? reads as 01010. An
    /// int must be written without an exponent, so 2e0 is refused, while a float may be 5e-1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Members))]
    public void AMember_IsKeptOrMendedByItsRule(string field, string found, string expected, bool repair)
    {
        var played = SaveTestKit.Played();
        var result = GameDataJson.Read(SaveTestKit.FileWith(played, (field, found)));

        Assert.True(result.ObjectFound);
        var json = GameDataJson.MemberJson(result.Data, field);
        Assert.True(GameDataJson.JsonEquals(expected, json), $"{field}: expected {expected}, got {json}");
        Assert.Equal(repair, result.Repairs.Count > 0);
        // The colon keeps a check for isClear from matching a message about isClearLeaf.
        if (repair)
            Assert.Contains(result.Repairs, r => r.StartsWith(field + ":", StringComparison.Ordinal));
        // A member with a bad value is still present, so it counts as repaired and not as missing.
        Assert.Empty(result.Missing);
        // Every other member is untouched by the fault.
        foreach (var name in GameDataJson.MemberNames.Where(n => n != field))
            Assert.Equal(GameDataJson.MemberJson(played, name), GameDataJson.MemberJson(result.Data, name));
    }

    /// <summary>
    /// The raw byte cases show where decoding resumes. 0xC3 opens a two-byte sequence that 0x28
    /// cannot finish, so it alone is replaced and the ( stays. ED A0 80 is a surrogate encoded as
    /// UTF-8, which is invalid, and gives one replacement per byte.
    /// </summary>
    [Fact]
    public void TextThatIsNotValidUnicode_ReadsWithReplacementCharacters()
    {
        (byte[] Value, string Expected)[] cases =
        [
            (Encoding.ASCII.GetBytes("\"a\\ud800b\""), "a\uFFFDb"),
            (Encoding.ASCII.GetBytes("\"\\udc00\\ud83d\""), "\uFFFD\uFFFD"),
            (Encoding.ASCII.GetBytes("\"\\ud83d\\ude00\\n\""), "😀\n"),
            ([(byte)'"', 0xC3, 0x28, (byte)'x', (byte)'"'], "\uFFFD(x"),
            ([(byte)'"', 0xED, 0xA0, 0x80, (byte)'\\', (byte)'t', (byte)'"'], "\uFFFD\uFFFD\uFFFD\t"),
        ];
        foreach (var (value, expected) in cases)
        {
            var file = Encoding.ASCII.GetBytes("{\"MemoStr\":").Concat(value).Append((byte)'}').ToArray();
            var result = GameDataJson.Read(file);
            Assert.Equal(expected, result.Data.MemoStr);
            Assert.Equal(expected.Contains('\uFFFD'), result.Repairs.Count > 0);
        }
    }

    [Fact]
    public void ATruncatedFile_KeepsEveryMemberCompletedBeforeTheCut()
    {
        var played = SaveTestKit.Played();
        var fresh = new GameData();
        var bytes = GameDataJson.FileBytes(played);
        var text = Encoding.UTF8.GetString(bytes);

        // Byte offset just past each member's value, and whether the value is a number (which a
        // cut could shorten without the reader noticing, unless something follows it).
        var ends = GameDataJson.MemberNames.ToDictionary(n => n, n =>
        {
            // The text keeps the mark as its first character, which counts for 3 bytes, so the
            // offsets match those in bytes. The quotes and colon in the search keep isClear from
            // stopping at isClearLeaf.
            var start = Encoding.UTF8.GetByteCount(text[..text.IndexOf("\"" + n + "\":", StringComparison.Ordinal)]);
            return start + Encoding.UTF8.GetByteCount("\"" + n + "\":" + GameDataJson.MemberJson(played, n));
        });
        var numbers = GameDataJson.MemberNames.Where(n => char.IsAsciiDigit(GameDataJson.MemberJson(played, n)[0])).ToHashSet();

        // The longest cut here loses the closing brace and the line feed. Losing the line feed
        // alone is no damage, so that case is checked after the loop.
        for (var cut = 0; cut < bytes.Length - 1; cut++)
        {
            var result = GameDataJson.Read(bytes.AsSpan(0, cut));
            Assert.True(result.NeedsRepair, $"cut at {cut}");
            // Three bytes of mark and then the brace, so an object is first seen at 4 bytes.
            Assert.Equal(cut >= 4, result.ObjectFound);
            foreach (var name in GameDataJson.MemberNames)
            {
                // A number needs one more byte: 12 cut after its 1 would read as 1, so it is
                // accepted only once something follows it.
                var complete = ends[name] + (numbers.Contains(name) ? 1 : 0) <= cut;
                var expected = GameDataJson.MemberJson(complete ? played : fresh, name);
                var actual = GameDataJson.MemberJson(result.Data, name);
                Assert.True(expected == actual, $"cut at {cut}: {name} is {actual}, expected {expected}");
            }
        }

        // Without its final line feed the file is still whole.
        var whole = GameDataJson.Read(bytes.AsSpan(0, bytes.Length - 1));
        Assert.False(whole.NeedsRepair);
    }

    [Fact]
    public void AMangledFile_NeverThrowsAndAlwaysGivesARecordThatSavesSoundly()
    {
        var bytes = GameDataJson.FileBytes(SaveTestKit.Played());
        // The fixed seed repeats the same damage on each run, so the round number in a failure
        // message is enough to reproduce it.
        var random = new Random(20250314);
        for (var round = 0; round < 3000; round++)
        {
            var mangled = (byte[])bytes.Clone();
            for (var k = random.Next(1, 6); k > 0; k--)
            {
                var at = random.Next(mangled.Length);
                // Every third round uses arbitrary bytes; the others draw from characters that
                // matter to JSON, plus 0xE9, a UTF-8 lead byte without its continuation. The 25
                // must match the length of that string.
                mangled[at] = round % 3 == 0 ? (byte)random.Next(256) : (byte)"\"[]{},:0123456789-.etn\\s\u00e9"[random.Next(25)];
            }

            var result = GameDataJson.Read(mangled);

            // The mangled input may need repairs, but the record it yields must save to a file
            // that reads without any and writes the same bytes again, so one pass of mending is
            // enough.
            var saved = GameDataJson.FileBytes(result.Data);
            SaveTestKit.StrictUtf8.GetString(saved);
            var again = GameDataJson.Read(saved);
            Assert.True(again.Repairs.Count == 0, $"round {round}: {string.Join("; ", again.Repairs)}");
            Assert.Equal(saved, GameDataJson.FileBytes(again.Data));
        }
    }

    public static TheoryData<string, string, bool> Documents => new()
    {
        // name, text, whether an object was found; none of them is sound
        { "empty", "", false },
        { "mark only", "\uFEFF", false },
        { "white space", " \n\t ", false },
        { "an array", "[{\"isClear\":true}]", false },
        { "a string", "\"isClear\"", false },
        { "garbage", "PK\u0003\u0004 not json at all", false },
        { "brace alone", "{", true },
        { "trailing comma", "{\"isClear\":true,}", true },
        { "data after the object", "{\"isClear\":true} {\"isClear\":false}", true },
        { "comment", "{\"isClear\":true /* edited */}", true },
    };

    /// <summary>
    /// A trailing comma, a comment or data after the object counts as damage, yet the member read
    /// before it is kept.
    /// </summary>
    [Theory]
    [MemberData(nameof(Documents))]
    public void ABrokenDocument_IsReportedAndKeepsWhatWasRead(string name, string text, bool objectFound)
    {
        var result = GameDataJson.Read(text);
        Assert.True(result.NeedsRepair, name);
        Assert.NotEmpty(result.Repairs);
        Assert.Equal(objectFound, result.ObjectFound);
        // Both conditions are needed: the array row contains the same text, but nothing inside an
        // array is loaded. Where a second object follows, its false must not overwrite the true of
        // the first.
        Assert.Equal(objectFound && text.Contains("{\"isClear\":true"), result.Data.isClear);
    }

    [Fact]
    public void AnOlderOrNewerFile_IsReadWithoutRepair()
    {
        // Older: members missing. Newer: members the game does not know. Neither is a fault.
        var text = "{\"isClear\":true,\"HintImgArr\":[4],\"extraLives\":3,\"future\":{\"a\":[1,{\"b\":null}]},\"VolumeSE\":0.5}";

        var result = GameDataJson.Read(text);

        Assert.False(result.NeedsRepair);
        Assert.True(result.Data.isClear);
        Assert.Equal(new[] { 4 }, result.Data.HintImgArr);
        Assert.Equal(0.5f, result.Data.VolumeSE);
        // Except keeps the order of MemberNames, so Missing must follow it too, and the unknown
        // extraLives and future must not appear there.
        Assert.Equal(GameDataJson.MemberNames.Except(new[] { "isClear", "HintImgArr", "VolumeSE" }), result.Missing);
        Assert.Equal(0.2f, result.Data.VolumeBGM);
        // A missing list comes with its full default length, not empty.
        Assert.Equal(51, result.Data.HintFlgArray1.Count);
    }
}
