using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Tests.Engine;

/// <summary>The dusk sky meets its haze without a seam, never jumps between bands, and the baked shade darkens only where sky is hidden.</summary>
public class AtmosphereTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(-5f)]
    [InlineData(-30f)]
    public void At_and_below_the_horizon_the_sky_is_the_haze_so_the_far_town_melts_into_it(float elevation) =>
        Assert.True(Vector3.Distance(Atmosphere.Sky(elevation), Atmosphere.FogColor) < 1e-4f, $"sky at {elevation}° differs from the haze");

    [Fact]
    public void The_sky_changes_smoothly_from_the_haze_to_the_zenith_and_darkens_above_the_glow()
    {
        static float Luma(Vector3 c) => 0.3f * c.X + 0.59f * c.Y + 0.11f * c.Z;
        var last = Atmosphere.Sky(-1f);
        float brightest = float.MinValue, brightestAt = 0f;
        for (float e = -1f; e <= 90f; e += 0.25f)
        {
            var c = Atmosphere.Sky(e);
            Assert.True(Vector3.Distance(c, last) < 0.03f, $"the sky jumps at {e}°");
            if (Luma(c) > brightest) (brightest, brightestAt) = (Luma(c), e);
            last = c;
        }
        // The glow sits low, near the sun; overhead it is night-blue.
        Assert.InRange(brightestAt, 0f, 15f);
        Assert.True(Luma(Atmosphere.Sky(90f)) < 0.4f * brightest);
    }

    // Where a vertex is and which way it faces, and whether it must be darker than the open-air face of the last row.
    public static readonly TheoryData<string, Vector3, Vector3, Vector3, Vector3> Shaded = new()
    {
        { "a wall's foot than its top", new(0, 0, 0), -Vector3.UnitZ, new(0, 3, 0), -Vector3.UnitZ },
        { "an eave's underside than the wall beside it", new(0, 3, 0), -Vector3.UnitY, new(0, 3, 0), -Vector3.UnitZ },
        { "the street at a wall's foot than a roof", new(0, 0, 0), -Vector3.UnitZ, new(0, 6, 0), Vector3.UnitY },
    };

    [Theory]
    [MemberData(nameof(Shaded))]
    public void Hidden_sky_darkens_a_face(string what, Vector3 at, Vector3 facing, Vector3 openAt, Vector3 openFacing) =>
        Assert.True(Atmosphere.Occlusion(at, facing) < Atmosphere.Occlusion(openAt, openFacing) - 0.05f, what);

    [Fact]
    public void Open_tops_keep_nearly_all_their_light_and_nothing_goes_black()
    {
        Assert.True(Atmosphere.Occlusion(new Vector3(0, 0.01f, 0), Vector3.UnitY) >= 0.9f, "the street itself is dimmed");
        for (float y = 0; y < 8; y += 0.5f)
            foreach (var n in new[] { Vector3.UnitY, -Vector3.UnitY, Vector3.UnitX })
                Assert.InRange(Atmosphere.Occlusion(new Vector3(0, y, 0), n), 0.35f, 1f);
    }
}
