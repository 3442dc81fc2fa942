using System.Text;
using System.Text.Json;

namespace LittleTown.Game;

/// <summary>The save file's format: writing a record, reading one back tolerantly, and looking at single members.</summary>
/// <remarks>
/// The file is a UTF-8 byte-order mark, then the record as one compact JSON object on one line with
/// its members in field order, then a single "\n". <see cref="GameDataReader"/> holds the rules for
/// mending a damaged file.
/// </remarks>
public static class GameDataJson
{
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The member names, in the order they stand in the file.</summary>
    public static IReadOnlyList<string> MemberNames { get; } = Array.AsReadOnly(GameDataFields.All.Select(f => f.Name).ToArray());

    /// <summary>The file's line: the JSON object alone, without byte-order mark and without the final "\n".</summary>
    public static string Write(GameData d) => Utf8.GetString(new GameDataWriter().WriteObject(d));

    /// <summary>The exact bytes of the save file for this record.</summary>
    public static byte[] FileBytes(GameData d) => new GameDataWriter().WriteFile(d).ToArray();

    /// <summary>One member's value exactly as the file holds it, such as <c>0.2</c> or <c>["","","",""]</c>.</summary>
    /// <exception cref="ArgumentException">The record has no member of that name.</exception>
    public static string MemberJson(GameData d, string field)
    {
        var f = GameDataFields.Find(field)
            ?? throw new ArgumentException($"GameData has no member \"{field}\".", nameof(field));
        return Utf8.GetString(new GameDataWriter().WriteValue(d, f));
    }

    /// <summary>Reads a save file's bytes (byte-order mark optional), keeping what is readable; see <see cref="GameDataReadResult"/>.</summary>
    public static GameDataReadResult Read(ReadOnlySpan<byte> fileBytes) => GameDataReader.Read(fileBytes);

    /// <summary>Reads a save file's text (a leading U+FEFF is skipped).</summary>
    public static GameDataReadResult Read(string fileText) => GameDataReader.Read(Utf8.GetBytes(fileText));

    /// <summary>
    /// The raw JSON of one top-level member of a save file's text, as written there. When a name occurs
    /// twice the last occurrence counts, as it does for loading; a member after a fault in the JSON is
    /// not found.
    /// </summary>
    public static bool TryReadMember(string fileText, string field, out string json)
    {
        json = "";
        var bytes = Utf8.GetBytes(fileText);
        ReadOnlySpan<byte> span = bytes;
        if (span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]))
            span = span[3..];
        var found = false;
        var r = new Utf8JsonReader(span, isFinalBlock: true, state: default);
        try
        {
            if (!r.Read() || r.TokenType != JsonTokenType.StartObject)
                return false;
            while (r.Read() && r.TokenType == JsonTokenType.PropertyName)
            {
                var match = r.ValueTextEquals(field);
                if (!r.Read())
                    break;
                var start = (int)r.TokenStartIndex;
                r.Skip();
                if (match)
                {
                    json = Utf8.GetString(span[start..(int)r.BytesConsumed]);
                    found = true;
                }
            }
        }
        catch (JsonException)
        {
            // What was complete before the fault stands.
        }
        return found;
    }

    /// <summary>
    /// Compares two JSON texts as values: objects by their members in any order, arrays in order,
    /// strings exactly, integers exactly, other numbers as 32-bit floats (so <c>0.2</c> equals
    /// <c>0.200000003</c>).
    /// </summary>
    /// <exception cref="JsonException">Either text is not JSON, so that a mistyped expectation says so.</exception>
    public static bool JsonEquals(string a, string b)
    {
        using var da = JsonDocument.Parse(a);
        using var db = JsonDocument.Parse(b);
        return ValueEquals(da.RootElement, db.RootElement);
    }

    static bool ValueEquals(JsonElement a, JsonElement b)
    {
        if (a.ValueKind != b.ValueKind)
            return false;
        switch (a.ValueKind)
        {
            case JsonValueKind.Object:
                var count = 0;
                foreach (var p in a.EnumerateObject())
                {
                    count++;
                    if (!b.TryGetProperty(p.Name, out var q) || !ValueEquals(p.Value, q))
                        return false;
                }
                return count == b.EnumerateObject().Count();
            case JsonValueKind.Array:
                if (a.GetArrayLength() != b.GetArrayLength())
                    return false;
                using (var ea = a.EnumerateArray().GetEnumerator())
                using (var eb = b.EnumerateArray().GetEnumerator())
                    while (ea.MoveNext() && eb.MoveNext())
                        if (!ValueEquals(ea.Current, eb.Current))
                            return false;
                return true;
            case JsonValueKind.String:
                try
                {
                    return a.ValueEquals(b.GetString());
                }
                catch (InvalidOperationException)
                {
                    return a.GetRawText() == b.GetRawText(); // text that is not valid UTF-16 can only match itself
                }
            case JsonValueKind.Number:
                if (a.TryGetInt64(out var ia) && b.TryGetInt64(out var ib))
                    return ia == ib;
                if (a.TryGetDouble(out var xa) && b.TryGetDouble(out var xb))
                    return (float)xa == (float)xb;
                return a.GetRawText() == b.GetRawText();
            default:
                return true; // true, false, null: the kind says it all
        }
    }
}
