using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// The family's display shelf on the west end of the veranda: four places for photo frames on its top board and the
// ↻ cushion at the right end (PutLug1.Select); the card that tells where the frames go leans on the board below.
// Frames: 1 the family at their gate (the photo memory, Lug1), 2 the child's bicycle by the hedge, 3 the cherry tree
// in bloom; on its back each carries as many big red dots as its number.
public static partial class House1Area
{
    private static readonly Material ShelfWood = WorldKit.Mat("#A8794E");
    private static readonly Material Kraft = WorldKit.Mat("#CDAE7E");
    private static readonly Material CushionPurple = WorldKit.Mat("#7B4FA0");
    private static readonly Material PhotoSky = WorldKit.Mat("#CFE6F4");
    private static readonly Material PhotoGround = WorldKit.Mat("#A8C98A");
    private static readonly Material Blossom = WorldKit.Mat("#F4B3C6");
    private static readonly Material Hedge = WorldKit.Mat("#5E9A52");
    private static readonly Material DotRed = WorldKit.Mat("#D8343A");
    private static readonly Material KraftEdge = WorldKit.Mat("#9C7E52");
    private static readonly Material FeltPad = WorldKit.Mat("#3F6B4A");
    private static readonly Material[] FrameWood = { Palette.Wood, WorldKit.Mat("#D8B98A"), WorldKit.Mat("#F2EFE8"), WorldKit.Mat("#5E4130") };
    private static readonly Material[] Clothes = { WorldKit.Mat("#3E6FB0"), WorldKit.Mat("#D2584A"), WorldKit.Mat("#E8B92F"), WorldKit.Mat("#5A9E5A") };

    private const float ShelfTop = 1.0925f;
    private static readonly Vector3 Lifted = new(41.0f, 1.3f, 47.15f);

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
        var judge = s.AddComponent<PutLug1_Judge>();
        int[] start = { 3, 0, 0, 2 };
        for (int t = 0; t < 4; t++)
        {
            var at = new Vector3(40.64f + t * 0.19f, ShelfTop, 47.74f);
            WorldKit.Box(s, $"PutLug1.Pad{t}", at + new Vector3(0, -0.001f, 0), new Vector3(0.15f, 0.004f, 0.1f), FeltPad);
            var place = Spots.TapSpot(s, $"PutLug1.Place{t}", at + new Vector3(0, 0.11f, -0.02f), new Vector3(0.17f, 0.24f, 0.14f));
            ShelfTap(judge, place, t);
            var set = Frames.Empty(s, $"PutLug1.Shelfs{t}", Vector3.Zero).AddComponent<Obj_Set>();
            for (int p = 0; p < 4; p++)
            {
                var look = Frames.Empty(set.gameObject, $"PutLug1.Shelfs{t}.Objs{p}", at, new Vector3(12, 0, 0));
                if (p > 0) PhotoFrame(look, look.Name, p, back: false);
                look.SetActive(p == start[t]);
                set.Objs.Add(look);
            }
            judge.Shelfs.Add(set);
        }
        judge.SlcLugs = Frames.Empty(s, "PutLug1.SlcLugs", Vector3.Zero).AddComponent<Obj_Set>();
        judge.ActLugs = Frames.Empty(s, "PutLug1.ActLugs", Vector3.Zero).AddComponent<Obj_Set>();
        for (int p = 0; p < 4; p++)
        {
            var slc = Frames.Hidden(Frames.Empty(judge.SlcLugs.gameObject, $"PutLug1.SlcLugs.Objs{p}", Lifted, new Vector3(15, 0, 0)));
            if (p > 0) PhotoFrame(slc, slc.Name, p, back: false);
            judge.SlcLugs.Objs.Add(slc);
            var act = Frames.Hidden(Frames.Empty(judge.ActLugs.gameObject, $"PutLug1.ActLugs.Objs{p}", Lifted, new Vector3(-15, 180, 0)));
            if (p > 0) PhotoFrame(act, act.Name, p, back: true);
            judge.ActLugs.Objs.Add(act);
        }

