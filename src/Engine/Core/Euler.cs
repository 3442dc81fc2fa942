using System.Numerics;

namespace LittleTown.Engine;

/// <summary>Conversions between Euler angles in degrees (z, then x, then y) and quaternions.</summary>
public static class Euler
{
    private const float Deg = MathF.PI / 180f;

    // Rotating z first, then x, then y is exactly yaw-pitch-roll with yaw about y and pitch about x.
    public static Quaternion ToQuaternion(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Deg, degrees.X * Deg, degrees.Z * Deg);

    public static Quaternion ToQuaternion(float x, float y, float z) => ToQuaternion(new Vector3(x, y, z));

    /// <summary>Angles in [0, 360) that give the same rotation.</summary>
    public static Vector3 ToAngles(Quaternion q)
    {
        // In double, normalised in double: near x = ±90 the angles come from small differences of the
        // components, and a float reading (or folding z into y too early) was off by up to half a degree there.
        double n = Math.Sqrt((double)q.W * q.W + (double)q.X * q.X + (double)q.Y * q.Y + (double)q.Z * q.Z);
        double w = q.W / n, qx = q.X / n, qy = q.Y / n, qz = q.Z / n;
        // Rotation matrix entries for R = Ry * Rx * Rz, read from the quaternion.
        double sinX = Math.Clamp(2.0 * (w * qx - qy * qz), -1.0, 1.0);
        double cosXsinY = 2.0 * (w * qy + qx * qz), cosXcosY = 1.0 - 2.0 * (qx * qx + qy * qy);
        double cosX = Math.Sqrt(cosXsinY * cosXsinY + cosXcosY * cosXcosY);
        double x = Math.Atan2(sinX, cosX);
        double y, z;
        // A float quaternion built at exactly ±90 still leaves cos x near 2e-7.
        if (cosX > 1e-6)
        {
            y = Math.Atan2(cosXsinY, cosXcosY);
            z = Math.Atan2(2.0 * (w * qz + qx * qy), 1.0 - 2.0 * (qx * qx + qz * qz));
        }
        else
        {
            // Looking straight up or down: fold z into y.
            y = Math.Atan2(-2.0 * (qx * qz - w * qy), 1.0 - 2.0 * (qy * qy + qz * qz));
            z = 0.0;
        }
        const double ToDeg = 180.0 / Math.PI;
        return new Vector3(Wrap((float)(x * ToDeg)), Wrap((float)(y * ToDeg)), Wrap((float)(z * ToDeg)));
    }

    public static float Wrap(float degrees)
    {
        degrees %= 360f;
        if (degrees < 0f) degrees += 360f;
        if (degrees >= 359.9999f) degrees = 0f;
        return degrees;
    }

    /// <summary>Angle in degrees between two rotations.</summary>
    public static float AngleBetween(Quaternion a, Quaternion b)
    {
        // From the rotation between them: an arc cosine of the dot product cannot see below 0.04 degrees in floats.
        var d = Quaternion.Conjugate(Quaternion.Normalize(a)) * Quaternion.Normalize(b);
        float sin = new Vector3(d.X, d.Y, d.Z).Length();
        return 2f * MathF.Atan2(sin, MathF.Abs(d.W)) / Deg;
    }
}
