using System.Text;
using FontStashSharp;
using LittleTown.Engine;

namespace LittleTown.Desktop;

/// <summary>A label's text broken into lines in one of the window's fonts, by the engine's line-breaking rules.</summary>
/// <remarks>Built again only when the text, font or width changes, so drawing a frame allocates nothing.</remarks>
public sealed class TextLayout
{
    private readonly StringBuilder _measure = new();
    private readonly TextLines _lines;

    public TextLayout() => _lines = new TextLines(MeasureSpan);

    public string Text => _lines.Text;
    public SpriteFontBase? Font { get; private set; }
    public float MaxWidth => _lines.MaxWidth;
    public IReadOnlyList<TextLines.Line> Lines => _lines.Lines;
    public float LineHeight => Font?.LineHeight ?? 0f;
    public float Height => Lines.Count * LineHeight;

    public bool Matches(string text, SpriteFontBase font, float maxWidth) => ReferenceEquals(Font, font) && _lines.Matches(text, maxWidth);

    public void Build(string text, SpriteFontBase font, float maxWidth)
    {
        Font = font;
        _lines.Build(text, maxWidth);
    }

    /// <summary>Width of a span of the text in the layout's font.</summary>
    public float Measure(int start, int length) => _lines.Measure(start, length);

    /// <summary>The line holding a caret index and the caret's distance from that line's start.</summary>
    public (int Line, float X) CaretAt(int index) => _lines.CaretAt(index);

    private float MeasureSpan(string text, int start, int length)
    {
        if (Font == null) return 0f;
        _measure.Clear().Append(text, start, length);
        return Font.MeasureString(_measure).X;
    }

    /// <summary>The drawn width of a span at an em size, in the window's faces: the game's measure of its text.</summary>
    public sealed class Measurer : ITextMeasure
    {
        // Measured at one large size and scaled, so a width does not depend on the window's size.
        private const float ReferenceEm = 100f;
        private readonly FontLibrary _fonts;
        private readonly StringBuilder _buffer = new();

        public Measurer(FontLibrary fonts) => _fonts = fonts;

        public float Width(string text, int start, int length, float fontSize, bool bold)
        {
            if (length <= 0) return 0f;
            _buffer.Clear().Append(text, start, length);
            return _fonts.Get(bold, ReferenceEm).MeasureString(_buffer).X * fontSize / ReferenceEm;
        }

        public float LineHeight(float fontSize, bool bold) => _fonts.Get(bold, ReferenceEm).LineHeight * fontSize / ReferenceEm;
    }
}
