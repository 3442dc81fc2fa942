using System.Numerics;
using LittleTown.Engine;
using static LittleTown.Game.Frames;
using static LittleTown.Game.Props;
using static LittleTown.Game.Spots;
using static LittleTown.Game.Streets;

namespace LittleTown.Game;

public static partial class JunctionArea
{
    // Behind the cat's wall a small house, behind the shed another one.
    private static void Scenery(GameObject area, GameObject north)
    {
        Houses.House(north, "Junction.HouseW1", new Vector3(-8.6f, 0, 7.8f), -90f, 4.0f, 3.5f, new Houses.HouseStyle(Palette.Cream, Palette.RoofSlate, Door: false));
        Houses.House(north, "Junction.HouseW2", new Vector3(-11.55f, 0, 12.4f), -90f, 4.4f, 3.5f, new Houses.HouseStyle(Palette.PlasterBlue, Palette.RoofBrown));
        RoadFurniture(area);
    }

    // The near road of the fork as the title and the view east see it: a manhole on each, and a planter
    // on the pavement's corner, kept to the sides so nothing lies under the buttons.
    private static void RoadFurniture(GameObject area)
    {
        Manhole(area, "Junction.ManholeTitle", new Vector3(11.95f, 0, 26.0f));
        Manhole(area, "Junction.ManholeEast", new Vector3(15.95f, 0, 30.45f));
        // A long planter of flowers on the pavement at the corner.
        var planter = Frame(area, "Junction.CornerPlanter", new Vector3(14.15f, PavementTop, 24.35f), 22f);
        WorldKit.Box(planter, "Junction.CornerPlanter.Box", new Vector3(0, 0.2f, 0), new Vector3(1.1f, 0.4f, 0.42f), WorldKit.Mat("#9A6A4A"));
        WorldKit.Box(planter, "Junction.CornerPlanter.Soil", new Vector3(0, 0.405f, 0), new Vector3(1.0f, 0.02f, 0.34f), WorldKit.Mat("#4A3628"));
        var blooms = new[] { WorldKit.Mat("#E86A8A"), WorldKit.Mat("#F2C14E"), WorldKit.Mat("#F4F0E6"), WorldKit.Mat("#B07AD6") };
        for (int i = 0; i < 7; i++)
        {
            float x = -0.42f + i * 0.14f, z = (i % 2 == 0 ? -0.06f : 0.07f);
            WorldKit.Sphere(planter, $"Junction.CornerPlanter.Leaves{i}", new Vector3(x, 0.48f, z), new Vector3(0.16f, 0.13f, 0.16f), WorldKit.Mat("#4E8A3E"));
            WorldKit.Sphere(planter, $"Junction.CornerPlanter.Bloom{i}", new Vector3(x, 0.56f, z), new Vector3(0.08f, 0.07f, 0.08f), blooms[i % blooms.Length]);
        }
    }

    // A round iron cover in the asphalt: its rim and a cross of ribs.
    private static void Manhole(GameObject area, string name, Vector3 at)
    {
        WorldKit.Cylinder(area, name, at + new Vector3(0, 0.02f, 0), new Vector3(0.64f, 0.012f, 0.64f), Palette.DarkMetal);
        WorldKit.Cylinder(area, name + ".Face", at + new Vector3(0, 0.024f, 0), new Vector3(0.54f, 0.012f, 0.54f), WorldKit.Mat("#6C7178"));
        WorldKit.Box(area, name + ".RibA", at + new Vector3(0, 0.028f, 0), new Vector3(0.5f, 0.012f, 0.04f), Palette.DarkMetal);
        WorldKit.Box(area, name + ".RibB", at + new Vector3(0, 0.028f, 0), new Vector3(0.04f, 0.012f, 0.5f), Palette.DarkMetal);
    }
}
