using System.Globalization;

namespace LittleTown.Game;

/// <summary>Writes a record as the save file's bytes into a buffer it keeps, so a save allocates nothing here.</summary>
/// <remarks>
/// The JSON is written by hand rather than by a serializer, so that the member order, the escapes and
/// the number forms are fixed by this file alone: members in file order, no spaces, strings with the
/// short escapes for quote, backslash, line feed, carriage return and tab, \u00XX for the other
/// control characters, every other character as plain UTF-8 (an unpaired surrogate becomes U+FFFD),
/// floats in the shortest form that reads back to the same 32-bit value.
/// </remarks>
internal sealed class GameDataWriter
{
    static ReadOnlySpan<byte> Bom => [0xEF, 0xBB, 0xBF];
    static ReadOnlySpan<byte> Hex => "0123456789abcdef"u8;
    static readonly GameData Fresh = new();

    byte[] buffer = new byte[8192];
    int length;

    /// <summary>The whole file: byte-order mark, the object on one line, one "\n". Valid until the next call.</summary>
    public ReadOnlySpan<byte> WriteFile(GameData d)
    {
        length = 0;
        Raw(Bom);
        Object(d);
        Byte((byte)'\n');
        return buffer.AsSpan(0, length);
    }

    /// <summary>The object alone, without mark or line end. Valid until the next call.</summary>
    public ReadOnlySpan<byte> WriteObject(GameData d)
    {
        length = 0;
        Object(d);
        return buffer.AsSpan(0, length);
    }

    /// <summary>One member's value as it stands in the file. Valid until the next call.</summary>
    public ReadOnlySpan<byte> WriteValue(GameData d, GameDataField f)
    {
        length = 0;
        Value(d, f);
        return buffer.AsSpan(0, length);
    }

    void Object(GameData d)
    {
        Byte((byte)'{');
        var fields = GameDataFields.All;
        for (var i = 0; i < fields.Length; i++)
        {
            if (i > 0)
                Byte((byte)',');
            Raw(fields[i].KeyUtf8);
            Value(d, fields[i]);
        }
        Byte((byte)'}');
    }

    void Value(GameData d, GameDataField f)
    {
        switch (f.Kind)
        {
            case GameDataKind.Bool:
                Raw(((GameDataField<bool>)f).Get(d) ? "true"u8 : "false"u8);
                break;
            case GameDataKind.Int:
                Int(((GameDataField<int>)f).Get(d));
                break;
            case GameDataKind.Float:
                var v = ((GameDataField<float>)f).Get(d);
                // JSON has no NaN or infinity; such a value can only come from a bug, and the reader
                // would default it anyway, so the fresh value is written instead.
                if (!float.IsFinite(v))
                    v = ((GameDataField<float>)f).Get(Fresh);
                Float(v);
                break;
            case GameDataKind.String:
                String(((GameDataField<string>)f).Get(d));
                break;
            case GameDataKind.StringList:
                var strings = ((GameDataField<List<string>>)f).Get(d);
                Byte((byte)'[');
                if (strings != null)
                    for (var i = 0; i < strings.Count; i++)
                    {
                        if (i > 0)
                            Byte((byte)',');
                        String(strings[i]);
                    }
                Byte((byte)']');
                break;
            case GameDataKind.IntList:
                var ints = ((GameDataField<List<int>>)f).Get(d);
                Byte((byte)'[');
                if (ints != null)
                    for (var i = 0; i < ints.Count; i++)
                    {
                        if (i > 0)
                            Byte((byte)',');
                        Int(ints[i]);
                    }
                Byte((byte)']');
                break;
        }
    }

    void Int(int v)
    {
        Ensure(11);
        v.TryFormat(buffer.AsSpan(length), out var n, default, CultureInfo.InvariantCulture);
        length += n;
    }

    void Float(float v)
    {
        // The default format of float is the shortest text that parses back to the same bits
        // ("0.2", "1E-45"); both forms are valid JSON numbers.
        Ensure(32);
        v.TryFormat(buffer.AsSpan(length), out var n, default, CultureInfo.InvariantCulture);
        length += n;
    }

    void String(string? s)
    {
        s ??= "";
        // Worst case: every char a \u00XX escape (6 bytes); a UTF-16 char never takes more than 3 bytes of UTF-8.
        Ensure(s.Length * 6 + 2);
        var b = buffer;
        var p = length;
        b[p++] = (byte)'"';
        for (var i = 0; i < s.Length; i++)
        {
            int c = s[i];
            if (c < 0x80)
            {
                if (c >= 0x20 && c != '"' && c != '\\')
                {
                    b[p++] = (byte)c;
                    continue;
                }
                b[p++] = (byte)'\\';
                switch (c)
                {
                    case '"': b[p++] = (byte)'"'; break;
                    case '\\': b[p++] = (byte)'\\'; break;
                    case '\n': b[p++] = (byte)'n'; break;
                    case '\r': b[p++] = (byte)'r'; break;
                    case '\t': b[p++] = (byte)'t'; break;
                    default:
                        b[p++] = (byte)'u';
                        b[p++] = (byte)'0';
                        b[p++] = (byte)'0';
                        b[p++] = Hex[c >> 4];
                        b[p++] = Hex[c & 0xF];
                        break;
                }
            }
            else if (c < 0x800)
            {
                b[p++] = (byte)(0xC0 | (c >> 6));
                b[p++] = (byte)(0x80 | (c & 0x3F));
            }
            else if (char.IsHighSurrogate((char)c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
            {
                var cp = char.ConvertToUtf32((char)c, s[++i]);
                b[p++] = (byte)(0xF0 | (cp >> 18));
                b[p++] = (byte)(0x80 | ((cp >> 12) & 0x3F));
                b[p++] = (byte)(0x80 | ((cp >> 6) & 0x3F));
                b[p++] = (byte)(0x80 | (cp & 0x3F));
            }
            else
            {
                if (char.IsSurrogate((char)c))
                    c = 0xFFFD;
                b[p++] = (byte)(0xE0 | (c >> 12));
                b[p++] = (byte)(0x80 | ((c >> 6) & 0x3F));
                b[p++] = (byte)(0x80 | (c & 0x3F));
            }
        }
        b[p++] = (byte)'"';
        length = p;
    }

    void Raw(ReadOnlySpan<byte> bytes)
    {
        Ensure(bytes.Length);
        bytes.CopyTo(buffer.AsSpan(length));
        length += bytes.Length;
    }

    void Byte(byte b)
    {
        Ensure(1);
        buffer[length++] = b;
    }

    void Ensure(int more)
    {
        if (length + more <= buffer.Length)
            return;
        Array.Resize(ref buffer, Math.Max(buffer.Length * 2, length + more));
    }
}
