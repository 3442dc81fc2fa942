/*
 * Exercises the conversions between angle triples and quaternions in both directions, and the
 * measure of the angle between two rotations. The round-trip tests turn angles into a quaternion,
 * read angles back, and compare the two rotations through Euler.AngleBetween, since one rotation
 * can have several triples. That measure has its own test, because the round trips can be no more
 * exact than it is. Where angles themselves are compared, AngleDiff does it around the circle. The
 * remaining tests fix the order and direction of the turns against hand-built rotations, known
 * axes and a Transform.
 */
using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Tests.Engine;

/// <summary>Euler angles in degrees, applied z first, then x, then y.</summary>
public class EulerTests
{
    /// <summary>
    /// Shared by two theories: the first checks each row as a rotation, the second compares angles
    /// and passes over the rows at or past a pole.
    /// </summary>
    public static TheoryData<float, float, float> Angles => new()
    {
        { 0, 0, 0 },
        { 30, 45, 60 },
        { 10, 350, 0 },
        { -30, 120, 200 },
        { 45, 0, 270 },
        { 0, 180, 0 },
        { 60, 300, 330 },
        { 4, 0, 0 },
        { 0, 90, 0 },
        { 0, 0, 90 },
        { 89, 10, 20 },
        { -89, 200, 5 },
        { 89.5f, 30, 40 },
        { 89.9f, 30, 40 },
        { -89.8f, 250, 100 },
        { 89.8f, 250, 0 },
        { 90.25f, 208, 0 },
        { 90.0002f, 65, 272 },
        { 90, 30, 0 },
        { -90, 123, 0 },
        { 90, 0, 45 },
        { 120, 10, 20 },     // beyond the pole: read back as the same rotation with other angles
        { 360, 720, -360 },
    };

    /// <summary>
    /// The remainder in C# keeps the sign of its left side, hence the second step: -30 stays -30,
    /// becomes 330 and remains 330, while 720 gives 0.
    /// </summary>
    static float Mod360(float a) => ((a % 360f) + 360f) % 360f;

    /// <summary>
    /// Takes the shorter way round, so 350 and 10 differ by 340 at first and by 20 in the result.
    /// </summary>
    static float AngleDiff(float a, float b)
    {
        float d = MathF.Abs(Mod360(a) - Mod360(b));
        return MathF.Min(d, 360f - d);
    }

    [Theory]
    [MemberData(nameof(Angles))]
    public void AnglesReadBackAsTheSameRotation(float x, float y, float z)
    {
        var q = Euler.ToQuaternion(x, y, z);
        var back = Euler.ToAngles(q);
        // The upper bound lies just under 360, so a full turn must come back as 0 and not as 360.
        foreach (var a in new[] { back.X, back.Y, back.Z }) Assert.InRange(a, 0f, 360f - 1e-4f);
        // Compares rotations, not numbers: (120, 10, 20) is the same rotation as (60, 190, 200),
        // and either reading would pass.
        float error = Euler.AngleBetween(q, Euler.ToQuaternion(back));
        Assert.True(error < 0.001f, $"({x}, {y}, {z}) read back as {back}, {error}° away");
    }

    [Theory]
    [MemberData(nameof(Angles))]
    public void AnglesAwayFromThePolesReadBackAsThemselvesModulo360(float x, float y, float z)
    {
        float sx = Mod360(x);
        // A sine above 0.9999 means within about 0.8° of a pole, so the row with x = 89 is still
        // compared while 89.5 is passed over.
        bool nearPole = MathF.Abs(MathF.Sin(x * MathF.PI / 180f)) > 0.9999f;
        bool beyondPole = sx > 90f && sx < 270f;
        if (nearPole || beyondPole) return;   // other angles name the same rotation there
        var back = Euler.ToAngles(Euler.ToQuaternion(x, y, z));
        Assert.True(AngleDiff(back.X, x) < 0.01f && AngleDiff(back.Y, y) < 0.01f && AngleDiff(back.Z, z) < 0.01f,
            $"({x}, {y}, {z}) read back as {back}");
    }

    // The band around the poles, where a float reading of the angles loses the most.
    [Theory]
    [InlineData(88f)]
    [InlineData(-92f)]
    [InlineData(268f)]
    public void RotationsNearThePolesReadBackWithinAThousandthOfADegree(float fromX)
    {
        float worst = 0f;
        string at = "";
        // Covers four degrees of x, for example 88 to 92, in steps of 0.01. The steps of 29 and 31
        // keep y and z off the quarter turns except at 0. Only the worst case is kept, so a
        // failure names the largest error.
        for (int i = 0; i <= 400; i++)
        for (int y = 0; y < 360; y += 29)
        for (int z = 0; z < 360; z += 31)
        {
            float x = fromX + i * 0.01f;
            var q = Euler.ToQuaternion(x, y, z);
            float error = Euler.AngleBetween(q, Euler.ToQuaternion(Euler.ToAngles(q)));
            if (error > worst) (worst, at) = (error, $"({x}, {y}, {z})");
        }
        Assert.True(worst < 0.001f, $"{at} read back {worst}° away");
    }

