namespace LittleTown.AssetGen.Imaging;

/// A 2D shape as a signed distance in pixels: negative inside, positive outside.
public delegate double Sdf(double x, double y);

/// Signed-distance shapes and the ways to combine them.
public static partial class Shapes
{
    public static Sdf Circle(double cx, double cy, double r) => (x, y) => Math.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - r;

    /// Axis-aligned box between two corners, corners rounded by r.
    public static Sdf Box(double x0, double y0, double x1, double y1, double r = 0) => (x, y) =>
    {
        double hx = (x1 - x0) / 2 - r, hy = (y1 - y0) / 2 - r;
        double dx = Math.Abs(x - (x0 + x1) / 2) - hx, dy = Math.Abs(y - (y0 + y1) / 2) - hy;
        double outside = Math.Sqrt(Math.Max(dx, 0) * Math.Max(dx, 0) + Math.Max(dy, 0) * Math.Max(dy, 0));
        return outside + Math.Min(Math.Max(dx, dy), 0) - r;
    };

    /// Closed polygon through the points (x0, y0, x1, y1, ...).
    public static Sdf Polygon(params double[] p)
    {
        int n = p.Length / 2;
        return (x, y) =>
        {
            double best = double.MaxValue;
            bool inside = false;
            for (int i = 0, j = n - 1; i < n; j = i++)
            {
                double ax = p[2 * j], ay = p[2 * j + 1], bx = p[2 * i], by = p[2 * i + 1];
                double ex = bx - ax, ey = by - ay, wx = x - ax, wy = y - ay;
                double h = Math.Clamp((wx * ex + wy * ey) / (ex * ex + ey * ey), 0, 1);
                double dx = wx - ex * h, dy = wy - ey * h;
                best = Math.Min(best, dx * dx + dy * dy);
                if ((ay > y) != (by > y) && x < ax + (y - ay) * ex / ey) inside = !inside;
            }
            return (inside ? -1 : 1) * Math.Sqrt(best);
        };
    }

    /// A thick line with round ends.
    public static Sdf Capsule(double ax, double ay, double bx, double by, double r) => (x, y) =>
    {
        double ex = bx - ax, ey = by - ay, wx = x - ax, wy = y - ay;
        double h = Math.Clamp((wx * ex + wy * ey) / (ex * ex + ey * ey), 0, 1);
        double dx = wx - ex * h, dy = wy - ey * h;
        return Math.Sqrt(dx * dx + dy * dy) - r;
    };

    public static Sdf Union(params Sdf[] parts) => (x, y) =>
    {
        // A plain loop: this runs per pixel, and LINQ would allocate a closure on every call.
        double best = double.MaxValue;
        foreach (Sdf s in parts) best = Math.Min(best, s(x, y));
        return best;
    };

    public static Sdf Intersect(Sdf a, Sdf b) => (x, y) => Math.Max(a(x, y), b(x, y));

    public static Sdf Minus(Sdf a, Sdf b) => (x, y) => Math.Max(a(x, y), -b(x, y));

    /// The shape drawn in local coordinates, placed with its origin at (ox, oy) and turned by angle (radians).
    public static Sdf Placed(Sdf local, double ox, double oy, double angle)
    {
        double c = Math.Cos(angle), s = Math.Sin(angle);
        return (x, y) =>
        {
            double dx = x - ox, dy = y - oy;
            return local(c * dx + s * dy, -s * dx + c * dy);
        };
    }
}
