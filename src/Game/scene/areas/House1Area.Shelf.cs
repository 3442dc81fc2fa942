using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// The family's display shelf on the west end of the veranda: four places for photo frames on its top board and the
// ↻ cushion at the right end (PutLug1.Select); the card that tells where the frames go leans on the board below.
// Frames: 1 the family at their gate (the photo memory, Lug1), 2 a child with a bicycle, 3 a couple under the cherry
// tree; on its back each carries as many dots as its number.
public static partial class House1Area
{
    private static readonly Material ShelfWood = WorldKit.Mat("#A8794E");
    private static readonly Material Kraft = WorldKit.Mat("#CDAE7E");
    private static readonly Material CushionPurple = WorldKit.Mat("#7B4FA0");
    private static readonly Material PhotoSky = WorldKit.Mat("#CFE6F4");
    private static readonly Material PhotoGround = WorldKit.Mat("#A8C98A");
    private static readonly Material Blossom = WorldKit.Mat("#F4B3C6");
    private static readonly Material[] FrameWood = { Palette.Wood, WorldKit.Mat("#D8B98A"), WorldKit.Mat("#F2EFE8"), WorldKit.Mat("#5E4130") };
    private static readonly Material[] Clothes = { WorldKit.Mat("#3E6FB0"), WorldKit.Mat("#D2584A"), WorldKit.Mat("#E8B92F"), WorldKit.Mat("#5A9E5A") };

    private const float ShelfTop = 1.0925f;
    private static readonly Vector3 Lifted = new(41.0f, 1.27f, 47.32f);

    private static void BuildShelf(World w, GameObject area)
    {
        var s = WorldKit.Group(area.Scene, "PutLug1", area);
        WorldKit.Box(s, "PutLug1.Back", new Vector3(41.025f, 0.79f, 47.92f), new Vector3(1.05f, 0.58f, 0.015f), ShelfWood);
        foreach (var (y, n) in new[] { (0.53f, "Bottom"), (0.8f, "Middle"), (1.08f, "Top") })
            WorldKit.Box(s, $"PutLug1.Board{n}", new Vector3(41.025f, y, 47.74f), new Vector3(1.05f, 0.025f, 0.38f), ShelfWood);
        foreach (var x in new[] { 40.5125f, 41.5375f })
            WorldKit.Box(s, $"PutLug1.Side{x:0.0}", new Vector3(x, 0.79f, 47.74f), new Vector3(0.025f, 0.58f, 0.38f), ShelfWood);
        WorldKit.Box(s, "PutLug1.Vase", new Vector3(40.68f, 0.62f, 47.75f), new Vector3(0.1f, 0.16f, 0.1f), WorldKit.Mat("#3C6E8F"));

        // Start: frame 3 on place 0, frame 2 on place 3; the places between are empty.
        int[] start = { 3, 0, 0, 2 };
        for (int t = 0; t < 4; t++)
        {
            var at = new Vector3(40.64f + t * 0.19f, ShelfTop, 47.74f);
            Spots.TapSpot(s, $"PutLug1.Place{t}", at + new Vector3(0, 0.11f, -0.02f), new Vector3(0.17f, 0.24f, 0.14f));
            for (int p = 0; p < 4; p++)
            {
                var look = Frames.Empty(s, $"PutLug1.Shelfs{t}.Objs{p}", at, new Vector3(12, 0, 0));
                if (p > 0) PhotoFrame(look, look.Name, p, back: false);
                look.SetActive(p == start[t]);
            }
        }
        for (int p = 0; p < 4; p++)
        {
            var slc = Frames.Hidden(Frames.Empty(s, $"PutLug1.SlcLugs.Objs{p}", Lifted, new Vector3(15, 0, 0)));
            if (p > 0) PhotoFrame(slc, slc.Name, p, back: false);
            var act = Frames.Hidden(Frames.Empty(s, $"PutLug1.ActLugs.Objs{p}", Lifted, new Vector3(-15, 180, 0)));
            if (p > 0) PhotoFrame(act, act.Name, p, back: true);
        }

        // The ↻ cushion: tapped while a frame is held, it turns the frame round to show its back.
        var cushion = Frames.Empty(s, "PutLug1.Cushion", new Vector3(41.43f, ShelfTop + 0.075f, 47.74f), new Vector3(22, 0, 0));
        Pictos.Disc(cushion, "PutLug1.Cushion.Pad", Vector3.Zero, 0.13f, 0.04f, CushionPurple);
        Pictos.TurnArrow(cushion, "PutLug1.Cushion.Mark", new Vector3(0, 0, -0.0212f), 0.085f, WorldKit.Mat("#F6D98A"));
        Spots.TapSpot(s, "PutLug1.Select", new Vector3(41.43f, ShelfTop + 0.075f, 47.7f), new Vector3(0.15f, 0.15f, 0.1f));

        BuildShelfCard(w, s);

        w.CloseUpBox(s, "PutLug1.ToShelf", new Vector3(41.025f, 0.86f, 47.7f), new Vector3(1.1f, 0.7f, 0.45f), "House1_Left", "Shelf");
        w.ViewpointLookingAt("Shelf", new Vector3(41.02f, 1.5f, 46.18f), new Vector3(41.02f, 1.05f, 47.74f));
    }

