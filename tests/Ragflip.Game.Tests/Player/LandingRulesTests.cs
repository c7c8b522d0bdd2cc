/*
 * Checks the landing arithmetic on plain vectors, with no host or character booted. The cases
 * cover the tilt between body and fall direction, the zone lookup along z and along x, and the
 * lean applied to a gainer. The inputs sit close to the limits, so they pin down which side of
 * each boundary counts.
 */
using System.Numerics;

namespace Ragflip.Game.Tests.Player;

public class LandingRulesTests
{
    /// <summary>
    /// Places the head 1.6 from feet at the origin, leaning toward +z; 0 degrees gives (0, 1.6, 0).
    /// </summary>
    static Vector3 HeadAt(float degreesOffUpright) =>
        new(0, 1.6f * MathF.Cos(degreesOffUpright * MathF.PI / 180f), 1.6f * MathF.Sin(degreesOffUpright * MathF.PI / 180f));

    [Theory]
    [InlineData(0f)]
    [InlineData(39f)]
    [InlineData(41f)]
    [InlineData(89f)]
    public void The_tilt_is_measured_from_a_straight_fall(float degrees)
    {
        float tilt = LandingRules.TiltFromFall(HeadAt(degrees), Vector3.Zero, new Vector3(0, -3f, 0));
        Assert.Equal(degrees, tilt, 2);
    }

    [Fact]
    public void Sideways_speed_leans_the_fall_direction()
    {
        // Moving along -z as fast as falling: the fall is normalize((0, -0.71, -0.71) + (0, -2, 0)), 14.64 degrees toward -z.
        float withTheLean = LandingRules.TiltFromFall(HeadAt(14.64f), Vector3.Zero, new Vector3(0, -1, -1));
        // The head leans toward +z while the fall heads toward -z, so the body lies along the fall
        // and the tilt is nearly zero.
        Assert.True(withTheLean < 0.05f, $"{withTheLean}");
    }

    static readonly Vector3[] LinesAlongZ = [new(0, 0, -1), new(0, 0, -2), new(0, 0, -3), new(0, 0, -4), new(0, 0, -5), new(0, 0, -6)];
    /// <summary>
    /// Static fields initialise in textual order, so this must stay below LinesAlongZ, which it
    /// reads.
    /// </summary>
    static readonly Vector3[] LinesAlongX = LinesAlongZ.Select(l => new Vector3(l.Z, l.Y, 0)).ToArray();

    /// <summary>
    /// Standing exactly on a line, as at z = -3, is in no zone. The height limit lies at 3, and
    /// depth below the lines does not matter here.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, 0f, 0)]
    [InlineData(-3.5f, 0f, 2)]
    [InlineData(-5.99f, 0f, 4)]
    [InlineData(-3f, 0f, -1)]
    [InlineData(-0.5f, 0f, -1)]
    [InlineData(-6.5f, 0f, -1)]
    [InlineData(-3.5f, 2.99f, 2)]
    [InlineData(-3.5f, 3.01f, -1)]
    [InlineData(-3.5f, -5f, 2)]
    public void Zones_along_z_are_strictly_between_lines_with_only_an_upper_bound(float z, float y, int zone) =>
        Assert.Equal(zone, LandingRules.ZoneAlongZ(new Vector3(0, y, z), LinesAlongZ));

    [Theory]
    [InlineData(-3.5f, 0f, 2)]
    [InlineData(-4f, 0f, -1)]
    [InlineData(-3.5f, 3.01f, -1)]
    [InlineData(-3.5f, -0.99f, 2)]
    [InlineData(-3.5f, -1.01f, -1)]
    public void Zones_along_x_also_give_up_more_than_one_below_line_zero(float x, float y, int zone) =>
        Assert.Equal(zone, LandingRules.ZoneAlongX(new Vector3(x, y, 0), LinesAlongX));

    /// <summary>
    /// Up to 30 degrees the lean equals the tilt; beyond that it is 60 minus the tilt, so 45 gives
    /// 15 and 75 gives -15.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(20f, 20f)]
    [InlineData(30f, 30f)]
    [InlineData(45f, 15f)]
    [InlineData(60f, 0f)]
    [InlineData(75f, -15f)]
    public void The_gainer_push_grows_with_the_tilt_then_falls_back_and_reverses(float tilt, float lean) =>
        Assert.Equal(lean, PlayerBF.GainerLean(tilt));
}
