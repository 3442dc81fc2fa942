using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Builds the far east: the futon panel, the second map, the garden machine, the push button, the traffic light and the second house.</summary>
/// <remarks>
/// The street comes in from the corner at (64, 36), bends twice and runs due east along z = 49 as the old shopping
/// street. Its north side holds, west to east, the guide board pocket, the futon shop, House2 behind its sliding gate
/// and the sweets shop at the crossing; the south side is a row of shops under awnings. Paper lanterns hang across.
/// </remarks>
public static partial class FarEastArea
{
    // Where the close-up of bonus doll 15 behind the switch box stands.
    private static readonly Vector3 Doll15Eye = new(SwitchBoxX + 0.55f, 0.75f, 55.2f);
    /// <summary>The heading of the street as it leaves the corner.</summary>
    internal static float OnwardYaw => Frames.Yaw(Joint0, Joint1);

    private static readonly Vector2 Joint0 = new(64, 36), Joint1 = new(76, 47), Joint2 = new(80, 49), StreetEnd = new(97, 49);

    /// <summary>The line of the shop fronts on the street's north side, and on its south side.</summary>
    internal const float NorthFront = 54.4f, SouthFront = 43.6f, StreetZ = 49f;

    private static readonly Material Lantern = new(Color4.Hex("#E8452F"), Emissive: 0.35f);
    private static readonly Material LanternWhite = new(Color4.Hex("#F6EEDC"), Emissive: 0.3f);
    private static readonly Material Wire = WorldKit.Mat("#3A3A3A");
    private static readonly Material PlasterWarm = WorldKit.Mat("#E9DCC3");
    private static readonly Material AwningRed = WorldKit.Mat("#B8463A");
    private static readonly Material AwningBlue = WorldKit.Mat("#4F76A6");
    private static readonly Material AwningGreen = WorldKit.Mat("#3F7D6B");
    private static readonly Material AwningYellow = WorldKit.Mat("#D9A93A");

    public static void Build(World w)
    {
        var area = w.Area("FarEast");
        BuildStreet(area);
        BuildScenery(area);
        BuildEntrance(w, area);
        var gateLeaf = BuildHouse2(w, area);
        BuildCrossing(w, area, gateLeaf);
        BuildMachine(w, area);
        PlaceViews(w);
        w.Arrow(area, "Arrow.To.Room3_B", new Vector3(83.2f, 0.1f, 50.8f), 80f, "Room3_A", "Room3_B");
        // On the pavement beyond the crossing, not on its white stripes.
        w.Arrow(area, "Arrow.To.Room3_C", new Vector3(93.4f, 0.3f, 52.8f), 90f, "Room3_B", "Room3_C");
    }

    // Asphalt, kerbs and pavements from the corner to the toy-shop square.
    private static void BuildStreet(GameObject area)
    {
        var g = WorldKit.Group(area.Scene, "FarEast.Street", area);
        float y1 = Frames.Yaw(Joint0, Joint1), y2 = Frames.Yaw(Joint1, Joint2), y3 = Frames.Yaw(Joint2, StreetEnd);
        var (inFrom, inTo) = CornerArea.LastStretch;
        // Each stretch cut on the bisector of its bends, so kerbs and pavements meet edge to edge; the asphalt's overrun
        // closes the road's own wedge on the outer side.
        float t0 = Streets.Onward(inFrom, inTo, y1), t1 = Streets.Onward(Joint0, Joint1, y2), t2 = Streets.Onward(Joint1, Joint2, y3);
        Streets.Street(g, "Street1", Joint0, Joint1, Streets.Whole(Joint0, Joint1, overrun: 1.2f), turns: (t0, t1));
        Streets.Street(g, "Street2", Joint1, Joint2, Streets.Whole(Joint1, Joint2, overrun: 1.2f), turns: (t1, t2));
        Streets.Street(g, "Street3", Joint2, StreetEnd, Streets.Whole(Joint2, StreetEnd, overrun: 1.2f), turns: (t2, 0f));
        // The zebra crossing at the signal, and a stop line before it.
        for (int i = 0; i < 6; i++)
            WorldKit.Box(g, $"Crossing.Stripe{i}", new Vector3(93.3f, 0.013f, 46.65f + i * 0.95f), new Vector3(2.6f, 0.01f, 0.45f), Palette.RoadLine);
        WorldKit.Box(g, "Crossing.StopLine", new Vector3(91.2f, 0.013f, 47.5f), new Vector3(0.3f, 0.01f, 2.8f), Palette.RoadLine);
    }

