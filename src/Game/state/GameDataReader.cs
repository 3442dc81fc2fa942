using System.Text;
using System.Text.Json;

namespace LittleTown.Game;

/// <summary>Reads a save file member by member, keeping whatever is readable and mending the rest.</summary>
/// <remarks>
/// Rules: a member that is missing, of the wrong type, an integer outside the 32-bit range or a float
/// that is not finite keeps its fresh default; unknown members are ignored; when the JSON breaks off or
/// goes wrong, every member completed before the fault is kept (a list cut off halfway is not);
/// fixed-length lists are padded with their default entries or cut; list entries of the wrong type
/// take the default entry; text that is not valid UTF-8 or holds unpaired surrogates gets U+FFFD;
/// a malformed <c>OmakeStatus</c> keeps its readable 0/1 characters at their places.
/// </remarks>
internal static class GameDataReader
{
    const int OmakeDolls = 20;
    static readonly GameData Fresh = new();

    public static GameDataReadResult Read(ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]))
            bytes = bytes[3..];

        var data = new GameData();
        var repairs = new List<string>();
        var missing = new List<string>();
        var seen = new bool[GameDataFields.All.Length];
        var objectFound = false;
        var reader = new Utf8JsonReader(bytes, isFinalBlock: true, state: default);
        try
        {
            if (!reader.Read())
                repairs.Add("empty file: no record in it");
            else if (reader.TokenType != JsonTokenType.StartObject)
                repairs.Add($"no JSON object: the file begins with {Describe(reader.TokenType)}");
            else
            {
                objectFound = true;
                while (Next(ref reader) == JsonTokenType.PropertyName)
                {
                    var name = ReadText(ref reader, out _);
                    var field = GameDataFields.Find(name);
                    Next(ref reader);
                    if (field == null)
                    {
                        reader.Skip();
                        continue;
                    }
                    ReadMember(ref reader, field, data, repairs);
                    seen[field.Index] = true;
                }
                // Only white space may follow the object; anything else throws here.
                reader.Read();
            }
        }
        catch (JsonException e)
        {
            repairs.Add(objectFound
                ? $"broken JSON at line {e.LineNumber + 1}, byte {e.BytePositionInLine}: members from there on keep their defaults"
                : $"no JSON object: broken JSON at line {e.LineNumber + 1}, byte {e.BytePositionInLine}");
        }

        if (objectFound)
            for (var i = 0; i < seen.Length; i++)
                if (!seen[i])
                    missing.Add(GameDataFields.All[i].Name);
        return new GameDataReadResult(data, objectFound, repairs, missing);
    }

    /// <summary>
    /// Moves to the next token; the end of the input inside the object is a fault like any other.
    /// (A number cut by the end, "15" cut to "1", is refused by the JSON reader itself, since inside
    /// an open object it wants a delimiter after it.)
    /// </summary>
    static JsonTokenType Next(ref Utf8JsonReader r)
    {
        if (!r.Read())
            throw new JsonException("the file ends inside the object", null, 0, r.BytesConsumed);
        return r.TokenType;
    }

    static void ReadMember(ref Utf8JsonReader r, GameDataField f, GameData d, List<string> repairs)
    {
        switch (f.Kind)
        {
            case GameDataKind.Bool:
                if (r.TokenType is JsonTokenType.True or JsonTokenType.False)
                    ((GameDataField<bool>)f).Set(d, r.GetBoolean());
                else
                    WrongType(ref r, f, repairs);
                break;
            case GameDataKind.Int:
                if (r.TokenType == JsonTokenType.Number && r.TryGetInt32(out var i))
                    ((GameDataField<int>)f).Set(d, i);
                else
                    WrongType(ref r, f, repairs);
                break;
            case GameDataKind.Float:
                if (r.TokenType == JsonTokenType.Number && r.TryGetSingle(out var x) && float.IsFinite(x))
                    ((GameDataField<float>)f).Set(d, x);
                else
                    WrongType(ref r, f, repairs);
                break;
            case GameDataKind.String:
                if (r.TokenType != JsonTokenType.String)
                {
                    WrongType(ref r, f, repairs);
                    break;
                }
                var s = ReadText(ref r, out var mended);
                if (mended)
                    repairs.Add($"{f.Name}: text that was not valid UTF-8 or UTF-16 mended with U+FFFD");
                if (f.Name == "OmakeStatus")
                {
                    var fixedStatus = RepairOmakeStatus(s);
                    if (!ReferenceEquals(fixedStatus, s))
                        repairs.Add($"OmakeStatus: \"{Shorten(s)}\" repaired to \"{fixedStatus}\"");
                    s = fixedStatus;
                }
                ((GameDataField<string>)f).Set(d, s);
                break;
            case GameDataKind.StringList:
                if (r.TokenType == JsonTokenType.StartArray)
                    ((GameDataField<List<string>>)f).Set(d, ReadStrings(ref r, (GameDataField<List<string>>)f, repairs));
                else
                    WrongType(ref r, f, repairs);
                break;
            case GameDataKind.IntList:
                if (r.TokenType == JsonTokenType.StartArray)
                    ((GameDataField<List<int>>)f).Set(d, ReadInts(ref r, (GameDataField<List<int>>)f, repairs));
                else
                    WrongType(ref r, f, repairs);
                break;
        }
    }

    static List<string> ReadStrings(ref Utf8JsonReader r, GameDataField<List<string>> f, List<string> repairs)
    {
        var fresh = f.Get(Fresh);
        var list = new List<string>(fresh.Count);
        int wrong = 0, mendedText = 0;
        while (Next(ref r) != JsonTokenType.EndArray)
        {
            if (r.TokenType == JsonTokenType.String)
            {
                list.Add(ReadText(ref r, out var mended));
                if (mended)
                    mendedText++;
                continue;
            }
            wrong++;
            r.Skip();
            list.Add(list.Count < fresh.Count ? fresh[list.Count] : "");
        }
        if (wrong > 0)
            repairs.Add($"{f.Name}: {wrong} entries of the wrong type set to their defaults");
        if (mendedText > 0)
            repairs.Add($"{f.Name}: {mendedText} entries with invalid text mended with U+FFFD");
        if (GameDataFields.HasFixedLength(f))
            FitLength(list, fresh, f.Name, repairs);
        return list;
    }

    static List<int> ReadInts(ref Utf8JsonReader r, GameDataField<List<int>> f, List<string> repairs)
    {
        var fresh = f.Get(Fresh);
        var list = new List<int>(fresh.Count);
        var wrong = 0;
        while (Next(ref r) != JsonTokenType.EndArray)
        {
            if (r.TokenType == JsonTokenType.Number && r.TryGetInt32(out var v))
            {
                list.Add(v);
                continue;
            }
            wrong++;
            r.Skip();
            list.Add(list.Count < fresh.Count ? fresh[list.Count] : 0);
        }
        if (wrong > 0)
            repairs.Add($"{f.Name}: {wrong} entries of the wrong type set to their defaults");
        if (GameDataFields.HasFixedLength(f))
            FitLength(list, fresh, f.Name, repairs);
        return list;
    }

    /// <summary>The game indexes these lists by position, so they get exactly the fresh length.</summary>
    static void FitLength<T>(List<T> list, List<T> fresh, string name, List<string> repairs)
    {
        if (list.Count == fresh.Count)
            return;
        repairs.Add(list.Count < fresh.Count
            ? $"{name}: {list.Count} entries, padded to {fresh.Count}"
            : $"{name}: {list.Count} entries, cut to {fresh.Count}");
        if (list.Count > fresh.Count)
            list.RemoveRange(fresh.Count, list.Count - fresh.Count);
        for (var i = list.Count; i < fresh.Count; i++)
            list.Add(fresh[i]);
    }

    static void WrongType(ref Utf8JsonReader r, GameDataField f, List<string> repairs)
    {
        var found = r.TokenType == JsonTokenType.Number
            ? "a number out of range or of the wrong form"
            : Describe(r.TokenType);
        repairs.Add($"{f.Name}: {found} where {Expected(f.Kind)} belongs; default kept");
        r.Skip();
    }

    /// <summary>
    /// "s" and twenty 0/1 characters. When the shape is still recognisable (a leading "s", a lost "s",
    /// a damaged first character at full length) the 0/1 characters keep their places, anything else
    /// in the doll positions becomes "0", and the string is padded or cut to length; otherwise the
    /// fresh value. Returns the same instance when nothing needed mending.
    /// </summary>
    internal static string RepairOmakeStatus(string s)
    {
        if (IsOmakeStatus(s))
            return s;
        ReadOnlySpan<char> dolls;
        if (s.Length > 0 && s[0] is 's' or 'S')
            dolls = s.AsSpan(1);
        else if (s.Length > 0 && s.AsSpan().IndexOfAnyExcept('0', '1') < 0)
            dolls = s;
        else if (s.Length == OmakeDolls + 1)
            dolls = s.AsSpan(1);
        else
            return Fresh.OmakeStatus;
        Span<char> repaired = stackalloc char[OmakeDolls + 1];
        repaired[0] = 's';
        for (var k = 0; k < OmakeDolls; k++)
            repaired[k + 1] = k < dolls.Length && dolls[k] == '1' ? '1' : '0';
        return new string(repaired);
    }

    static bool IsOmakeStatus(string s) =>
        s.Length == OmakeDolls + 1 && s[0] == 's' && s.AsSpan(1).IndexOfAnyExcept('0', '1') < 0;

    /// <summary>The string token under the reader; invalid UTF-8 and unpaired surrogates become U+FFFD.</summary>
    static string ReadText(ref Utf8JsonReader r, out bool mended)
    {
        mended = false;
        try
        {
            return r.GetString() ?? "";
        }
        catch (InvalidOperationException)
        {
            // The reader refuses such text; decode it by hand instead of losing the whole member.
            mended = true;
            return Unescape(r.ValueSpan);
        }
    }

    /// <summary>Decodes the raw bytes of a string token whose escapes the JSON reader has already checked.</summary>
    static string Unescape(ReadOnlySpan<byte> raw)
    {
        var sb = new StringBuilder(raw.Length);
        var i = 0;
        while (i < raw.Length)
        {
            var slash = raw[i..].IndexOf((byte)'\\');
            var end = slash < 0 ? raw.Length : i + slash;
            sb.Append(Encoding.UTF8.GetString(raw[i..end]));
            if (slash < 0)
                break;
            var e = raw[end + 1];
            i = end + 2;
            switch (e)
            {
                case (byte)'b': sb.Append('\b'); break;
                case (byte)'f': sb.Append('\f'); break;
                case (byte)'n': sb.Append('\n'); break;
                case (byte)'r': sb.Append('\r'); break;
                case (byte)'t': sb.Append('\t'); break;
                case (byte)'u':
                    sb.Append((char)Convert.ToUInt16(Encoding.ASCII.GetString(raw.Slice(i, 4)), 16));
                    i += 4;
                    break;
                default: sb.Append((char)e); break; // '"', '\\', '/'
            }
        }
        for (var k = 0; k < sb.Length; k++)
        {
            if (char.IsHighSurrogate(sb[k]) && k + 1 < sb.Length && char.IsLowSurrogate(sb[k + 1]))
                k++;
            else if (char.IsSurrogate(sb[k]))
                sb[k] = '\uFFFD';
        }
        return sb.ToString();
    }

    static string Expected(GameDataKind k) => k switch
    {
        GameDataKind.Bool => "true or false",
        GameDataKind.Int => "a 32-bit integer",
        GameDataKind.Float => "a finite number",
        GameDataKind.String => "a string",
        GameDataKind.StringList => "an array of strings",
        _ => "an array of integers",
    };

    static string Describe(JsonTokenType t) => t switch
    {
        JsonTokenType.StartObject => "an object",
        JsonTokenType.StartArray => "an array",
        JsonTokenType.String => "a string",
        JsonTokenType.Number => "a number",
        JsonTokenType.True or JsonTokenType.False => "a boolean",
        JsonTokenType.Null => "null",
        _ => t.ToString(),
    };

    static string Shorten(string s) => s.Length <= 40 ? s : s[..40] + "…";
}
