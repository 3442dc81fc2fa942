using LittleTown.AssetGen.Texts;
using static LittleTown.AssetGen.Imaging.Palette;
using static LittleTown.AssetGen.Imaging.Shapes;

namespace LittleTown.AssetGen.Imaging;

/// The answer pictures of the hint panel's third level, one per step that has one: the puzzle drawn solved, as it
/// looks at its close-up, on a paper card. They carry no words, since one picture serves every language.
public static class AnswerPainter
{
    public const int Width = 600, Height = 420;

    /// The ink outline of the drawn things, thinner than an item's since the card is shown small in the panel.
    public const double Line = 3;

    private static readonly Area CardArea = new(12, 8, Width - 12, Height - 22);
    private static readonly Area SceneArea = new(32, 28, Width - 32, Height - 42);
    private const double SceneRadius = 18;

    /// Every answer picture by its progress step.
    public static List<(int Step, Func<Canvas> Paint)> All() =>
    [
        (4, AnswerStreet.Cones),
        (12, AnswerHouses.Shelf),
        (16, AnswerStreet.Bikes),
        (17, AnswerStreet.Crates),
        (25, AnswerStreet.Wall),
        (30, AnswerHouses.FutonChest),
        (33, AnswerHouses.Dolls),
        (34, AnswerEast.Switches),
        (38, AnswerEast.Machine),
        (41, AnswerEast.ToyShelf),
    ];

    /// The card with its soft shadow and the framed scene on it; the scene is painted in its own coordinates
    /// (536 x 350, origin top left), over the backdrop colour and clipped to the frame.
    public static Canvas Card(uint backdrop, Action<Stage> scene)
    {
        var c = new Canvas(Width, Height);
        Sdf card = Box(CardArea.X0, CardArea.Y0, CardArea.X1, CardArea.Y1, 30);
        c.PaintShadow(card, 8, 12);
        c.PaintOutlined(card, Paper, PaperEdge, 3);
        c.Paint(Box(SceneArea.X0, SceneArea.Y0, SceneArea.X1, SceneArea.Y1, SceneRadius), PaperEdge, 3);
        var stage = new Stage(c, SceneArea, SceneRadius);
        stage.Fill(stage.All, backdrop);
        scene(stage);
        return c;
    }

    /// A shape filled and edged in ink, the edge all outside it.
    public static void Inked(this Stage s, Sdf shape, uint fill, double line = Line) => s.Outlined(shape, fill, Ink, line);

    public static void Inked(this Stage s, Sdf shape, Func<double, double, uint> fill, double line = Line)
    {
        s.Fill(Grown(shape, line), Ink);
        s.Fill(shape, fill);
    }

    /// The soft shadow a thing standing on the floor casts under itself.
    public static void FloorShadow(this Stage s, double cx, double y, double rx, double ry = 6) =>
        s.Glow(Ellipse(cx, y, rx, ry), WithAlpha(Ink, 0.28), 6);

    /// Shading across an upright round part from x0 to x1: a bright band left of the middle, darker towards the right.
    public static Func<double, double, uint> Upright(double x0, double x1, uint colour) => (x, _) =>
    {
        double t = Math.Clamp((x - x0) / (x1 - x0), 0, 1);
        double light = Math.Max(0, 1 - Math.Abs(t - 0.3) / 0.25);
        double dark = Math.Max(0, (t - 0.6) / 0.4);
        return Mix(Mix(colour, White, 0.3 * light), Ink, 0.25 * dark);
    };

    /// Shading of a flat face lit from the upper left: a little lighter at the top, a little darker at the bottom.
    public static Func<double, double, uint> Face(double y0, double y1, uint colour) => (_, y) =>
    {
        double t = Math.Clamp((y - y0) / (y1 - y0), 0, 1);
        return t < 0.5 ? Mix(colour, White, 0.12 * (0.5 - t) * 2) : Mix(colour, Ink, 0.12 * (t - 0.5) * 2);
    };

    /// Digits set in bold, centred in a box given in scene coordinates.
    public static void Digits(this Stage s, string text, Area box, uint colour)
    {
        var face = Fonts.Bold(Lang.En);
        double size = TextSetter.Fit(new[] { (face, text) }, box.Width, box.Height, box.Height * 0.95);
        s.Text(text, new TextStyle(face, size, colour), box);
    }
}
