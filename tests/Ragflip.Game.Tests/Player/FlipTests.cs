/*
 * Turns the booted character by hand instead of letting it jump, so that flip counting, scoring,
 * the launch impulse and the zone multipliers are checked without a flight. Turn takes an absolute
 * angle, applies it to the controller's parent and calls CheckForFlip itself. The caller's
 * variable carries the last angle from one call to the next.
 */
using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Player;

public class FlipTests
{
    /// <summary>Turns the standing character about its left foot by the given angle, without stepping physics.</summary>
    static void Turn(PlayerBF p, float degrees, ref float current)
    {
        var root = p.GameObject.Transform.Parent!;
        var pivot = p.foot_rb_L.Transform.Position;
        // Only the difference from the last angle is applied: going from 180 to 360 turns the body
        // by another 180 degrees.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, (degrees - current) * MathUtil.Deg2Rad);
        root.Position = pivot + Vector3.Transform(root.Position - pivot, turn);
        root.Rotation = turn * root.Rotation;
        current = degrees;
        p.CheckForFlip();
    }

    [Fact]
    public void Inversions_count_once_each_and_need_the_body_upright_again_in_between()
    {
        var (host, p) = CharacterFixture.Boot();
        float at = 0f;
        Turn(p, 100f, ref at);
        Turn(p, 0f, ref at);
        Assert.Equal(0, p.flips);

        Turn(p, 180f, ref at);
        Assert.Equal(1, p.flips);
        Assert.Equal(100f, Score.score, 3);
        Assert.Equal("FLIP +100", host.Find("FlipText")!.GetComponent<UiText>()!.Text);
        // At 90 degrees the body is not upright yet, so returning to 180 is still the same
        // inversion. Passing through 360 stands it up, and 540 then counts as the second.
        Turn(p, 90f, ref at);
        Turn(p, 180f, ref at);
        Assert.Equal(1, p.flips);

        Turn(p, 360f, ref at);
        Turn(p, 540f, ref at);
        Assert.Equal(2, p.flips);
        // The second flip is worth 200, on top of the first one's 100.
        Assert.Equal(300f, Score.score, 3);
        Assert.True(Score.doubleF);
    }

    [Fact]
    public void Without_a_score_object_flips_are_counted_but_not_scored()
    {
        var (host, p) = CharacterFixture.Boot();
        host.Engine.Destroy(host.Find("Score")!);
        float at = 0f;
        Turn(p, 180f, ref at);
        Assert.Equal(1, p.flips);
        Assert.Equal(0f, Score.score);
    }

    [Fact]
    public void A_character_of_neither_style_gets_no_launch_impulse()
    {
        var (_, p) = CharacterFixture.Boot();
        p.flipScript.backflip = p.flipScript.gainer = false;
        var before = p.hips_rb.Velocity;
        p.FlipSpecifics();
        Assert.Equal(before, p.hips_rb.Velocity);

        p.flipScript.backflip = true;
        p.FlipSpecifics();
        Assert.True(p.hips_rb.Velocity.Y > before.Y + 1f);
    }

    /// <summary>
    /// The zones mirror each other about the middle one: 0 and 4 give x1.2, 1 and 3 give x1.5. Zone
    /// 2 gives x2 and is the only one to raise the red counter, while the target counter rises for
    /// all five.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "x1.2")]
    [InlineData(1, 0, 1, "x1.5")]
    [InlineData(2, 1, 1, "x2")]
    [InlineData(3, 0, 1, "x1.5")]
    [InlineData(4, 0, 0, "x1.2")]
    public void Each_zone_raises_its_counters_and_shows_its_multiplier(int zone, int red, int yellow, string text)
    {
        var (host, p) = CharacterFixture.Boot();
        p.AddMultiplier(zone);
        Assert.Equal((red, yellow, 1), (Challenges.redZoneCount, Challenges.yellowZoneCount, Challenges.targetCount));
        Assert.Equal(text, host.Find("Multiplier")!.GetComponent<UiText>()!.Text);
    }
}
