using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The town's shut shops opened for the bonus hunt: shutter rolled up or glass lit, a lit room with stocked shelves,
/// a cloth curtain over the door, wares out front and warm light on the pavement.</summary>
/// <remarks>Each front is laid over the shop of the sleeping town (its shutter or dark glass), found by name, so the main game
/// keeps its shut shops and the hunt shows the same open ones in every game. Everything is plain still shapes, merged
/// with the rest of the awake town into a few buffers.</remarks>
internal static class AwakeShops
{
    /// <summary>What a shop sells out front.</summary>
    public enum Wares { Fruit, Sweets, Rack, None }

    /// <summary>The shut fronts the hunt opens: the shape that shuts each (shutter or dark glass), whether it is a shutter to
    /// roll up, what stands out front, and the curtain's cloth (none where a curtain would hang over something to see).</summary>
    public static readonly (string Front, bool Shutter, Wares Wares, string Curtain)[] Shops =
    {
        ("SquareShopS.Shutter", true, Wares.Fruit, "#2F4F7F"),
        ("South2.Shutter", true, Wares.Rack, "#2F4F7F"),
        ("SouthShop0.Front", false, Wares.Fruit, "#7A2E2E"),
        ("SouthShop1.Front", false, Wares.Rack, "#2F4F7F"),
        ("SouthShop2.Front", false, Wares.Sweets, "#3E6B45"),
        ("SouthShop3.Front", false, Wares.Fruit, "#7A2E2E"),
        // The flip clock hangs on the sweet shop's glass: no curtain there.
        ("SweetShop.Glass", false, Wares.None, ""),
        ("FutonShop.Inside", false, Wares.None, "#2F4F7F"),
    };

    /// <summary>A shop's room lit behind its open front: paler than a lit window, so the shelves read against it.</summary>
    public static readonly Material ShopLit = new(Color4.Hex("#FFE2B0"), Emissive: 0.05f, Unlit: true);
    private static readonly Material Spill = new(Color4.Hex("#E2C596"), Emissive: 0.35f);
    private static readonly Material Crate = WorldKit.Mat("#B08452");
    private static readonly Material Board = WorldKit.Mat("#F3EAD6");
    private static readonly string[] Goods = { "#C8372D", "#E8B92F", "#3468A8", "#3E8E4E", "#EFA3B8", "#E2702E", "#F4F2EC" };
    private static readonly string[][] Fruit = { new[] { "#E0462F", "#C8372D" }, new[] { "#F2A43A", "#E88A2A" }, new[] { "#9BC24A", "#7FAE3C" }, new[] { "#F3D34A", "#E8C23A" } };

    /// <summary>Opens every shut shop of the town under <paramref name="g"/>; returns how many it opened.</summary>
    public static int Open(GameObject g)
    {
        int opened = 0;
        foreach (var (frontName, shutter, wares, curtain) in Shops)
        {
            if (g.Scene.Find(frontName) is not { } front || front.Transform.Parent is not { } frame) continue;
            Matrix4x4.Decompose(frame.LocalToWorld, out _, out var turn, out var origin);
            var name = $"Omake.Awake.Shop.{frontName[..frontName.IndexOf('.')]}";
            // The shop's frame is no thing standing in the street (its wares are): no shadow under the whole front.
            var shop = WorldKit.Group(g.Scene, name + ".Frame", g, origin);
            shop.Transform.localRotation = turn;
            Front(shop, name, front.Transform.localPosition, front.Transform.localScale, shutter, wares, curtain.Length > 0 ? WorldKit.Mat(curtain) : null, opened);
            opened++;
        }
        return opened;
    }