    // The shops and houses that line the street, the lanterns over it and a few things on the pavements.
    private static void BuildScenery(GameObject area)
    {
        var g = WorldKit.Group(area.Scene, "FarEast.Scenery", area);

        // Along the two bends: a block wall and houses on the outer side, a garden wall and a house on the inner.
        var wallYaw = Frames.Yaw(Joint0, Joint1);
        var wallDir = Frames.Heading(wallYaw);
        var left = -Frames.RightOf(wallYaw);
        var from = new Vector3(Joint0.X, 0, Joint0.Y);
        WorldKit.Box(g, "BendWall.North", from + wallDir * 7.4f + left * 5.4f + new Vector3(0, 0.6f, 0), new Vector3(0.18f, 1.2f, 13.6f),
            Palette.BlockWall, new Vector3(0, wallYaw, 0));
        Houses.House(g, "BendHouseN1", from + wallDir * 5f + left * 7.2f, wallYaw + 90, 7f, 6f, new Houses.HouseStyle(Palette.Plaster, Palette.RoofTile, Houses.Roofing.Ridged, Eave: 5.4f));
        Houses.House(g, "BendHouseN2", from + wallDir * 12.5f + left * 7.2f, wallYaw + 90, 6f, 6f, new Houses.HouseStyle(Palette.PlasterBlue, Palette.RoofSlate, Houses.Roofing.Ridged, Eave: 3.1f));
        WorldKit.Box(g, "BendWall.South", from + wallDir * 7.8f - left * 5.4f + new Vector3(0, 0.55f, 0), new Vector3(0.18f, 1.1f, 12.4f),
            Palette.BlockWall, new Vector3(0, wallYaw, 0));
        Houses.House(g, "BendHouseS1", from + wallDir * 6f - left * 7.3f, wallYaw - 90, 8f, 6.5f, new Houses.HouseStyle(Palette.PlasterPink, Palette.RoofTile, Houses.Roofing.Ridged, Eave: 5.6f));
        Houses.House(g, "BendHouseS2", from + wallDir * 13.8f - left * 7.3f, wallYaw - 90, 6f, 6f, new Houses.HouseStyle(Palette.Plaster, Palette.RoofSlate, Houses.Roofing.Ridged, Eave: 3.2f));
        Trees.Tree(g, "BendTree", from + wallDir * 10f + left * 6.4f, 4.2f, Trees.Broad);

        // The corner house at the second bend, turned to face the street as it swings east.
        Houses.House(g, "CornerHouse", new Vector3(75.9f, 0, 53.5f), -26.6f, 4.4f, 5f, new Houses.HouseStyle(PlasterWarm, Palette.RoofTile, Houses.Roofing.Ridged, Eave: 5.6f));

        // South side of the shopping street: four shops, each with an awning over the pavement.
        var shops = new (float X, float W, Material Wall, Material Awning, float Eave)[]
        {
            (81.8f, 4.2f, Palette.Plaster, AwningBlue, 5.6f),
            (86.3f, 4.6f, PlasterWarm, AwningRed, 5.8f),
            (90.8f, 4.2f, Palette.PlasterBlue, AwningYellow, 5.4f),
            (95.0f, 4.0f, Palette.Plaster, AwningGreen, 5.7f),
        };
        for (int i = 0; i < shops.Length; i++)
        {
            var s = shops[i];
            var b = Houses.House(g, $"SouthShop{i}", new Vector3(s.X, 0, SouthFront), 180f, s.W, 7f, new Houses.HouseStyle(s.Wall, i % 2 == 0 ? Palette.RoofTile : Palette.RoofSlate, Houses.Roofing.Ridged, Eave: s.Eave));
            Props.Awning(b, $"SouthShop{i}.Awning", new Vector3(0, 2.75f, 0), s.W - 0.2f, 1.3f, s.Awning);
            WorldKit.Box(b, $"SouthShop{i}.Front", new Vector3(0, 1.2f, -0.03f), new Vector3(s.W - 0.8f, 2.1f, 0.06f), Palette.WindowDark);
            Windows.Window(b, $"SouthShop{i}.Upper", new Vector3(0, 4.2f, 0), new Vector2(s.W * 0.5f, 0.9f), Windows.Wooden, Palette.Shoji);
        }

        // Lantern strings across the street, tied to the shop fronts: red and white paper lanterns. Both strings hang
        // between the views from the entrance and from the crossing, whose header buttons would otherwise sit on lanterns.
        var lanterns = WorldKit.Group(g.Scene, "FarEast.Lanterns", g);
        for (int r = 0; r < 2; r++)
        {
            float x = 86.9f + r * 2.4f;
            WorldKit.Box(g, $"LanternWire{r}", new Vector3(x, 4.4f, StreetZ), new Vector3(0.015f, 0.015f, NorthFront - SouthFront), Wire);
            for (int k = 0; k < 6; k++)
            {
                float z = SouthFront + 1.4f + k * 1.6f;
                WorldKit.Cylinder(lanterns, $"Lantern{r}.{k}", new Vector3(x, 4.1f, z), new Vector3(0.28f, 0.4f, 0.28f), k % 2 == 0 ? Lantern : LanternWhite);
            }
        }

        // Street lamps on the pavements.
        foreach (var (name, at) in new[] { ("LampW", new Vector3(80.6f, 0, 45.3f)), ("LampE", new Vector3(88.6f, 0, 45.3f)) })
        {
            WorldKit.Cylinder(g, name + ".Post", at + new Vector3(0, 2.2f, 0), new Vector3(0.11f, 4.4f, 0.11f), Palette.Metal);
            WorldKit.Box(g, name + ".Head", at + new Vector3(0, 4.45f, 0.3f), new Vector3(0.18f, 0.1f, 0.65f), Palette.Metal);
        }
        // A drink vending machine at the second bend.
        WorldKit.Box(g, "Vending", new Vector3(79.6f, 0.97f, 53.6f), new Vector3(1f, 1.8f, 0.7f), Palette.Red);
        WorldKit.Box(g, "Vending.Window", new Vector3(79.6f, 1.3f, 53.24f), new Vector3(0.8f, 0.7f, 0.02f), new Material(Color4.Hex("#DDEBF2"), Emissive: 0.3f));
    }

