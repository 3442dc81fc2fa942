using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

// The balcony over the toy shop's shutter, with six futons folded over its rail and held by clothes pegs:
// left to right (north to south, as seen from the square) pink dots 3 pegs, white plain 0, green stripes 3,
// blue checks 0, orange flowers 2, yellow stars 4. They are the clue to the futon chest's dials.
public static partial class EndOfRoadArea
{
    internal const float BalconyRailX = 102.42f;
    private const float RailTop = 4.3f, SlabY = 3.4f, FutonWidth = 0.4f, FutonPitch = 0.46f;

    private static readonly int[] Pegs = { 3, 0, 3, 0, 2, 4 };
    private static readonly Material PegBlue = WorldKit.Mat("#2440E6");
    private static readonly Material RailMetal = WorldKit.Mat("#6D7276");

    private static void BuildBalcony(World w, GameObject area)
    {
        var g = WorldKit.Group(area.Scene, "Balcony", area);
        float south = 53.6f, north = 57.0f, mid = (south + north) / 2;
        WorldKit.Box(g, "Balcony.Slab", new Vector3((BalconyRailX + ShopFront) / 2 - 0.03f, SlabY, mid), new Vector3(ShopFront - BalconyRailX + 0.1f, 0.1f, north - south), Palette.Concrete);
        foreach (var (side, z) in new[] { ("S", south), ("N", north) })
        {
            WorldKit.Box(g, $"Balcony.Bracket{side}", new Vector3(ShopFront - 0.3f, SlabY - 0.2f, z - Math.Sign(z - mid) * 0.15f), new Vector3(0.6f, 0.3f, 0.08f), RailMetal);
            WorldKit.Box(g, $"Balcony.SideRail{side}", new Vector3((BalconyRailX + ShopFront) / 2, RailTop - 0.02f, z), new Vector3(ShopFront - BalconyRailX, 0.04f, 0.04f), RailMetal);
            WorldKit.Box(g, $"Balcony.Post{side}", new Vector3(BalconyRailX, (SlabY + RailTop) / 2, z), new Vector3(0.05f, RailTop - SlabY, 0.05f), RailMetal);
        }
        WorldKit.Box(g, "Balcony.Rail", new Vector3(BalconyRailX, RailTop, mid), new Vector3(0.05f, 0.05f, north - south), RailMetal);
        WorldKit.Box(g, "Balcony.LowRail", new Vector3(BalconyRailX, SlabY + 0.15f, mid), new Vector3(0.03f, 0.03f, north - south), RailMetal);
        WorldKit.Box(g, "Balcony.Panel", new Vector3(BalconyRailX + 0.02f, (SlabY + RailTop) / 2, mid), new Vector3(0.02f, RailTop - SlabY - 0.1f, north - south), WorldKit.Mat("#9AA3A8"));
        // The upper floor's sliding glass doors behind the balcony.
        WorldKit.Box(g, "Balcony.Doors", new Vector3(ShopFront - 0.02f, 4.45f, mid), new Vector3(0.04f, 1.9f, 2.8f), Palette.WindowDark);
        WorldKit.Box(g, "Balcony.DoorsFrame", new Vector3(ShopFront - 0.01f, 4.45f, mid), new Vector3(0.03f, 2.02f, 2.92f), ShopTrim);

        for (int i = 0; i < 6; i++)
        {
            float z = ShutterZ + (2.5f - i) * FutonPitch;
            var fabric = Fabrics.Futons[i];
            var f = WorldKit.Group(g.Scene, $"Futon{i}", g, new Vector3(BalconyRailX, RailTop, z));
            var cloth = new Material(fabric.Cloth);
            // Over the rail: the fold on top, the long side hanging out over the square, the short side inside.
            WorldKit.Cylinder(f, $"Futon{i}.Fold", new Vector3(0, 0.03f, 0), new Vector3(0.14f, FutonWidth, 0.12f), cloth, new Vector3(90, 0, 0));
            WorldKit.Box(f, $"Futon{i}.Outside", new Vector3(-0.06f, -0.5f, 0), new Vector3(0.05f, 1.02f, FutonWidth), cloth);
            WorldKit.Box(f, $"Futon{i}.Inside", new Vector3(0.06f, -0.3f, 0), new Vector3(0.05f, 0.62f, FutonWidth), cloth);
            if (fabric.Pattern.Length > 0 || fabric.Stripes > 0)
                Fabrics.Print(f, $"Futon{i}.Print", fabric, new Vector3(-0.087f, -0.52f, 0), new Vector2(FutonWidth - 0.02f, 0.92f), new Vector3(0, 90, 0));
            // The pegs, big and bright, spread evenly across the fold.
            for (int k = 0; k < Pegs[i]; k++)
            {
                float pz = -FutonWidth / 2 + FutonWidth * (k + 1) / (Pegs[i] + 1);
                WorldKit.Box(f, $"Futon{i}.Peg{k}", new Vector3(-0.1f, -0.03f, pz), new Vector3(0.035f, 0.2f, 0.048f), PegBlue);
                WorldKit.Box(f, $"Futon{i}.Peg{k}.Top", new Vector3(0, 0.115f, pz), new Vector3(0.22f, 0.03f, 0.05f), PegBlue);
            }
            w.Clue("Futon", f);
        }
        w.CloseUpBox(g, "Walk.Futon", new Vector3(BalconyRailX - 0.1f, 3.85f, ShutterZ), new Vector3(0.3f, 1.1f, 3.1f), "Room3_C", "Futon");
    }
}
