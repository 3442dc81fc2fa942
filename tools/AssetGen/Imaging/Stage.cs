using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// A painted scene's frame on a canvas: shapes are given in the scene's own coordinates (origin at its
/// top-left corner, Width x Height) and nothing is painted outside the frame's clip shape.
public sealed class Stage
{
    private readonly Canvas _canvas;
    private readonly Sdf _clip;

    public Stage(Canvas canvas, Area frame, double radius)
    {
        _canvas = canvas;
        Frame = frame;
        _clip = Box(frame.X0, frame.Y0, frame.X1, frame.Y1, radius);
    }

    public Area Frame { get; }

    public double Width => Frame.Width;

    public double Height => Frame.Height;

    public Canvas Canvas => _canvas;

    /// The shape moved from scene to canvas coordinates.
    public Sdf Place(Sdf local) => Moved(local, Frame.X0, Frame.Y0);

    public void Fill(Sdf local, uint rgba) => _canvas.Paint(Intersect(Place(local), _clip), rgba);

    /// Fills with a colour picked per pixel from scene coordinates.
    public void Fill(Sdf local, Func<double, double, uint> colour) =>
        _canvas.Paint(Intersect(Place(local), _clip), (x, y) => colour(x - Frame.X0, y - Frame.Y0));

    public void Outlined(Sdf local, uint fill, uint outline, double width)
    {
        Fill(Grown(local, width), outline);
        Fill(local, fill);
    }

    /// A soft-edged fill, for glows and shadows.
    public void Glow(Sdf local, uint rgba, double blur) => _canvas.PaintSoft(Place(local), rgba, blur, _clip);

    /// Draws text inside a box given in scene coordinates.
    public void Text(string text, TextStyle style, Area local) =>
        TextSetter.Draw(_canvas, text, style, new Area(local.X0 + Frame.X0, local.Y0 + Frame.Y0, local.X1 + Frame.X0, local.Y1 + Frame.Y0));

    /// The whole frame.
    public Sdf All => Box(-1, -1, Width + 1, Height + 1);
}
