/*
 * Supplies the save tests with a disposable folder, a fixed clock and sample records. SaveTestKit
 * builds a played GameData by reflection and turns records into file text through GameDataJson,
 * with chosen members replaced by raw JSON. TempFolder and FixedTime are handed to
 * SaveLoadSystem.Use, so that file names and time stamps are predictable.
 */
using System.Reflection;
using System.Text;
using LittleTown.Game;

namespace LittleTown.Tests.State;

/// <summary>A folder of its own for one test, removed afterwards.</summary>
sealed class TempFolder : IDisposable
{
    /// <summary>
    /// The GUID keeps tests that run at the same time apart. This property hides System.IO.Path
    /// inside the class, hence the full names.
    /// </summary>
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "lt-state-" + Guid.NewGuid().ToString("N"));

    public TempFolder() => Directory.CreateDirectory(Path);

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// Lists files and folders alike, in ordinal order, so that a test can compare the complete
    /// contents.
    /// </summary>
    public string[] Names() => Directory.GetFileSystemEntries(Path).Select(System.IO.Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    public void Dispose()
    {
        try
        {
            // A folder that cannot be deleted because of an I/O error is left behind rather than
            // failing the test.
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}

/// <summary>A clock that always says the same moment.</summary>
sealed class FixedTime(DateTimeOffset now) : TimeProvider
{
    public static readonly FixedTime Morning = new(new DateTimeOffset(2025, 3, 14, 9, 26, 53, TimeSpan.Zero));
    /// <summary>
    /// Must spell the same moment as Morning, in UTC; change the two together.
    /// </summary>
    public const string MorningStamp = "20250314-092653";

    public override DateTimeOffset GetUtcNow() => now;
}

static class SaveTestKit
{
    /// <summary>
    /// Throws on invalid bytes, where Encoding.UTF8 would put in replacement characters and hide
    /// them.
    /// </summary>
    public static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The fields of the record in declaration order.</summary>
    public static FieldInfo[] Fields() =>
        typeof(GameData).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken).ToArray();

    /// <summary>A record in which every field differs from a fresh one, and that the game could have written.</summary>
    public static GameData Played()
    {
        var d = new GameData();
        var n = 1;
        foreach (var f in Fields())
        {
            // Fields not named here get a value by type: booleans are inverted, numbers come from
            // the field's position, and strings contain quotes and a line break to exercise
            // escaping. Named values must agree with each other or mending would change them:
            // OmakeStatus has four ones, so OmakeCnt is 4. A field of another type throws until it
            // gets a case.
            object value = f.Name switch
            {
                // Values a game can hold together, so that the load's mending leaves them as they are.
                "OmakeStatus" => "s10110000000000000001",
                "OmakeCnt" => 4,
                "getItems" => "S6_lang;Small2;Big1;",
                "isSetCells" => 3,
                "SmallCnt" => 2,
                "BigCnt" => 1,
                "VolumeBGM" => 0.25f,
                "VolumeSE" => 0.75f,
                "ZouStatus" => new List<string> { "", "1", "22", "1" },
                "HintImgArr" => new List<int> { 5, 9 },
                "HintFlgArray1" or "HintFlgArray2" => Enumerable.Range(0, ((List<string>)f.GetValue(d)!).Count)
                    .Select(i => i == 0 ? "1" : i % 2 == 0 ? "1100" : "1000").ToList(),
                _ => f.FieldType == typeof(bool) ? !(bool)f.GetValue(d)!
                    : f.FieldType == typeof(int) ? n
                    : f.FieldType == typeof(float) ? n + 0.25f
                    : f.FieldType == typeof(string) ? $"{f.Name} \"{n}\"\n"
                    : throw new InvalidOperationException("no played value for " + f.Name),
            };
            f.SetValue(d, value);
            n++;
        }
        return d;
    }

    public static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    /// <summary>The file of a fresh record with one member's value replaced by <paramref name="json"/>.</summary>
    public static string FileWith(string field, string json) => FileWith(new GameData(), (field, json));

    public static string FileWith(GameData d, params (string Field, string Json)[] replaced)
    {
        var members = GameDataJson.MemberNames.Select(name =>
        {
            // With no match FirstOrDefault gives a tuple whose Field is null, and the record's own
            // value is used. The replacement is pasted in unchecked, so it may be of the wrong
            // type.
            var r = replaced.FirstOrDefault(x => x.Field == name);
            return $"\"{name}\":" + (r.Field == null ? GameDataJson.MemberJson(d, name) : r.Json);
        });
        return "\uFEFF{" + string.Join(",", members) + "}\n";
    }

    public static void AssertSameRecord(GameData expected, GameData actual)
    {
        // Comparing member by member as JSON lets the message name the first member that differs.
        foreach (var name in GameDataJson.MemberNames)
            Assert.True(GameDataJson.MemberJson(expected, name) == GameDataJson.MemberJson(actual, name),
                $"{name}: expected {GameDataJson.MemberJson(expected, name)}, got {GameDataJson.MemberJson(actual, name)}");
    }
}