        // The ↻ cushion: tapped while a frame is held, it turns the frame round to show its back.
        var cushion = Frames.Empty(s, "PutLug1.Cushion", new Vector3(41.43f, ShelfTop + 0.075f, 47.74f), new Vector3(22, 0, 0));
        Pictos.Disc(cushion, "PutLug1.Cushion.Pad", Vector3.Zero, 0.13f, 0.04f, CushionPurple);
        Pictos.TurnArrow(cushion, "PutLug1.Cushion.Mark", new Vector3(0, 0, -0.0212f), 0.085f, WorldKit.Mat("#F6D98A"));
        var select = Spots.TapSpot(s, "PutLug1.Select", new Vector3(41.43f, ShelfTop + 0.075f, 47.7f), new Vector3(0.15f, 0.15f, 0.1f));
        ShelfTap(judge, select, PutLug1_Tap.Select);
        w.Reset.Add(judge);

        BuildShelfCard(w, s);

        w.CloseUpBox(s, "PutLug1.ToShelf", new Vector3(41.025f, 0.86f, 47.7f), new Vector3(1.1f, 0.7f, 0.45f), "House1_Left", "Shelf");
        w.ViewpointLookingAt("Shelf", new Vector3(41.03f, 1.55f, 45.9f), new Vector3(41.03f, 1.02f, 47.74f));
    }

    private static void ShelfTap(PutLug1_Judge judge, GameObject spot, int idx)
    {
        World.AddTapArea(spot);
        var tap = spot.AddComponent<PutLug1_Tap>();
        tap.Idx = idx;
        tap.JudgeClass = judge;
        tap.EnableCameraPositionName = judge.Rule.CloseUp;
    }

    // A standing photo frame whose origin is the middle of its foot. Seen from the front it shows its photo; seen from
    // the back (the turned look) the plain kraft backing with the stand leg and a row of big red dots, as many as its number.
    // The photos hold nothing that counts out an order of their own: two of them show three of something, so only the dots do.
    private static void PhotoFrame(GameObject g, string n, int piece, bool back)
    {
        WorldKit.Box(g, n + ".Frame", new Vector3(0, 0.09f, 0), new Vector3(0.14f, 0.18f, 0.014f), FrameWood[piece]);
        WorldKit.Box(g, n + ".Leg", new Vector3(0, 0.055f, 0.027f), new Vector3(0.03f, 0.11f, 0.004f), Kraft, new Vector3(-25, 0, 0));
        if (back)
        {
            WorldKit.Box(g, n + ".Backing", new Vector3(0, 0.09f, 0.0075f), new Vector3(0.12f, 0.16f, 0.002f), Kraft);
            for (int i = 0; i < piece; i++)
                Pictos.Disc(g, $"{n}.Dot{i}", new Vector3((i - (piece - 1) / 2f) * 0.037f, 0.14f, 0.0095f), 0.03f, 0.002f, DotRed);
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
            case 2: // the child's bicycle by the hedge
                WorldKit.Box(photo, n + ".Hedge", new Vector3(0, -0.004f, z + 0.0005f), new Vector3(0.11f, 0.03f, 0.001f), Hedge);
                Pictos.Disc(photo, n + ".WheelB", new Vector3(-0.024f, -0.04f, z), 0.036f, 0.001f, Palette.Shadow);
                Pictos.Disc(photo, n + ".WheelF", new Vector3(0.024f, -0.04f, z), 0.036f, 0.001f, Palette.Shadow);
                WorldKit.Box(photo, n + ".BikeFrame", new Vector3(0, -0.03f, z - 0.0005f), new Vector3(0.05f, 0.006f, 0.001f), Clothes[1]);
                WorldKit.Box(photo, n + ".Post", new Vector3(-0.012f, -0.022f, z - 0.0005f), new Vector3(0.005f, 0.02f, 0.001f), Clothes[1]);
                WorldKit.Box(photo, n + ".Saddle", new Vector3(-0.012f, -0.011f, z - 0.0005f), new Vector3(0.016f, 0.005f, 0.001f), Palette.Shadow);
                WorldKit.Box(photo, n + ".Bars", new Vector3(0.02f, -0.014f, z - 0.0005f), new Vector3(0.012f, 0.005f, 0.001f), Palette.Shadow);
                break;
            default: // the cherry tree in bloom, its crown in three clouds
                WorldKit.Box(photo, n + ".Trunk", new Vector3(0, -0.035f, z), new Vector3(0.01f, 0.05f, 0.001f), Palette.Trunk);
                foreach (var (x, y, d) in new[] { (-0.028f, 0.008f, 0.05f), (0.028f, 0.008f, 0.05f), (0f, 0.036f, 0.056f) })
                    Pictos.Disc(photo, $"{n}.Crown{x:0.000}", new Vector3(x, y, z - 0.0005f), d, 0.001f, Blossom);
                break;
        }
    }

    // The card on the lower board draws the shelf seen from behind the frames: its plank with the four felt pads, and on
    // three of them a frame shown from the back (plain kraft, the stand leg, big red dots) - two dots, three dots, a bare
    // pad, one dot. The small cushion in its corner says the frames are seen turned round, as the ↻ cushion turns them.
    private static void BuildShelfCard(World w, GameObject s)
    {
        var card = Frames.Empty(s, "ShelfTxt.Card", new Vector3(41.02f, 0.8125f, 47.78f), new Vector3(15, 0, 0));
        WorldKit.Box(card, "ShelfTxt.Card.Paper", new Vector3(0, 0.065f, 0), new Vector3(0.2f, 0.13f, 0.003f), Palette.White);
        var turned = Frames.Empty(card, "ShelfTxt.Card.Turned", new Vector3(-0.082f, 0.112f, -0.002f));
        Pictos.Disc(turned, "ShelfTxt.Card.Turned.Pad", Vector3.Zero, 0.022f, 0.001f, CushionPurple);
        Pictos.TurnArrow(turned, "ShelfTxt.Card.Turned.Mark", new Vector3(0, 0, -0.001f), 0.017f, WorldKit.Mat("#F6D98A"));
        WorldKit.Box(card, "ShelfTxt.Card.Plank", new Vector3(0, 0.022f, -0.002f), new Vector3(0.19f, 0.01f, 0.001f), ShelfWood);
        int[] dots = { 2, 3, 0, 1 };
        for (int i = 0; i < 4; i++)
        {
            float x = -0.072f + i * 0.048f;
            WorldKit.Box(card, $"ShelfTxt.Card.Pad{i}", new Vector3(x, 0.029f, -0.0025f), new Vector3(0.034f, 0.004f, 0.001f), FeltPad);
            if (dots[i] == 0) continue;
            var c = new Vector3(x, 0.06f, -0.003f);
            WorldKit.Box(card, $"ShelfTxt.Card.Edge{i}", c, new Vector3(0.042f, 0.054f, 0.001f), KraftEdge);
            WorldKit.Box(card, $"ShelfTxt.Card.Back{i}", c + new Vector3(0, 0, -0.0005f), new Vector3(0.036f, 0.048f, 0.001f), Kraft);
            WorldKit.Box(card, $"ShelfTxt.Card.Leg{i}", c + new Vector3(0, -0.012f, -0.001f), new Vector3(0.008f, 0.026f, 0.001f), KraftEdge);
            for (int k = 0; k < dots[i]; k++)
                Pictos.Disc(card, $"ShelfTxt.Card.Dot{i}.{k}", c + new Vector3((k - (dots[i] - 1) / 2f) * 0.0118f, 0.011f, -0.0015f), 0.0105f, 0.001f,
                    DotRed);
        }
        w.CloseUpBox(card, "ShelfTxt.ToCard", new Vector3(0, 0.065f, -0.01f), new Vector3(0.22f, 0.15f, 0.04f), "Shelf", "ShelfTxt");
        w.ViewpointLookingAt("ShelfTxt", new Vector3(41.02f, 1.1f, 47.3f), Frames.At(card, new Vector3(0, 0.065f, 0)));
        w.Clue("ShelfTxt", card);
    }
}
