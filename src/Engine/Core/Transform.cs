using System.Numerics;

namespace LittleTown.Engine;

/// <summary>Position, rotation and scale of a scene object relative to its parent.</summary>
/// <remarks>Axes follow the game's world: x right, y up, z forward (left-handed); Euler angles in degrees
/// apply z, then x, then y.</remarks>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;

    private Vector3 _localPosition = Vector3.Zero;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // Each moved transform is noted on the scene, so what is kept of the world's placement (the pick rays' bounds) renews
    // only what moved.
    public Vector3 localPosition
    {
        get => _localPosition;
        set { if (value != _localPosition) { _localPosition = value; Touch(); } }
    }

    public Quaternion localRotation
    {
        get => _localRotation;
        set { if (value != _localRotation) { _localRotation = value; Touch(); } }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set { if (value != _localScale) { _localScale = value; Touch(); } }
    }

    internal Transform(GameObject owner) => GameObject = owner;

    // Whether it stands in the scene's list of moved transforms.
    internal bool Noted;

    private void Touch()
    {
        if (Noted) return;
        var scene = GameObject.Scene;
        if (scene.Moved.Count < Scene.MovedCap) { scene.Moved.Add(this); Noted = true; }
        else scene.MovedOverflow = true;
    }

    public void SetParent(Transform? parent)
    {
        if (Parent == parent) return;
        GameObject.Scene.ShowVersion++;
        if (Parent != null) Parent._children.Remove(this);
        else GameObject.Scene.RemoveRoot(GameObject);
        Parent = parent;
        if (parent != null) parent._children.Add(this);
        else GameObject.Scene.AddRoot(GameObject);
    }

    public int SiblingIndex => Parent == null ? GameObject.Scene.Roots.IndexOf(GameObject) : Parent._children.IndexOf(this);

    /// <summary>Scale, rotation and translation as one matrix, made directly: most objects of the world are not rotated,
    /// and the renderer's and the picker's walks make one for every object every frame.</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var s = localScale;
            var p = localPosition;
            var q = localRotation;
            if (q.IsIdentity) return new Matrix4x4(s.X, 0, 0, 0, 0, s.Y, 0, 0, 0, 0, s.Z, 0, p.X, p.Y, p.Z, 1);
            var m = Matrix4x4.CreateFromQuaternion(q);
            m.M11 *= s.X; m.M12 *= s.X; m.M13 *= s.X;
            m.M21 *= s.Y; m.M22 *= s.Y; m.M23 *= s.Y;
            m.M31 *= s.Z; m.M32 *= s.Z; m.M33 *= s.Z;
            m.M41 = p.X; m.M42 = p.Y; m.M43 = p.Z;
            return m;
        }
    }

    public Matrix4x4 LocalToWorld => Parent == null ? LocalMatrix : LocalMatrix * Parent.LocalToWorld;

    public Vector3 position
    {
        get => Parent == null ? localPosition : Vector3.Transform(localPosition, Parent.LocalToWorld);
        set
        {
            if (Parent == null) { localPosition = value; return; }
            Matrix4x4.Invert(Parent.LocalToWorld, out var inv);
            localPosition = Vector3.Transform(value, inv);
        }
    }

    public Quaternion rotation
    {
        get => Parent == null ? localRotation : Quaternion.Normalize(Parent.rotation * localRotation);
        set => localRotation = Parent == null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.rotation) * value);
    }

    public Vector3 eulerAngles
    {
        get => Euler.ToAngles(rotation);
        set => rotation = Euler.ToQuaternion(value);
    }

    public Vector3 localEulerAngles
    {
        get => Euler.ToAngles(localRotation);
        set => localRotation = Euler.ToQuaternion(value);
    }

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 localDelta) => position += Vector3.Transform(localDelta, rotation);
}
