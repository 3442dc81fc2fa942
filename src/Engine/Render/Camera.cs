using System.Numerics;

namespace LittleTown.Engine;

/// <summary>The eye of the 3D scene: its object's position and rotation, and a vertical field of view.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;
    public float nearClipPlane = 0.05f;
    public float farClipPlane = 400f;

    // The world is left-handed (z forward), so the matrices are too; the renderer uses them as they are.
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var pos = transform.position;
            var rot = transform.rotation;
            var fwd = Vector3.Transform(Vector3.UnitZ, rot);
            var up = Vector3.Transform(Vector3.UnitY, rot);
            return Matrix4x4.CreateLookAtLeftHanded(pos, pos + fwd, up);
        }
    }

    public Matrix4x4 ProjectionMatrix(float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView * MathF.PI / 180f, aspect, nearClipPlane, farClipPlane);

    /// <summary>The ray from the eye through pixel (x, y) of a screen, origin top left.</summary>
    public Ray ScreenPointToRay(float x, float y, int screenWidth, int screenHeight)
    {
        float aspect = screenWidth / (float)screenHeight;
        float tanHalf = MathF.Tan(fieldOfView * MathF.PI / 360f);
        float ndcX = 2f * x / screenWidth - 1f;
        float ndcY = 1f - 2f * y / screenHeight;
        var local = new Vector3(ndcX * tanHalf * aspect, ndcY * tanHalf, 1f);
        var dir = Vector3.Normalize(Vector3.Transform(local, transform.rotation));
        return new Ray(transform.position, dir);
    }

    /// <summary>Projects a world point to screen pixels (origin top left); z is the depth along the view, negative behind.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world, int screenWidth, int screenHeight)
    {
        var rel = Vector3.Transform(world - transform.position, Quaternion.Inverse(transform.rotation));
        float tanHalf = MathF.Tan(fieldOfView * MathF.PI / 360f);
        float aspect = screenWidth / (float)screenHeight;
        if (MathF.Abs(rel.Z) < 1e-6f) rel.Z = 1e-6f;
        float ndcX = rel.X / (rel.Z * tanHalf * aspect);
        float ndcY = rel.Y / (rel.Z * tanHalf);
        return new Vector3((ndcX + 1f) * 0.5f * screenWidth, (1f - ndcY) * 0.5f * screenHeight, rel.Z);
    }
}
