using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>What the area builders build into: the scene root, the viewpoints they place and the arrow targets they stand up.</summary>
public sealed class World
{
    private readonly Dictionary<string, (Vector3 Position, Vector3 Rotate)> _viewpoints = new(StringComparer.Ordinal);

    public Scene Scene { get; }
    public GameObject Root { get; }

    /// <summary>Arrow targets in the scene, shown only at their own viewpoint.</summary>
    public List<TapCameraMove> Arrows { get; } = new();
    public List<TapFadeCameraMove> ArrowsFade { get; } = new();

    /// <summary>The keeper of the scene's looks: builders hand it the puzzles they wire and the places those open.</summary>
    public StartResetManager Reset { get; }

    /// <summary>What each clue is written or drawn on, and the viewpoint it is read from, for the world's own checks.</summary>
    public List<(string Viewpoint, GameObject Carrier)> Clues { get; } = new();

    /// <summary>Registers a clue's carrier: from <paramref name="viewpoint"/> a player must see all of it, clear of the interface.</summary>
    public void Clue(string viewpoint, GameObject carrier) => Clues.Add((viewpoint, carrier));

    /// <summary>Every close-up target, for the world's own checks.</summary>
    public List<TapCameraMove> CloseUps { get; } = new();

    public World(Scene scene, StartResetManager reset)
    {
        Scene = scene;
        Reset = reset;
        Root = new GameObject(scene, "World");
    }

    public IReadOnlyDictionary<string, (Vector3 Position, Vector3 Rotate)> Viewpoints => _viewpoints;

    /// <summary>A named group of the world (one per area).</summary>
    public GameObject Area(string name, Vector3? origin = null) => WorldKit.Group(Scene, name, Root, origin);

    /// <summary>Places a viewpoint by the camera's position and its angles in degrees (x pitch down, y yaw).</summary>
    public void Viewpoint(string name, Vector3 position, Vector3 rotate)
    {
        if (!_viewpoints.TryAdd(name, (position, rotate)))
            throw new InvalidOperationException($"viewpoint {name} is placed twice");
    }

    /// <summary>Places a viewpoint looking from an eye to a point.</summary>
    public void ViewpointLookingAt(string name, Vector3 eye, Vector3 target) => Viewpoint(name, eye, LookAngles(eye, target));

    /// <summary>Pitch and yaw in degrees that look from one point to another (no roll).</summary>
    public static Vector3 LookAngles(Vector3 eye, Vector3 target)
    {
        var d = target - eye;
        float yaw = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        float pitch = -MathF.Atan2(d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z)) * 180f / MathF.PI;
        return new Vector3(MathF.Round(pitch, 2), MathF.Round(yaw, 2), 0f);
    }

    /// <summary>Adds a tap area to an object (by default its own unit box, which its scale sizes).</summary>
    public static TapArea AddTapArea(GameObject target, Vector3? center = null, Vector3? size = null)
    {
        var area = target.GetComponent<TapArea>() ?? target.AddComponent<TapArea>();
        area.Center = center ?? Vector3.Zero;
        area.Size = size ?? Vector3.One;
        return area;
    }

    /// <summary>Makes an object a close-up target: tapping it from <paramref name="filter"/> goes to <paramref name="moveTo"/>.</summary>
    public TapCameraMove CloseUp(GameObject target, string filter, string moveTo, Vector3? center = null, Vector3? size = null)
    {
        AddTapArea(target, center, size);
        var move = target.AddComponent<TapCameraMove>();
        move.EnableCameraPositionName = filter;
        move.MovePositionName = moveTo;
        CloseUps.Add(move);
        return move;
    }

    /// <summary>An invisible tap box in the world that leads to a close-up (for things too thin to hit well).</summary>
    public TapCameraMove CloseUpBox(GameObject parent, string name, Vector3 position, Vector3 size, string filter, string moveTo)
    {
        var go = new GameObject(Scene, name, parent);
        go.Transform.localPosition = position;
        go.Transform.localScale = size;
        return CloseUp(go, filter, moveTo);
    }

    /// <summary>An arrow standing in the scene, tappable only at its viewpoint, pointing along <paramref name="yawDegrees"/>.</summary>
    public TapCameraMove Arrow(GameObject parent, string name, Vector3 position, float yawDegrees, string filter, string moveTo, float scale = 1f)
    {
        var go = ArrowShape(parent, name, position, yawDegrees, scale);
        AddTapArea(go, new Vector3(0, 0, 0), new Vector3(1.3f, 0.5f, 1.6f));
        var move = go.AddComponent<TapCameraMove>();
        move.EnableCameraPositionName = filter;
        move.MovePositionName = moveTo;
        Arrows.Add(move);
        return move;
    }

    public TapFadeCameraMove FadeArrow(GameObject parent, string name, Vector3 position, float yawDegrees, string filter, string[] moveTo, float scale = 1f)
    {
        var go = ArrowShape(parent, name, position, yawDegrees, scale);
        AddTapArea(go, new Vector3(0, 0, 0), new Vector3(1.3f, 0.5f, 1.6f));
        var move = go.AddComponent<TapFadeCameraMove>();
        move.EnableCameraPositionName = filter;
        move.MovePositionName = moveTo;
        ArrowsFade.Add(move);
        return move;
    }

    // A glowing arrow above the ground, pointing along local +z; the town tilts it toward its viewpoint once all are placed.
    private GameObject ArrowShape(GameObject parent, string name, Vector3 position, float yawDegrees, float scale)
    {
        var go = new GameObject(Scene, name, parent);
        go.Transform.localPosition = position;
        go.Transform.localEulerAngles = new Vector3(0, yawDegrees, 0);
        go.Transform.localScale = new Vector3(scale, scale, scale);
        WalkArrows.Shape(go, name);
        return go;
    }
}
