namespace LittleTown.Engine;

/// <summary>How wide and tall text is drawn, in the units of the font size asked for: the host's own faces.</summary>
public interface ITextMeasure
{
    /// <summary>The drawn width of a span of text at a font size (an em of that many units).</summary>
    float Width(string text, int start, int length, float fontSize, bool bold);

    /// <summary>The distance from one line of text to the next at a font size.</summary>
    float LineHeight(float fontSize, bool bold);
}

/// <summary>Widths from the shape of the script alone, for a host that draws nothing (the headless game, tests).</summary>
/// <remarks>Close enough to the desktop's faces that a memo wraps about where the window would wrap it: kana, ideographs
/// and full-width forms one em, Hangul a little less, Latin about half an em.</remarks>
public sealed class EstimatedTextMeasure : ITextMeasure
{
    public static readonly EstimatedTextMeasure Instance = new();

    public const float LineHeightEms = 1.45f;

    public float Width(string text, int start, int length, float fontSize, bool bold)
    {
        float ems = 0f;
        int end = Math.Min(text.Length, start + length);
        for (int i = Math.Max(0, start); i < end; i++)
        {
            char c = text[i];
            if (char.IsLowSurrogate(c)) continue;
            ems += char.IsHighSurrogate(c) ? 1f : Ems(c);
        }
        return ems * fontSize * (bold ? 1.04f : 1f);
    }

    public float LineHeight(float fontSize, bool bold) => fontSize * LineHeightEms;

    private static float Ems(char c)
    {
        if (c == ' ') return 0.26f;
        if (c == '\t') return 1.04f;
        if (c is >= '\uAC00' and <= '\uD7AF') return 0.92f;
        if (TextLines.IsIdeographic(c)) return 1f;
        if (c is >= '\u0300' and <= '\u036F' or '\u200D' or >= '\uFE00' and <= '\uFE0F') return 0f;
        if (c is 'i' or 'l' or 'j' or '.' or ',' or ':' or ';' or '\'' or '!' or '|') return 0.26f;
        if (c is 'm' or 'w' or 'M' or 'W') return 0.85f;
        if (char.IsUpper(c)) return 0.64f;
        return 0.55f;
    }
}