    // Every camera of the area: the two street views and the close-ups that hang from them.
    private static void PlaceViews(World w)
    {
        w.ViewpointLookingAt("Room3_A", new Vector3(80.7f, 1.6f, 44.7f), new Vector3(83.55f, 1.1f, 54.4f));
        w.ViewpointLookingAt("FutonBtn", new Vector3(FutonChestX, 1.35f, 52.3f), new Vector3(FutonChestX, 0.45f, FutonChestFront));
        w.ViewpointLookingAt("Map2Area", new Vector3(82.3f, 1.6f, 51.2f), new Vector3(82.3f, 1.25f, 55.8f));
        w.ViewpointLookingAt("Map2", new Vector3(MapBoardX, 1.5f, 53.95f), new Vector3(MapBoardX, 1.45f, BoardFront));
        w.ViewpointLookingAt("Map2Btn", new Vector3(SwitchBoxX, 1.22f, 54.55f), new Vector3(SwitchBoxX, 1.12f, SwitchFront));
        // Back enough that the three notes, drawn large, stand whole on the tallest screens.
        w.ViewpointLookingAt("ZousakuHint", new Vector3(NoticeX, 1.3f, 54.38f), new Vector3(NoticeX, 1.3f, NoticeFront));
        for (int i = 0; i < 3; i++)
        {
            var note = NoteCentre(i);
            // Far enough back that the whole note stands between the header and the Back button, a little above the middle.
            w.ViewpointLookingAt($"ZousakuHint{i + 1}", new Vector3(note.X, note.Y - 0.012f, note.Z - 0.5f), note - new Vector3(0, 0.012f, 0));
        }
        Dolls.View(w, "Doll15", Doll15Eye, new Vector3(SwitchBoxX + 0.1f, 0.25f, 56.05f));

        w.ViewpointLookingAt("Room3_B", new Vector3(92.4f, 1.65f, 45.6f), new Vector3(92.8f, 1.2f, 55.0f));
        w.ViewpointLookingAt("Chair3", new Vector3(BenchX, 1.45f, 50.9f), new Vector3(BenchX, 1.3f, NorthFront));
        w.ViewpointLookingAt("BtnArea", new Vector3(91.2f, 1.7f, 48.6f), new Vector3(91.6f, 1.1f, 55.4f));
        w.ViewpointLookingAt("OshiBtn", new Vector3(PoleX, 1.3f, PoleZ - 0.75f), new Vector3(PoleX, 1.22f, PoleZ));
        w.ViewpointLookingAt("Shingo", new Vector3(PoleX, 2.25f, PoleZ - 1.5f), new Vector3(PoleX, SignalY, PoleZ));
        w.ViewpointLookingAt("PoleBtn", new Vector3(PoleX, 0.95f, PoleZ - 0.65f), new Vector3(PoleX, 0.8f, PoleZ));
        Dolls.View(w, "Doll16", new Vector3(BenchX - 0.9f, 3.5f, 51.8f), new Vector3(BenchX - 0.4f, 2.72f, 53.2f), back: 1.15f);

        w.ViewpointLookingAt("House2", new Vector3(90.45f, 1.75f, 55.0f), new Vector3(90.6f, 0.8f, 61.2f));
        w.ViewpointLookingAt("LeftBtn", Frames.At(ToolChestAt, ToolChestYaw, new Vector3(0, 1.12f, -1.38f)), Frames.At(ToolChestAt, ToolChestYaw, new Vector3(0, 0.36f, -0.22f)));
        // Back far enough that the machine stands whole between the header and the arrows, the drawer's key included.
        w.ViewpointLookingAt("Zousaku", Frames.At(MachineAt, MachineYaw, new Vector3(0.06f, 1.6f, -2.3f)), Frames.At(MachineAt, MachineYaw, new Vector3(0.04f, 0.8f, 0)));
        w.ViewpointLookingAt("Zousaku_Side", Frames.At(MachineAt, MachineYaw, new Vector3(1.75f, 1.2f, -1.25f)), Frames.At(MachineAt, MachineYaw, SidePanelCentre + new Vector3(0, 0.02f, 0)));
        Dolls.View(w, "Doll17", Frames.At(MachineAt, MachineYaw, new Vector3(-0.95f, 0.75f, -1.0f)), Frames.At(MachineAt, MachineYaw, new Vector3(-0.62f, 0.1f, -0.3f)));
        Dolls.View(w, "Doll18", PersimmonAt + new Vector3(-0.7f, 1.55f, -2.3f), PersimmonAt + new Vector3(0.15f, 1.95f, -0.75f), back: 1.15f);
    }
}
