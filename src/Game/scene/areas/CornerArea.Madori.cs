using System.Numerics;
using LittleTown.Engine;
using static LittleTown.Game.Frames;
using static LittleTown.Game.Pictos;
using static LittleTown.Game.Plates;
using static LittleTown.Game.Props;
using static LittleTown.Game.Streets;

namespace LittleTown.Game;

public static partial class CornerArea
{
    // The four floor-plan sheets: address, then living room (sofa), bedroom (bed) and kitchen (pot) in mats.
    // Madori3 is house 1-8-2, whose shed lock opens with its rooms: 9, 5, 8. Madori2 (1-2-8) is the look-alike.
    // Each camera stands 0.85 m in front of its sheet, looking 2 degrees down, so the whole sheet fits any screen; the rows
    // stand far enough apart that no close-up shows a strip of the sheet above or below it.
    private static readonly (string View, float X, float CameraY, string Address, int Sofa, int Bed, int Pot)[] Sheets =
    {
        ("Madori1", 55.858f, 1.9f, "3-1-4", 6, 4, 6),
        ("Madori2", 56.607f, 1.9f, "1-2-8", 5, 8, 9),
        ("Madori3", 55.858f, 1.15f, "1-8-2", 9, 5, 8),
        ("Madori4", 56.607f, 1.15f, "2-6-5", 7, 6, 4),
    };

    private const float SheetW = 0.3f, SheetH = 0.42f;

    // The estate agent's shop: a two-storey front with one wide window holding the four sheets.
    private static void BuildMadori(World w, GameObject area)
    {
        var g = WorldKit.Group(area.Scene, "Madori", area);
        const float x0 = 53.8f, x1 = 58.6f, depth = 5.2f, height = 5.9f;
        float cx = (x0 + x1) / 2f;
        // Walls around the window opening (x 54.9..57.6, y 0.7..2.3), the glass a little behind the face.
        WorldKit.Box(g, "Madori.Upper", new Vector3(cx, (2.3f + height) / 2f, FrontZ + depth / 2f), new Vector3(x1 - x0, height - 2.3f, depth), Palette.Plaster);
        WorldKit.Box(g, "Madori.Sill", new Vector3(56.25f, 0.35f, FrontZ + depth / 2f), new Vector3(2.7f, 0.7f, depth), Palette.BlockWall);
        WorldKit.Box(g, "Madori.PierL", new Vector3((x0 + 54.9f) / 2f, 1.15f, FrontZ + depth / 2f), new Vector3(54.9f - x0, 2.3f, depth), Palette.Plaster);
        WorldKit.Box(g, "Madori.PierR", new Vector3((57.6f + x1) / 2f, 1.15f, FrontZ + depth / 2f), new Vector3(x1 - 57.6f, 2.3f, depth), Palette.Plaster);
        WorldKit.Box(g, "Madori.Glass", new Vector3(56.25f, 1.5f, FrontZ + 0.06f), new Vector3(2.7f, 1.6f, 0.04f), Palette.WindowDark);
        WorldKit.Box(g, "Madori.FrameTop", new Vector3(56.25f, 2.28f, FrontZ - 0.01f), new Vector3(2.74f, 0.05f, 0.06f), Palette.DarkMetal);
        WorldKit.Box(g, "Madori.FrameSill", new Vector3(56.25f, 0.72f, FrontZ - 0.02f), new Vector3(2.8f, 0.05f, 0.1f), Palette.DarkMetal);
        WorldKit.Box(g, "Madori.FrameMid", new Vector3(56.23f, 1.5f, FrontZ + 0.03f), new Vector3(0.04f, 1.56f, 0.03f), Palette.DarkMetal);
        WorldKit.Box(g, "Madori.Door", new Vector3(58.05f, 1.05f, FrontZ - 0.005f), new Vector3(0.8f, 2.1f, 0.04f), Palette.WindowDark);
        WorldKit.Box(g, "Madori.DoorFrame", new Vector3(58.05f, 2.13f, FrontZ - 0.02f), new Vector3(0.86f, 0.06f, 0.06f), Palette.DarkMetal);
        WorldKit.Box(g, "Madori.Roof", new Vector3(cx, height + 0.12f, FrontZ + depth / 2f), new Vector3(x1 - x0 + 0.3f, 0.24f, depth + 0.3f), Palette.RoofSlate);
        WorldKit.Box(g, "Madori.Awning", new Vector3(cx, 2.55f, FrontZ - 0.35f), new Vector3(x1 - x0, 0.06f, 0.7f), Palette.Green, new Vector3(-12f, 0, 0));
        for (int i = 0; i < 3; i++)
            WorldKit.Box(g, $"Madori.UpWin{i}", new Vector3(54.7f + i * 1.55f, 4.2f, FrontZ - 0.02f), new Vector3(0.9f, 1f, 0.04f), Palette.WindowDark);

        // The sign band over the awning: a house with a key, no words.
        var sign = Panel(g, "Madori.Sign", new Vector3(cx, 3.05f, FrontZ - 0.05f), 0f, new Vector2(3.2f, 0.5f), 0.05f, Palette.White);
        HouseIcon(sign, "Madori.Sign.House", -0.35f, 0f, 0.4f, Palette.Blue);
        Rect(sign, "Madori.Sign.KeyBow", 0.1f, 0.02f, 0.12f, 0.12f, Palette.Yellow);
        Rect(sign, "Madori.Sign.KeyShaft", 0.33f, 0.02f, 0.34f, 0.04f, Palette.Yellow);
        Rect(sign, "Madori.Sign.KeyBit", 0.45f, -0.04f, 0.04f, 0.08f, Palette.Yellow);
        Rect(sign, "Madori.Sign.StripeL", -1.2f, 0f, 0.5f, 0.08f, Palette.Blue);
        Rect(sign, "Madori.Sign.StripeR", 1.2f, 0f, 0.5f, 0.08f, Palette.Blue);

        foreach (var s in Sheets) BuildSheet(w, g, s.View, s.X, s.CameraY, s.Address, s.Sofa, s.Bed, s.Pot);

        w.ViewpointLookingAt("MadoriArea", new Vector3(56.23f, 1.55f, 36.05f), new Vector3(56.23f, 1.5f, FrontZ));
        w.CloseUpBox(g, "Madori.Window.Tap", new Vector3(56.25f, 1.5f, FrontZ - 0.05f), new Vector3(2.6f, 1.5f, 0.1f), "Room1_C", "MadoriArea");

        // Bonus doll 7 sits on the window's sill, in its lower left corner against the pier.
        var doll7Eye = new Vector3(55.4f, 1.12f, 37.05f);
        var doll7Foot = new Vector3(55.02f, 0.745f, FrontZ - 0.035f);
        Dolls.Doll(g, "Omake.Doll7", doll7Foot, Dolls.Facing(g, doll7Foot, doll7Eye), WorldKit.Mat("#8E7BD0"));
        Dolls.View(w, "Doll7", doll7Eye, doll7Foot + new Vector3(0, 0.08f, 0));
    }

