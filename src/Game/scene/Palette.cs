using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The town's shared materials, so every area speaks the same visual language.</summary>
public static class Palette
{
    public static readonly Material Asphalt = WorldKit.Mat("#55575C");
    public static readonly Material RoadLine = WorldKit.Mat("#E9E4D4");
    public static readonly Material Pavement = WorldKit.Mat("#B9B2A6");
    public static readonly Material Kerb = WorldKit.Mat("#9C978E");
    public static readonly Material Grass = WorldKit.Mat("#86A865");
    public static readonly Material Soil = WorldKit.Mat("#7A5C43");
    public static readonly Material Plaster = WorldKit.Mat("#EFE6D5");
    public static readonly Material PlasterBlue = WorldKit.Mat("#CFDCE6");
    public static readonly Material PlasterPink = WorldKit.Mat("#EBD3CC");
    public static readonly Material Wood = WorldKit.Mat("#9A6B45");
    public static readonly Material DarkWood = WorldKit.Mat("#5E4130");
    public static readonly Material RoofTile = WorldKit.Mat("#8E3B2E");
    public static readonly Material RoofSlate = WorldKit.Mat("#4C5A6B");
    public static readonly Material Concrete = WorldKit.Mat("#A8A8A2");
    public static readonly Material BlockWall = WorldKit.Mat("#C4BFB3");
    public static readonly Material Metal = WorldKit.Mat("#8D949B");
    public static readonly Material DarkMetal = WorldKit.Mat("#3E4349");
    public static readonly Material Glass = new(new Color4(0.55f, 0.7f, 0.8f, 1f)) { };
    public static readonly Material Leaf = WorldKit.Mat("#4F8A4B");
    public static readonly Material LeafLight = WorldKit.Mat("#6FA85A");
    public static readonly Material Trunk = WorldKit.Mat("#6E4E33");
    public static readonly Material Blossom = WorldKit.Mat("#F2B8C6");
    public static readonly Material Red = WorldKit.Mat("#C8372D");
    public static readonly Material Yellow = WorldKit.Mat("#E8B92F");
    public static readonly Material Blue = WorldKit.Mat("#3468A8");
    public static readonly Material Green = WorldKit.Mat("#3E8E4E");
    public static readonly Material White = WorldKit.Mat("#F4F2EC");
    /// <summary>The one near-black of print, pictograms, dial digits and eyes.</summary>
    public static readonly Material Ink = WorldKit.Mat("#26262A");
    /// <summary>The one off-white of paper, notes and dial faces.</summary>
    public static readonly Material Paper = WorldKit.Mat("#FBF8F0");
    public static readonly Material Navy = WorldKit.Mat("#1F3A6B");
    /// <summary>The warm dark of hollows, slots and drawn figures' legs.</summary>
    public static readonly Material Shadow = WorldKit.Mat("#2C2824");
    /// <summary>Glass of a window with no light behind it.</summary>
    public static readonly Material WindowDark = WorldKit.Mat("#46586A");
    public static readonly Material LampGlow = new(Color4.Hex("#FFE7A8"), Emissive: 0.9f);
    public static readonly Material Skin = WorldKit.Mat("#E9C29F");
    public static readonly Material Wire = WorldKit.Mat("#2E2F33");
    public static readonly Material Hedge = WorldKit.Mat("#4E7F45");
    public static readonly Material Shoji = WorldKit.Mat("#E6DFCB");
    public static readonly Material Cream = WorldKit.Mat("#EADFC8");
    public static readonly Material Beige = WorldKit.Mat("#D9C7A8");
    public static readonly Material Sage = WorldKit.Mat("#C3CDB4");
    public static readonly Material RoofBrown = WorldKit.Mat("#6E4A3A");
    public static readonly Material RoofBlue = WorldKit.Mat("#3F5D7A");
    public static readonly Material Grey = WorldKit.Mat("#A3A6AB");
    public static readonly Material Orange = WorldKit.Mat("#E2702E");
    // Effects: a treasure's sparkle, a see-through stand-in and a scanner's beam.
    public static readonly Material Sparkle = new(Color4.Hex("#FFF6C8"), Emissive: 1f);
    public static readonly Material Ghost = new(new Color4(0.85f, 0.93f, 1f, 0.45f), Emissive: 0.6f);
    public static readonly Material ScanBeam = new(new Color4(0.65f, 0.95f, 1f, 0.35f), Emissive: 1f);
    public static readonly Material Sky = new(Color4.Hex("#BFDDF2"), Unlit: true);

    /// <summary>The arrows that lead between places glow softly so they read as part of the interface.</summary>
    public static readonly Material ArrowGlow = new(Color4.Hex("#FFF2B0"), Emissive: 0.85f);
    /// <summary>The dark rim round a walk arrow, so its glow reads on white paint as on asphalt.</summary>
    public static readonly Material ArrowRim = new(Color4.Hex("#2A2438"), Emissive: 0.35f);
}