    // One front, in its shop's own axes: the front's face looks along -z, the pavement lies at its foot.
    private static void Front(GameObject shop, string name, Vector3 c, Vector3 size, bool shutter, Wares wares, Material? cloth, int seed)
    {
        float face = c.Z - size.Z / 2 - 0.02f, w = size.X, bottom = MathF.Max(c.Y - size.Y / 2, Streets.PavementTop), top = c.Y + size.Y / 2;
        float ground = Streets.PavementTop;
        // The shutter rolled up into its box at the top of the opening.
        float open = top;
        if (shutter)
        {
            WorldKit.Box(shop, name + ".ShutterRoll", new Vector3(0, top - 0.17f, face - 0.13f), new Vector3(w + 0.08f, 0.34f, 0.24f), Palette.Metal);
            open = top - 0.34f;
        }
        // The lit room: a warm back, two shelves of goods across it.
        WorldKit.Box(shop, name + ".InsidePane", new Vector3(0, (bottom + open) / 2, face), new Vector3(w, open - bottom, 0.02f), ShopLit);
        float shelfW = w - 0.5f;
        for (int s = 0; s < 2; s++)
        {
            float y = bottom + (open - bottom) * (0.3f + 0.28f * s);
            WorldKit.Box(shop, $"{name}.Shelf{s}", new Vector3(0, y, face - 0.02f), new Vector3(shelfW, 0.04f, 0.03f), Palette.DarkWood);
            int n = Math.Max(3, (int)(shelfW / 0.45f));
            for (int i = 0; i < n; i++)
            {
                float h = 0.16f + 0.08f * ((i + s + seed) % 3);
                float x = -shelfW / 2 + (i + 0.5f) * shelfW / n;
                WorldKit.Box(shop, $"{name}.Shelf{s}.Goods{i}", new Vector3(x, y + 0.02f + h / 2, face - 0.025f), new Vector3(shelfW / n * 0.7f, h, 0.02f),
                    WorldKit.Mat(Goods[(i * 3 + s + seed) % Goods.Length]));
            }
        }
        // The cloth curtain over the door, split into panels, with a white band near its hem.
        int panels = cloth == null ? 0 : Math.Max(2, (int)MathF.Round(w / 0.75f));
        float panelW = w / Math.Max(1, panels);
        for (int i = 0; i < panels; i++)
        {
            float x = -w / 2 + (i + 0.5f) * panelW;
            WorldKit.Box(shop, $"{name}.Curtain{i}", new Vector3(x, open - 0.3f, face - 0.06f), new Vector3(panelW - 0.04f, 0.6f, 0.015f), cloth!);
            WorldKit.Box(shop, $"{name}.Curtain{i}.Band", new Vector3(x, open - 0.5f, face - 0.07f), new Vector3(panelW - 0.04f, 0.06f, 0.005f), Palette.White);
        }
        // Warm light on the pavement before the open front.
        WorldKit.Box(shop, name + ".PavementGlow", new Vector3(0, ground + 0.002f, face - 0.8f), new Vector3(w + 0.3f, 0.004f, 1.5f), Spill);
        if (wares == Wares.None) return;
        // Wares out front at one end, a sign board at the other.
        float side = seed % 2 == 0 ? 1f : -1f;
        var stall = WorldKit.Group(shop.Scene, name + ".Stall", shop, new Vector3(side * (w / 2 - 0.75f), ground, face - 0.45f));
        switch (wares)
        {
            case Wares.Fruit:
                WorldKit.Box(stall, name + ".Stall.Stand", new Vector3(0, 0.3f, 0), new Vector3(1.2f, 0.6f, 0.55f), Palette.DarkWood);
                for (int k = 0; k < 2; k++)
                {
                    float x = -0.3f + 0.6f * k;
                    WorldKit.Box(stall, $"{name}.Stall.Crate{k}", new Vector3(x, 0.7f, 0), new Vector3(0.52f, 0.2f, 0.45f), Crate);
                    var fruit = Fruit[(k + seed) % Fruit.Length];
                    for (int f = 0; f < 4; f++)
                        WorldKit.Sphere(stall, $"{name}.Stall.Crate{k}.Fruit{f}", new Vector3(x - 0.12f + 0.24f * (f % 2), 0.84f, -0.1f + 0.2f * (f / 2)),
                            Vector3.One * 0.17f, WorldKit.Mat(fruit[f % 2]));
                }
                break;
            case Wares.Sweets:
                WorldKit.Box(stall, name + ".Stall.Stand", new Vector3(0, 0.35f, 0), new Vector3(1.0f, 0.7f, 0.5f), Palette.DarkWood);
                for (int k = 0; k < 4; k++)
                    WorldKit.Cylinder(stall, $"{name}.Stall.Jar{k}", new Vector3(-0.36f + 0.24f * k, 0.82f, 0), new Vector3(0.16f, 0.24f, 0.16f), WorldKit.Mat(Goods[(k + 4) % Goods.Length]));
                break;
            case Wares.Rack:
                WorldKit.Box(stall, name + ".Stall.PostL", new Vector3(-0.5f, 0.65f, 0), new Vector3(0.04f, 1.3f, 0.04f), Palette.Metal);
                WorldKit.Box(stall, name + ".Stall.PostR", new Vector3(0.5f, 0.65f, 0), new Vector3(0.04f, 1.3f, 0.04f), Palette.Metal);
                WorldKit.Box(stall, name + ".Stall.Rail", new Vector3(0, 1.28f, 0), new Vector3(1.04f, 0.04f, 0.04f), Palette.Metal);
                WorldKit.Box(stall, name + ".Stall.Foot", new Vector3(0, 0.03f, 0), new Vector3(1.1f, 0.06f, 0.4f), Palette.Metal);
                for (int k = 0; k < 4; k++)
                    WorldKit.Box(stall, $"{name}.Stall.Cloth{k}", new Vector3(-0.36f + 0.24f * k, 0.88f, 0), new Vector3(0.2f, 0.72f, 0.05f), WorldKit.Mat(Goods[(k * 2 + seed) % Goods.Length]));
                break;
        }
        // The standing sign board, turned a little towards the street, a painted band across its face.
        var sign = WorldKit.Group(shop.Scene, name + ".SignBoard", shop, new Vector3(-side * (w / 2 - 0.4f), ground, face - 0.55f));
        sign.Transform.localEulerAngles = new Vector3(0, side * 20f, 0);
        WorldKit.Box(sign, name + ".SignBoard.Board", new Vector3(0, 0.5f, 0), new Vector3(0.5f, 0.8f, 0.05f), Board);
        WorldKit.Box(sign, name + ".SignBoard.Band", new Vector3(0, 0.66f, -0.03f), new Vector3(0.42f, 0.12f, 0.01f), cloth ?? Palette.Red);
        WorldKit.Box(sign, name + ".SignBoard.Lines", new Vector3(0, 0.42f, -0.03f), new Vector3(0.3f, 0.2f, 0.01f), WorldKit.Mat("#8A7A66"));
        WorldKit.Box(sign, name + ".SignBoard.Foot", new Vector3(0, 0.05f, 0), new Vector3(0.5f, 0.1f, 0.3f), Palette.DarkWood);
    }
}
