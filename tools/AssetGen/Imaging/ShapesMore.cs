namespace LittleTown.AssetGen.Imaging;

// More shapes for the interface and story pictures. Every distance here may understate but never
// overstate the true distance, which is what CanvasPaint's block skipping relies on.
public static partial class Shapes
{
    /// Ellipse with radii rx, ry: the circle's distance scaled by the smaller radius (a safe underestimate).
    public static Sdf Ellipse(double cx, double cy, double rx, double ry)
    {
        double k = Math.Min(rx, ry);
        return (x, y) =>
        {
            double u = (x - cx) / rx, v = (y - cy) / ry;
            return (Math.Sqrt(u * u + v * v) - 1) * k;
        };
    }

    /// A ring of the given radius and line width (half inside, half outside).
    public static Sdf Ring(double cx, double cy, double r, double width) => (x, y) =>
        Math.Abs(Math.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - r) - width / 2;

    /// The half-plane on the side opposite to the direction (nx, ny) from the point (px, py).
    public static Sdf HalfPlane(double px, double py, double nx, double ny)
    {
        double len = Math.Sqrt(nx * nx + ny * ny);
        nx /= len;
        ny /= len;
        return (x, y) => (x - px) * nx + (y - py) * ny;
    }

    /// The outline of a shape as a line of the given width centred on its edge.
    public static Sdf Stroke(Sdf shape, double width) => (x, y) => Math.Abs(shape(x, y)) - width / 2;

    /// The shape grown outwards by r, which also rounds its corners.
    public static Sdf Grown(Sdf shape, double r) => (x, y) => shape(x, y) - r;

    /// The shape moved by (dx, dy).
    public static Sdf Moved(Sdf shape, double dx, double dy) => (x, y) => shape(x - dx, y - dy);

    /// The shape drawn in local coordinates scaled by s and placed at (ox, oy); distances scale with it.
    public static Sdf Scaled(Sdf local, double ox, double oy, double s) => (x, y) => local((x - ox) / s, (y - oy) / s) * s;

    /// A polygon whose corners are rounded by r, keeping its outer size: shrink the points inwards, then grow.
    public static Sdf RoundPolygon(double r, params double[] points) => Grown(Polygon(Inset(points, r)), r);

    private static double[] Inset(double[] p, double r)
    {
        int n = p.Length / 2;
        double area = 0;
        for (int i = 0, j = n - 1; i < n; j = i++) area += p[2 * j] * p[2 * i + 1] - p[2 * i] * p[2 * j + 1];
        double turn = area > 0 ? 1 : -1;
        var q = new double[p.Length];
        for (int i = 0; i < n; i++)
        {
            int a = (i + n - 1) % n, b = (i + 1) % n;
            var (n1x, n1y) = Normal(p[2 * a], p[2 * a + 1], p[2 * i], p[2 * i + 1], turn);
            var (n2x, n2y) = Normal(p[2 * i], p[2 * i + 1], p[2 * b], p[2 * b + 1], turn);
            double bx = n1x + n2x, by = n1y + n2y;
            double dot = bx * n1x + by * n1y;
            q[2 * i] = p[2 * i] + bx * r / dot;
            q[2 * i + 1] = p[2 * i + 1] + by * r / dot;
        }
        return q;
    }

    // The unit normal of edge a→b pointing into the polygon.
    private static (double X, double Y) Normal(double ax, double ay, double bx, double by, double turn)
    {
        double ex = bx - ax, ey = by - ay, len = Math.Sqrt(ex * ex + ey * ey);
        return (-ey / len * turn, ex / len * turn);
    }
}