    // A standing photo frame whose origin is the middle of its foot. Seen from the front it shows its photo; seen from
    // the back (the turned look) the kraft backing with the dots and the stand leg.
    private static void PhotoFrame(GameObject g, string n, int piece, bool back)
    {
        WorldKit.Box(g, n + ".Frame", new Vector3(0, 0.09f, 0), new Vector3(0.14f, 0.18f, 0.014f), FrameWood[piece]);
        WorldKit.Box(g, n + ".Leg", new Vector3(0, 0.055f, 0.027f), new Vector3(0.03f, 0.11f, 0.004f), Kraft, new Vector3(-25, 0, 0));
        if (back)
        {
            WorldKit.Box(g, n + ".Backing", new Vector3(0, 0.09f, 0.0075f), new Vector3(0.12f, 0.16f, 0.002f), Kraft);
            for (int i = 0; i < piece; i++)
                Pictos.Disc(g, $"{n}.Dot{i}", new Vector3((i - (piece - 1) / 2f) * 0.032f, 0.145f, 0.0095f), 0.022f, 0.002f, Palette.Shadow);
            return;
        }
        var photo = Frames.Empty(g, n + ".Photo", new Vector3(0, 0.09f, -0.0075f));
        WorldKit.Box(photo, n + ".Sky", new Vector3(0, 0.028f, 0), new Vector3(0.11f, 0.084f, 0.002f), PhotoSky);
        WorldKit.Box(photo, n + ".Ground", new Vector3(0, -0.042f, 0), new Vector3(0.11f, 0.056f, 0.002f), PhotoGround);
        const float z = -0.0015f;
        switch (piece)
        {
            case 1: // the family at their gate
                for (int i = 0; i < 3; i++)
                    WorldKit.Box(photo, $"{n}.GateBar{i}", new Vector3(0.026f + i * 0.012f, -0.02f, z + 0.0005f), new Vector3(0.004f, 0.05f, 0.001f), Palette.DarkMetal);
                Pictos.Person(photo, n + ".Father", new Vector3(-0.032f, -0.055f, z), 0.07f, Clothes[0], 0.001f);
                Pictos.Person(photo, n + ".Mother", new Vector3(-0.008f, -0.055f, z), 0.064f, Clothes[1], 0.001f);
                Pictos.Person(photo, n + ".Child", new Vector3(0.014f, -0.055f, z - 0.0005f), 0.042f, Clothes[2], 0.001f);
                break;
            case 2: // a child with a bicycle
                Pictos.Person(photo, n + ".Child", new Vector3(-0.03f, -0.055f, z), 0.05f, Clothes[3], 0.001f);
                Pictos.Disc(photo, n + ".WheelB", new Vector3(0.0f, -0.045f, z), 0.03f, 0.001f, Palette.Shadow);
                Pictos.Disc(photo, n + ".WheelF", new Vector3(0.038f, -0.045f, z), 0.03f, 0.001f, Palette.Shadow);
                WorldKit.Box(photo, n + ".BikeFrame", new Vector3(0.019f, -0.035f, z - 0.0005f), new Vector3(0.04f, 0.006f, 0.001f), Clothes[1]);
                WorldKit.Box(photo, n + ".Saddle", new Vector3(0.006f, -0.024f, z - 0.0005f), new Vector3(0.014f, 0.004f, 0.001f), Palette.Shadow);
                break;
            default: // a couple under the cherry tree
                WorldKit.Box(photo, n + ".Trunk", new Vector3(0.025f, -0.025f, z), new Vector3(0.008f, 0.05f, 0.001f), Palette.Trunk);
                Pictos.Disc(photo, n + ".Crown", new Vector3(0.025f, 0.022f, z - 0.0005f), 0.065f, 0.001f, Blossom);
                Pictos.Person(photo, n + ".Man", new Vector3(-0.03f, -0.055f, z - 0.0008f), 0.066f, Clothes[0], 0.001f);
                Pictos.Person(photo, n + ".Woman", new Vector3(-0.008f, -0.055f, z - 0.0008f), 0.062f, Clothes[1], 0.001f);
                break;
        }
    }