    [Fact]
    public void TheAngleBetweenTwoRotationsIsExactForSmallAngles()
    {
        var a = Euler.ToQuaternion(30, 45, 60);
        Assert.Equal(0f, Euler.AngleBetween(a, a), 1e-4f);
        // The cosine of so small an angle rounds to 1 in a float, so a measure taken from the dot
        // product alone would read 0 and miss the tolerance.
        Assert.Equal(0.001f, Euler.AngleBetween(a, a * Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.001f * MathF.PI / 180f)), 1e-4f);
        Assert.Equal(90f, Euler.AngleBetween(a, a * Euler.ToQuaternion(0, 90, 0)), 1e-3f);
        // Crossing zero must give the short way, 20°, and not 340°.
        Assert.Equal(20f, Euler.AngleBetween(Euler.ToQuaternion(0, 350, 0), Euler.ToQuaternion(0, 10, 0)), 1e-3f);
    }

    /// <summary>
    /// With x at a pole the y and z turns share one axis, so the rotation cannot tell them apart;
    /// the reading must put the whole turn in y and leave z at 0.
    /// </summary>
    [Theory]
    [InlineData(90, 30)]
    [InlineData(-90, 123)]
    [InlineData(90, 0)]
    public void AtThePolesTheTurnGoesIntoY(float x, float y)
    {
        var back = Euler.ToAngles(Euler.ToQuaternion(x, y, 0));
        Assert.True(AngleDiff(back.X, x) < 0.01f && AngleDiff(back.Y, y) < 0.01f && AngleDiff(back.Z, 0) < 0.01f, $"read back as {back}");
    }

    [Fact]
    public void TheTurnsApplyZThenXThenY()
    {
        // Three unequal components keep the vector off the axes, so a wrong order of turns would
        // land it elsewhere.
        var v = new Vector3(0.3f, -0.8f, 0.5f);
        var stepByStep = Vector3.Transform(v, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 50f * MathF.PI / 180f));
        stepByStep = Vector3.Transform(stepByStep, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 20f * MathF.PI / 180f));
        stepByStep = Vector3.Transform(stepByStep, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 70f * MathF.PI / 180f));
        var atOnce = Vector3.Transform(v, Euler.ToQuaternion(20, 70, 50));
        Assert.True(Vector3.Distance(stepByStep, atOnce) < 1e-5f, $"{atOnce} instead of {stepByStep}");
    }

    // What a viewer sees: yaw turns to the right, pitch looks down, roll turns the right hand up.
    [Theory]
    [InlineData(0, 90, 0, 0, 0, 1, 1, 0, 0)]
    [InlineData(0, -90, 0, 0, 0, 1, -1, 0, 0)]
    [InlineData(90, 0, 0, 0, 0, 1, 0, -1, 0)]
    [InlineData(-90, 0, 0, 0, 0, 1, 0, 1, 0)]
    [InlineData(0, 0, 90, 1, 0, 0, 0, 1, 0)]
    [InlineData(0, 180, 0, 0, 0, 1, 0, 0, -1)]
    [InlineData(90, 90, 0, 0, 0, 1, 0, -1, 0)]
    [InlineData(0, 90, 90, 0, 1, 0, 0, 0, 1)]
    public void AnglesTurnTheAxesTheWayAViewerExpects(float x, float y, float z, float vx, float vy, float vz, float ex, float ey, float ez)
    {
        // The rows with two turns also pin the order: for (90, 90, 0) pitch first sends forward
        // down, where yaw no longer moves it, whereas yaw first would end at +X.
        var turned = Vector3.Transform(new Vector3(vx, vy, vz), Euler.ToQuaternion(x, y, z));
        Assert.True(Vector3.Distance(new Vector3(ex, ey, ez), turned) < 1e-5f, $"turned to {turned}");
    }

    [Fact]
    public void ATransformsForwardFollowsItsEulerAngles()
    {
        var scene = new SixtyHz().Scene;
        var t = new GameObject(scene, "Eye").Transform;
        t.eulerAngles = new Vector3(0, 90, 0);
        Assert.True(Vector3.Distance(Vector3.UnitX, t.forward) < 1e-6f);
        t.eulerAngles = new Vector3(90, 0, 0);
        Assert.True(Vector3.Distance(-Vector3.UnitY, t.forward) < 1e-6f);
        t.eulerAngles = new Vector3(30, 250, 0);
        Assert.True(AngleDiff(t.eulerAngles.X, 30) < 0.01f && AngleDiff(t.eulerAngles.Y, 250) < 0.01f);
    }
}