    private static void BuildSheet(World w, GameObject g, string view, float x, float cameraY, string address, int sofa, int bed, int pot)
    {
        float y = cameraY - 0.018f;
        var p = Panel(g, $"Madori.{view}", new Vector3(x, y, FrontZ + 0.02f), 0f, new Vector2(SheetW, SheetH), 0.003f, Palette.Paper);
        // Tape at the top corners.
        Rect(p, $"Madori.{view}.TapeL", -0.13f, 0.195f, 0.05f, 0.025f, Palette.Yellow, 0.004f, 20f);
        Rect(p, $"Madori.{view}.TapeR", 0.13f, 0.195f, 0.05f, 0.025f, Palette.Yellow, 0.004f, -20f);
        // The address heads the sheet, white on navy like the house plates.
        Text(p, $"Madori.{view}.Address", address, 0f, 0.155f, 0.22f, 0.07f, Palette.White, Palette.Navy);

        // The plan: living room on the left, bedroom top right, kitchen bottom right.
        const float top = 0.1f, bottom = -0.19f, left = -0.13f, right = 0.13f, split = 0.01f, mid = -0.05f;
        var wall = Palette.Ink;
        Rect(p, $"Madori.{view}.WallT", 0f, top, right - left, 0.008f, wall);
        Rect(p, $"Madori.{view}.WallB", 0f, bottom, right - left, 0.008f, wall);
        Rect(p, $"Madori.{view}.WallL", left, (top + bottom) / 2f, 0.008f, top - bottom, wall);
        Rect(p, $"Madori.{view}.WallR", right, (top + bottom) / 2f, 0.008f, top - bottom, wall);
        Rect(p, $"Madori.{view}.WallV", split, (top + bottom) / 2f, 0.006f, top - bottom, wall);
        Rect(p, $"Madori.{view}.WallH", (split + right) / 2f, mid, right - split, 0.006f, wall);

        Room(p, $"Madori.{view}.Living", (left + split) / 2f, (top + bottom) / 2f, 0.07f, sofa, SofaIcon);
        Room(p, $"Madori.{view}.Bedroom", (split + right) / 2f, (top + mid) / 2f, 0.05f, bed, BedIcon);
        Room(p, $"Madori.{view}.Kitchen", (split + right) / 2f, (mid + bottom) / 2f, 0.05f, pot, PotIcon);

        w.CloseUp(p.FindChild($"Madori.{view}.Board")!, "MadoriArea", view);
        w.Viewpoint(view, new Vector3(x, cameraY, 36.97f), new Vector3(2f, 0f, 0f));
        w.Clue(view, p);
    }

    // One room: its pictogram above, and below it the mat icon with the number of mats.
    private static void Room(GameObject p, string n, float x, float y, float s, int mats, Action<GameObject, string, float, float, float, Material> glyph)
    {
        glyph(p, n + ".Glyph", x, y + 0.03f, s, Palette.Ink);
        TatamiIcon(p, n + ".Mat", x - 0.022f, y - 0.03f, 0.04f);
        Text(p, n + ".Mats", mats.ToString(), x + 0.018f, y - 0.03f, 0.036f, 0.04f, Palette.Ink, Palette.Paper);
    }
}
