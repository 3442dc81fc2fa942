using FontStashSharp;
using LittleTown.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vector2 = System.Numerics.Vector2;

namespace LittleTown.Desktop;

/// <summary>Draws the interface canvas over the scene: images, outlines, text labels and text fields, in hierarchy order.</summary>
/// <remarks>Children draw after their parents and later siblings over earlier ones, as clicks find them. Positions are
/// the game screen's pixels times the letterbox scale, and text is rasterised at that final size, so it stays crisp in
/// a window of any size. An element's scale applies to its whole subtree about its pivot.</remarks>
public sealed class InterfaceRenderer : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly FontLibrary _fonts;
    private readonly TextureCache _textures;
    private readonly ShapePainter _painter;
    private readonly Dictionary<UIText, TextLayout> _layouts = new();
    private readonly Dictionary<UIText, TextLayout> _placeholders = new();

    private float _viewScale;
    private UIInputField? _caretField;
    private int _caretIndex = -1;
    private double _caretMovedAt;

    public InterfaceRenderer(GraphicsDevice device, FontLibrary fonts, TextureCache textures)
    {
        _device = device;
        _batch = new SpriteBatch(device);
        _fonts = fonts;
        _textures = textures;
        _painter = new ShapePainter(device);
    }

    /// <summary>The focused field's caret in target pixels after the last draw, for the input method's window.</summary>
    public Rectangle? CaretRect { get; private set; }

    /// <summary>Forgets what belonged to a game that has closed.</summary>
    public void Reset()
    {
        _layouts.Clear();
        _placeholders.Clear();
        _caretField = null;
        CaretRect = null;
    }

    /// <summary>Draws the canvas into the current viewport, which shows the game screen at <paramref name="box"/>.</summary>
    public void Draw(Scene scene, Letterbox box)
    {
        CaretRect = null;
        var canvas = scene.Canvas;
        if (canvas == null || !canvas.gameObject.activeInHierarchy) return;
        _viewScale = box.Scale;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None,
            RasterizerState.CullNone);
        var root = new Placement(new Vector2(box.Scale, box.ScaleY), Vector2.Zero);
        DrawElement(canvas, canvas, root, scene.Clock.Time);
        Visit(canvas.transform, canvas, root, scene.Clock.Time);
        _batch.End();
    }

    // Maps game screen pixels to target pixels: p -> p * Scale + Offset, per axis.
    private readonly record struct Placement(Vector2 Scale, Vector2 Offset)
    {
        public RectangleF Map(Rect screen) =>
            new(screen.X * Scale.X + Offset.X, screen.Y * Scale.Y + Offset.Y, screen.Width * Scale.X, screen.Height * Scale.Y);
    }

    private void Visit(Transform parent, Canvas canvas, Placement place, double time)
    {
        var children = parent.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var t = children[i];
            var go = t.GameObject;
            if (!go.activeSelf) continue;
            var el = go.GetComponent<UIElement>();
            var own = place;
            if (el != null)
            {
                own = Scaled(place, el, t.localScale);
                DrawElement(el, canvas, own, time);
            }
            Visit(t, canvas, own, time);
            if (el != null && go.GetComponent<UIInputField>() is { } field) DrawFieldExtras(field, canvas, own, time);
        }
    }

    private static Placement Scaled(Placement place, UIElement el, System.Numerics.Vector3 scale)
    {
        if (scale.X == 1f && scale.Y == 1f) return place;
        var r = el.ScreenRect;
        var q = new Vector2(r.X + el.pivot.X * r.Width, r.Y + (1f - el.pivot.Y) * r.Height);
        var s = new Vector2(scale.X, scale.Y);
        return new Placement(place.Scale * s, place.Scale * (q - s * q) + place.Offset);
    }

    private void DrawElement(UIElement el, Canvas canvas, Placement place, double time)
    {
        var go = el.gameObject;
        var rect = place.Map(el.ScreenRect);
        var image = go.GetComponent<UIImage>();
        var outline = go.GetComponent<UIOutline>();
        if (outline != null && outline.enabled && outline.effectColor.A > 0f)
            DrawOutline(image, outline, rect, canvas, place);
        if (image != null && image.color.A > 0f)
        {
            // A button that cannot be pressed keeps a solid face in a muted grey: see-through reads as broken, not as disabled.
            var tint = go.GetComponent<UIButton>() is { interactable: false } ? DisabledTint : Color4.White;
            DrawImage(image, tint, rect, canvas, place);
        }
        var text = go.GetComponent<UIText>();
        if (text != null && text.color.A > 0f && !string.IsNullOrEmpty(text.text))
            DrawText(text, text.text, text.color, rect, canvas, place);
    }

    private float UnitsToPixels(Canvas canvas, Placement place) => canvas.ScaleFactor * place.Scale.Y;

    private static readonly Color4 DisabledTint = new(0.62f, 0.62f, 0.64f, 1f);

    private void DrawImage(UIImage image, Color4 tint, RectangleF rect, Canvas canvas, Placement place)
    {
        var c = image.color;
        var color = Premultiply(new Color4(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A * tint.A));
        var texture = image.sprite != null ? _textures.Get(image.sprite) : null;
        if (texture == null)
        {
            if (image.cornerRadius > 0f) _painter.FillRounded(_batch, rect, image.cornerRadius * UnitsToPixels(canvas, place), color);
            else _painter.Fill(_batch, rect, color);
            return;
        }
        if (image.preserveAspect)
        {
            float aspect = texture.Width / (float)texture.Height;
            float w = rect.Width, h = rect.Height;
            if (w / h > aspect) w = h * aspect; else h = w / aspect;
            rect = new RectangleF(rect.X + (rect.Width - w) / 2, rect.Y + (rect.Height - h) / 2, w, h);
        }
        _batch.Draw(texture, new Microsoft.Xna.Framework.Vector2(rect.X, rect.Y), null, color, 0f,
            Microsoft.Xna.Framework.Vector2.Zero, new Microsoft.Xna.Framework.Vector2(rect.Width / texture.Width, rect.Height / texture.Height),
            SpriteEffects.None, 0f);
        DrawRecord.Active?.Quads.Add(new DrawRecord.Quad(texture, null, new Microsoft.Xna.Framework.Vector2(rect.X, rect.Y),
            new Microsoft.Xna.Framework.Vector2(rect.Width / texture.Width, rect.Height / texture.Height), color));
    }

    // A rounded plain panel gets a rounded rim under it; anything else a frame just outside its rectangle.
    private void DrawOutline(UIImage? image, UIOutline outline, RectangleF rect, Canvas canvas, Placement place)
    {
        float units = UnitsToPixels(canvas, place);
        float dx = MathF.Max(1f, MathF.Abs(outline.effectDistance.X) * units);
        float dy = MathF.Max(1f, MathF.Abs(outline.effectDistance.Y) * units);
        var color = Premultiply(outline.effectColor);
        if (image != null && image.cornerRadius > 0f && (image.sprite == null || _textures.Get(image.sprite) == null) && image.color.A >= 0.99f)
            _painter.FillRounded(_batch, rect.Inflate(dx, dy), image.cornerRadius * units + MathF.Max(dx, dy), color);
        else
            _painter.Frame(_batch, rect, dx, dy, color);
    }

    private static TextLayout Layout(Dictionary<UIText, TextLayout> cache, UIText label, string text, SpriteFontBase font, float width)
    {
        if (!cache.TryGetValue(label, out var layout))
        {
            layout = new TextLayout();
            cache[label] = layout;
        }
        if (!layout.Matches(text, font, width)) layout.Build(text, font, width);
        return layout;
    }

    private SpriteFontBase FontOf(UIText label, Canvas canvas, Placement place) =>
        _fonts.Get(label.bold, label.fontSize * UnitsToPixels(canvas, place));

    private void DrawText(UIText label, string text, Color4 color, RectangleF rect, Canvas canvas, Placement place,
        bool placeholder = false)
    {
        var font = FontOf(label, canvas, place);
        var c = Premultiply(color);
        if (!placeholder && FieldOf(label) is { } field)
        {
            DrawFieldText(field, font, c, rect, canvas, place);
            return;
        }
        var layout = Layout(placeholder ? _placeholders : _layouts, label, text, font, rect.Width);
        float top = TextTop(label.alignment, rect, layout.Height);
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            if (line.Length == 0) continue;
            float x = LineLeft(label.alignment, rect, line.Width);
            var at = new Microsoft.Xna.Framework.Vector2(MathF.Round(x), MathF.Round(top + i * layout.LineHeight));
            font.DrawText(_batch, new StringSegment(text, line.Start, line.Length), at, c);
            if (DrawRecord.Active is { } record) RecordGlyphs(record, line.Length, line.Width, layout.LineHeight, at, c);
        }
    }

    // The bare loop draws a line of text as the glyph quads it takes: one a character, of the line's mean advance.
    private void RecordGlyphs(DrawRecord record, int characters, float width, float height, Microsoft.Xna.Framework.Vector2 at, Color color)
    {
        float advance = width / Math.Max(1, characters);
        for (int k = 0; k < characters; k++)
            record.Quads.Add(new DrawRecord.Quad(_painter.White, null, at + new Microsoft.Xna.Framework.Vector2(k * advance, 0),
                new Microsoft.Xna.Framework.Vector2(advance * 0.8f, height * 0.8f), color));
    }

    // A text field's lines are the ones the game moves its caret over and scrolls: drawn from its own layout, from the
    // first line it shows, as many as fit its box.
    private void DrawFieldText(UIInputField field, SpriteFontBase font, Color color, RectangleF rect, Canvas canvas, Placement place)
    {
        var lines = field.Lines;
        float units = UnitsToPixels(canvas, place);
        float lineHeight = field.LineHeight * units;
        int first = field.FirstLine, end = Math.Min(lines.Lines.Count, first + field.VisibleLineCount);
        for (int i = first; i < end; i++)
        {
            var line = lines.Lines[i];
            if (line.Length == 0) continue;
            var at = new Microsoft.Xna.Framework.Vector2(MathF.Round(rect.X), MathF.Round(rect.Y + (i - first) * lineHeight));
            font.DrawText(_batch, new StringSegment(lines.Text, line.Start, line.Length), at, color);
        }
    }

    private static UIInputField? FieldOf(UIText label) =>
        label.transform.Parent?.GameObject.GetComponent<UIInputField>() is { } f && f.textComponent == label ? f : null;

    private static float TextTop(TextAnchor align, RectangleF rect, float height) => align switch
    {
        TextAnchor.UpperLeft or TextAnchor.UpperCenter => rect.Y,
        TextAnchor.LowerCenter => rect.Y + rect.Height - height,
        _ => rect.Y + (rect.Height - height) / 2f,
    };

    private static float LineLeft(TextAnchor align, RectangleF rect, float width) => align switch
    {
        TextAnchor.UpperLeft or TextAnchor.MiddleLeft => rect.X,
        TextAnchor.MiddleRight => rect.X + rect.Width - width,
        _ => rect.X + (rect.Width - width) / 2f,
    };

    private readonly System.Text.StringBuilder _measure = new();

    // Widths along a drawn line in the font it is drawn with, so the caret and the selection sit exactly at the glyphs.
    private float DrawnWidth(SpriteFontBase font, string text, int start, int length)
    {
        if (length <= 0) return 0f;
        _measure.Clear().Append(text, start, length);
        return font.MeasureString(_measure).X;
    }

    private static readonly Color4 SelectionTint = new(0.33f, 0.55f, 0.95f, 0.32f);

    // The placeholder of an empty field, and the selection and the caret of the focused one, over the field's own drawing.
    private void DrawFieldExtras(UIInputField field, Canvas canvas, Placement place, double time)
    {
        var label = field.textComponent;
        if (label == null) return;
        var labelEl = label.gameObject.GetComponent<UIElement>();
        if (labelEl == null || !label.gameObject.activeInHierarchy) return;
        var rect = place.Map(labelEl.ScreenRect);
        if (field.text.Length == 0 && field.placeholder.Length > 0)
            DrawText(label, field.placeholder, label.color.WithAlpha(label.color.A * 0.45f), rect, canvas, place, placeholder: true);
        if (!field.IsFocused) return;

        if (_caretField != field || _caretIndex != field.Caret)
        {
            _caretField = field;
            _caretIndex = field.Caret;
            _caretMovedAt = time;
        }
        var lines = field.Lines;
        var font = FontOf(label, canvas, place);
        float units = UnitsToPixels(canvas, place);
        float lineHeight = field.LineHeight * units;
        int first = field.FirstLine, end = Math.Min(lines.Lines.Count, first + field.VisibleLineCount);
        if (field.HasSelection)
        {
            var tint = Premultiply(SelectionTint);
            for (int i = first; i < end; i++)
            {
                var line = lines.Lines[i];
                int from = Math.Max(line.Start, field.SelectionStart), to = Math.Min(line.End, field.SelectionEnd);
                // A selected line break shows as a little space after its line.
                bool breakSelected = field.SelectionStart <= line.End && field.SelectionEnd > line.End && !lines.WrapsAfter(i);
                if (to < from || (to == from && !breakSelected)) continue;
                float x0 = DrawnWidth(font, lines.Text, line.Start, from - line.Start);
                float x1 = DrawnWidth(font, lines.Text, line.Start, to - line.Start) + (breakSelected ? label.fontSize * 0.3f * units : 0f);
                _painter.Fill(_batch, new RectangleF(rect.X + x0, rect.Y + (i - first) * lineHeight, x1 - x0, lineHeight), tint);
            }
        }
        var (caretLine, _) = field.CaretPlace;
        if (caretLine < first || caretLine >= end && lines.Lines.Count > 0) { CaretRect = null; return; }
        var caretOn = lines.Lines.Count > 0 ? lines.Lines[caretLine] : default;
        float x = rect.X + DrawnWidth(font, lines.Text, caretOn.Start, Math.Clamp(field.Caret, caretOn.Start, caretOn.End) - caretOn.Start);
        float top = rect.Y + (caretLine - first) * lineHeight;
        float width = MathF.Max(1f, MathF.Round(lineHeight * 0.05f));
        var caret = new RectangleF(MathF.Round(x), MathF.Round(top + lineHeight * 0.12f), width, lineHeight * 0.76f);
        CaretRect = new Rectangle((int)caret.X, (int)caret.Y, (int)MathF.Ceiling(caret.Width), (int)MathF.Ceiling(caret.Height));
        // Blinks on the game's clock, and shows at once after each move so typing never hides it.
        if (((time - _caretMovedAt) % 1.0) < 0.55) _painter.Fill(_batch, caret, Premultiply(label.color));
    }

    private static Color Premultiply(Color4 c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return new Color(c.R * a, c.G * a, c.B * a, a);
    }

    public void Dispose()
    {
        _batch.Dispose();
        _painter.Dispose();
    }
}