    // The card on the lower board: four frame backs side by side, with two dots, three dots, an empty dashed place
    // and one dot - the order the frames belong in.
    private static void BuildShelfCard(World w, GameObject s)
    {
        var card = Frames.Empty(s, "ShelfTxt.Card", new Vector3(41.02f, 0.8125f, 47.78f), new Vector3(15, 0, 0));
        WorldKit.Box(card, "ShelfTxt.Card.Paper", new Vector3(0, 0.065f, 0), new Vector3(0.2f, 0.13f, 0.003f), Palette.White);
        int[] dots = { 2, 3, 0, 1 };
        for (int i = 0; i < 4; i++)
        {
            var c = new Vector3(-0.072f + i * 0.048f, 0.07f, -0.002f);
            if (dots[i] == 0)
            {
                // A dashed outline for the place that stays empty.
                for (int k = 0; k < 2; k++)
                {
                    float dx = (k - 0.5f) * 0.02f, dy = (k - 0.5f) * 0.026f;
                    WorldKit.Box(card, $"ShelfTxt.Card.DashT{k}", c + new Vector3(dx, 0.024f, 0), new Vector3(0.012f, 0.003f, 0.001f), Palette.DarkMetal);
                    WorldKit.Box(card, $"ShelfTxt.Card.DashB{k}", c + new Vector3(dx, -0.024f, 0), new Vector3(0.012f, 0.003f, 0.001f), Palette.DarkMetal);
                    WorldKit.Box(card, $"ShelfTxt.Card.DashL{k}", c + new Vector3(-0.018f, dy, 0), new Vector3(0.003f, 0.014f, 0.001f), Palette.DarkMetal);
                    WorldKit.Box(card, $"ShelfTxt.Card.DashR{k}", c + new Vector3(0.018f, dy, 0), new Vector3(0.003f, 0.014f, 0.001f), Palette.DarkMetal);
                }
                continue;
            }
            WorldKit.Box(card, $"ShelfTxt.Card.Back{i}", c, new Vector3(0.034f, 0.046f, 0.001f), Kraft);
            WorldKit.Box(card, $"ShelfTxt.Card.Leg{i}", c + new Vector3(0.012f, -0.03f, -0.0005f), new Vector3(0.004f, 0.024f, 0.001f), ShelfWood,
                new Vector3(0, 0, 25));
            for (int k = 0; k < dots[i]; k++)
                Pictos.Disc(card, $"ShelfTxt.Card.Dot{i}.{k}", c + new Vector3((k - (dots[i] - 1) / 2f) * 0.0105f, 0.008f, -0.001f), 0.0085f, 0.001f,
                    Palette.Shadow);
        }
        w.CloseUpBox(card, "ShelfTxt.ToCard", new Vector3(0, 0.065f, -0.01f), new Vector3(0.22f, 0.15f, 0.04f), "Shelf", "ShelfTxt");
        w.ViewpointLookingAt("ShelfTxt", new Vector3(41.02f, 1.1f, 47.3f), Frames.At(card, new Vector3(0, 0.065f, 0)));
    }
}
