using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// Draws the parts of an item picture in the item's own coordinates: the local origin sits at (X, Y) on the
/// canvas, local units are K canvas pixels, and the axes are turned by Angle (radians, clockwise on screen).
public readonly struct ItemPen(Canvas canvas, double x, double y, double k = 1, double angle = 0)
{
    /// The ink outline of an item's parts in canvas pixels: about one pixel in a 100-pixel slot.
    public const double Line = 6;

    public Canvas Canvas => canvas;

    public double K => k;

    /// A pen for a sub-part placed at (lx, ly) in this pen's coordinates, scaled by ks and turned further by turn.
    public ItemPen At(double lx, double ly, double ks = 1, double turn = 0)
    {
        var (cx, cy) = ToCanvas(lx, ly);
        return new ItemPen(canvas, cx, cy, k * ks, angle + turn);
    }

    /// The canvas point of a local point.
    public (double X, double Y) ToCanvas(double lx, double ly)
    {
        double c = Math.Cos(angle), s = Math.Sin(angle);
        return (x + k * (c * lx - s * ly), y + k * (s * lx + c * ly));
    }

    /// The local point of a canvas point.
    public (double X, double Y) ToLocal(double cx, double cy)
    {
        double c = Math.Cos(angle), s = Math.Sin(angle), dx = (cx - x) / k, dy = (cy - y) / k;
        return (c * dx + s * dy, -s * dx + c * dy);
    }

    /// The local shape in canvas coordinates; distances scale with the pen, so they stay true.
    public Sdf Map(Sdf local)
    {
        double c = Math.Cos(angle), s = Math.Sin(angle), ox = x, oy = y, scale = k;
        return (px, py) =>
        {
            double dx = (px - ox) / scale, dy = (py - oy) / scale;
            return local(c * dx + s * dy, -s * dx + c * dy) * scale;
        };
    }

    public void Fill(Sdf local, uint rgba) => canvas.Paint(Map(local), rgba);

    /// Fills with a colour chosen from local coordinates, for shading that turns with the part.
    public void Fill(Sdf local, Func<double, double, uint> colour)
    {
        var pen = this;
        canvas.Paint(Map(local), (cx, cy) =>
        {
            var (lx, ly) = pen.ToLocal(cx, cy);
            return colour(lx, ly);
        });
    }

    /// Fills with an ink outline around the part; the width is in canvas pixels so every item shares one line.
    public void Outlined(Sdf local, uint fill, double line = Line)
    {
        canvas.Paint(Map(local), Ink, line);
        canvas.Paint(Map(local), fill);
    }

    public void Outlined(Sdf local, Func<double, double, uint> fill, double line = Line)
    {
        canvas.Paint(Map(local), Ink, line);
        Fill(local, fill);
    }

    /// A soft-edged fill (blur in canvas pixels), for glows, gloss and the key's shadow in the balloon.
    public void Soft(Sdf local, uint rgba, double blur, Sdf? clip = null) =>
        canvas.PaintSoft(Map(local), rgba, blur, clip == null ? null : Map(clip));

    /// The soft shadow the item casts on the view behind it.
    public void Shadow(Sdf local, double drop = 16, double blur = 20) => canvas.PaintShadow(Map(local), drop, blur);

    /// A thick line through the points with round joints, for hoses, strings and bent wires.
    public static Sdf Tube(double r, params double[] points)
    {
        var parts = new Sdf[points.Length / 2 - 1];
        for (int i = 0; i < parts.Length; i++)
            parts[i] = Capsule(points[2 * i], points[2 * i + 1], points[2 * i + 2], points[2 * i + 3], r);
        return Union(parts);
    }

    /// The points of a quadratic curve from a through control point b to c, as Tube takes them.
    public static double[] Curve(double ax, double ay, double bx, double by, double cx, double cy, int steps = 14)
    {
        var p = new double[2 * (steps + 1)];
        for (int i = 0; i <= steps; i++)
        {
            double t = i / (double)steps, u = 1 - t;
            p[2 * i] = u * u * ax + 2 * u * t * bx + t * t * cx;
            p[2 * i + 1] = u * u * ay + 2 * u * t * by + t * t * cy;
        }
        return p;
    }

    /// Shading across a round part: light towards the upper left of the local frame, darker towards the edge.
    public static Func<double, double, uint> Radial(double cx, double cy, double r, uint light, uint dark) => (lx, ly) =>
    {
        double dx = lx - (cx - r * 0.3), dy = ly - (cy - r * 0.35);
        double t = Math.Clamp(Math.Sqrt(dx * dx + dy * dy) / (r * 1.45), 0, 1);
        return Mix(light, dark, t * t);
    };

    /// Shading across a cylinder lying along the local x axis, from y0 to y1: a bright band a third of the way down.
    public static Func<double, double, uint> Cylinder(double y0, double y1, uint colour) => (_, ly) =>
    {
        double t = Math.Clamp((ly - y0) / (y1 - y0), 0, 1);
        double light = Math.Max(0, 1 - Math.Abs(t - 0.3) / 0.22);
        double dark = Math.Max(0, (t - 0.55) / 0.45);
        return Mix(Mix(colour, White, 0.35 * light), Ink, 0.32 * dark);
    };
}
