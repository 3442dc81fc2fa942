using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Makes every item and ball lying in the town a pick-up target: a tap box around it and the target that takes it.</summary>
public static class ItemSpots
{
    /// <summary>One pick-up: the town object, the target class put on it, the record name it is carried under and where it
    /// can be tapped; <paramref name="Reach"/>, when given, is a point in the item's axes that its tap box is stretched to take in.</summary>
    public sealed record Spot(string ObjectName, Type Class, string ItemName, string Filter, Vector3? Reach = null);

    /// <summary>The pick-ups of the puzzle registry's rows.</summary>
    public static IReadOnlyList<Spot> All { get; } = PuzzleRegistry.PickUps
        .Select(p => new Spot(p.Object, p.Ball ? typeof(TapTamaGet) : typeof(TapItemGet), p.Item, p.Filter, p.Reach)).ToList();

    /// <summary>How far the tap box reaches past the item's shapes on every side, in metres: a fingertip's slack.</summary>
    public const float Margin = 0.02f;

    /// <summary>Puts a tap box and a pick-up target on every item object the areas have built; one they lack is left to the
    /// town check, which lists it with every other fault of the registry.</summary>
    public static void Build(World w)
    {
        foreach (var spot in All)
        {
            if (w.Root.FindChild(spot.ObjectName) is not { } go) continue;
            var (center, size) = BoxAround(go, spot.Reach);
            // Off until its target's first update: an item a solution has just shown must not take a tap from the wrong view.
            World.AddTapArea(go, center, size).AreaEnabled = false;
            TapCollider target = spot.Class == typeof(TapItemGet) ? ItemGet(go, spot.ItemName)
                : spot.Class == typeof(TapTamaGet) ? TamaGet(go, spot.ItemName)
                : throw new InvalidOperationException($"{spot.Class.Name} is not a pick-up class");
            target.EnableCameraPositionName = spot.Filter;
        }
    }

    private static TapItemGet ItemGet(GameObject go, string name)
    {
        var t = go.AddComponent<TapItemGet>();
        t.item_Name = name;
        return t;
    }

    private static TapTamaGet TamaGet(GameObject go, string name)
    {
        var t = go.AddComponent<TapTamaGet>();
        t.item_Name = name;
        return t;
    }

    /// <summary>The box, in the item's own axes, around all the shapes it is drawn with (and a point it must reach),
    /// grown by <see cref="Margin"/>.</summary>
    public static (Vector3 Center, Vector3 Size) BoxAround(GameObject item, Vector3? reach = null)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        Gather(item.Transform, Matrix4x4.Identity, ref min, ref max);
        if (min.X > max.X) throw new InvalidOperationException($"item object {item.Name} has no shapes");
        if (reach is { } r) (min, max) = (Vector3.Min(min, r), Vector3.Max(max, r));
        // The margin is in metres; the box is in the item's units, which its own scale (and its parents') stretches.
        var world = item.Transform.LocalToWorld;
        var perUnit = new Vector3(
            new Vector3(world.M11, world.M12, world.M13).Length(),
            new Vector3(world.M21, world.M22, world.M23).Length(),
            new Vector3(world.M31, world.M32, world.M33).Length());
        return ((min + max) / 2f, max - min + 2f * new Vector3(Margin) / perUnit);
    }

    // Every shape under the item is its mesh's unit box carried into the item's axes.
    private static void Gather(Transform t, Matrix4x4 toItem, ref Vector3 min, ref Vector3 max)
    {
        if (t.GameObject.GetComponent<MeshRenderer>() != null)
        {
            for (int sx = -1; sx <= 1; sx += 2)
            for (int sy = -1; sy <= 1; sy += 2)
            for (int sz = -1; sz <= 1; sz += 2)
            {
                var p = Vector3.Transform(new Vector3(sx, sy, sz) * 0.5f, toItem);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        foreach (var child in t.Children)
            Gather(child, child.LocalMatrix * toItem, ref min, ref max);
    }
}
