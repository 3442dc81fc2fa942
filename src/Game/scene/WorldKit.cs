/*
 * Builds the objects of the world as children in the scene graph, either empty groups or single
 * rendered shapes. The shape helpers and the text decal all go through one method, which creates
 * the object, places it in its parent's frame and attaches a renderer with the given mesh and
 * material. Callers nest parts under groups, so moving, turning or hiding a group carries its
 * parts along.
 */
using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The vocabulary of shapes and materials the world is built from.</summary>
public static class WorldKit
{
    /// <summary>
    /// Leaves the scale untouched, so children keep their own sizes until a caller scales the
    /// group.
    /// </summary>
    public static GameObject Group(Scene scene, string name, GameObject? parent = null, Vector3? position = null)
    {
        var go = new GameObject(scene, name, parent);
        if (position is { } p) go.Transform.localPosition = p;
        return go;
    }

    /// <summary>
    /// Position is the shape's middle, not its foot: a box 0.7 high standing on the ground needs y
    /// = 0.35. The scene is passed separately because the parent may be null.
    /// </summary>
    public static MeshRenderer Shape(GameObject? parent, Scene scene, string name, Shape shape, Vector3 position, Vector3 size,
        Material material, Vector3? eulerDegrees = null)
    {
        var go = new GameObject(scene, name, parent);
        go.Transform.localPosition = position;
        go.Transform.localScale = size;
        if (eulerDegrees is { } e) go.Transform.localEulerAngles = e;
        var mr = go.AddComponent<MeshRenderer>();
        mr.shape = shape;
        mr.material = material;
        return mr;
    }

    /// <summary>
    /// Engine.Shape is spelled out because a bare Shape here would name the method above.
    /// </summary>
    public static MeshRenderer Box(GameObject parent, string name, Vector3 position, Vector3 size, Material m, Vector3? euler = null) =>
        Shape(parent, parent.Scene, name, Engine.Shape.Box, position, size, m, euler);

    public static MeshRenderer Cylinder(GameObject parent, string name, Vector3 position, Vector3 size, Material m, Vector3? euler = null) =>
        Shape(parent, parent.Scene, name, Engine.Shape.Cylinder, position, size, m, euler);

    public static MeshRenderer Sphere(GameObject parent, string name, Vector3 position, Vector3 size, Material m) =>
        Shape(parent, parent.Scene, name, Engine.Shape.Sphere, position, size, m);

    public static MeshRenderer Plane(GameObject parent, string name, Vector3 position, Vector3 size, Material m, Vector3? euler = null) =>
        Shape(parent, parent.Scene, name, Engine.Shape.Plane, position, size, m, euler);

    /// <summary>Writing on a surface: a plane facing -z (turn it with <paramref name="euler"/>) showing text.</summary>
    public static MeshRenderer Decal(GameObject parent, string name, string text, Vector3 position, Vector2 size,
        Color4 ink, Color4 background, Vector3? euler = null)
    {
        var mr = Shape(parent, parent.Scene, name, Engine.Shape.TextDecal, position, new Vector3(size.X, size.Y, 1f),
            new Material(background), euler);
        mr.text = text;
        mr.textColor = ink;
        return mr;
    }

    /// <summary>
    /// Builds a new material on each call, so keep the result where many parts share it.
    /// </summary>
    public static Material Mat(string hex) => new(Color4.Hex(hex));
}
