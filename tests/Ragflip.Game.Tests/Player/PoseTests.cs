/*
 * Checks the angles the character's joints aim for and the springs that pull them there. The first
 * test asks a bare Flips object for its squat angles. The others boot a level through
 * CharacterFixture, then either call MoveJoints directly to isolate one update or step the host so
 * that the whole game runs. The fallen state is static on PlayerBF, while goals and joints are
 * read from the character.
 */
using Ragflip.Platform.Physics;

namespace Ragflip.Game.Tests.Player;

public class PoseTests
{
    [Theory]
    [InlineData(false, false, 0f, 0f, 0f, 0f)]
    [InlineData(true, false, 70f, -80f, 20f, -40f)]
    [InlineData(false, true, 110f, -75f, 20f, -40f)]
    [InlineData(true, true, 110f, -75f, 20f, -40f)]
    public void The_squat_goals_follow_the_style(bool backflip, bool gainer, float upLeg, float lowLeg, float foot, float shoulder)
    {
        // Flip is asked for indices 0 to 3, in the order of the expected values. With both flags
        // set the row expects 110 and -75, so gainer takes precedence over backflip.
        var flips = new Flips { backflip = backflip, gainer = gainer };
        Assert.Equal([upLeg, lowLeg, foot, shoulder], Enumerable.Range(0, 4).Select(flips.Flip));
    }

    [Fact]
    public void A_goal_change_closes_exactly_the_rate_fraction_per_step()
    {
        var (host, p) = CharacterFixture.Boot();
        p.ulr_T = 10f;
        p.ulr = 100f;
        // Sampled before the move, because the step is judged as a share of the remaining
        // distance. A T of 10 closes 0.18 of it, and 20 closes 0.36.
        float before = p.JS_ulr.targetPosition;
        p.MoveJoints();
        float closed = (p.JS_ulr.targetPosition - before) / (100f - before);
        Assert.Equal(0.18f, closed, 5);

        p.dlr_T = 20f;
        p.dlr = -130f;
        before = p.JS_dlr.targetPosition;
        p.MoveJoints();
        Assert.Equal(0.36f, (p.JS_dlr.targetPosition - before) / (-130f - before), 5);
        _ = host;
    }

    [Fact]
    public void Every_spring_written_carries_damper_zero_whatever_the_template_authored()
    {
        var (host, p) = CharacterFixture.Boot();
        var joints = new[] { p.hip, p.upLeg_R, p.downLeg_R, p.foot_R, p.shoulder_R, p.upLeg_L, p.downLeg_L, p.foot_L, p.shoulder_L };
        // A non-zero damper is planted first, so a later zero can only come from the game
        // rewriting the spring.
        foreach (var j in joints) j.Spring = j.Spring with { damper = 7f };
        host.Step(3);
        Assert.All(joints, j => Assert.Equal(0f, j.Spring.damper));
        Assert.All(joints, j => Assert.True(j.Spring.spring > 0f));
    }

    [Fact]
    public void A_crash_goes_limp_and_keeps_the_goals()
    {
        var (host, p) = CharacterFixture.Boot();
        host.StepSeconds(1.1f);
        CharacterFixture.Press(host);
        float squatGoal = p.ulr;
        p.CrashLanded();
        host.Step();
        Assert.True(PlayerBF.fallen);
        Assert.Equal(squatGoal, p.ulr);
        Assert.All(new[] { p.hip, p.upLeg_R, p.shoulder_L, p.foot_L }, j => Assert.Equal(5f, j.Spring.spring));
    }

    [Fact]
    public void The_character_stands_still_for_ten_seconds()
    {
        var (host, p) = CharacterFixture.Boot();
        var start = p.hips_rb.Position;
        host.StepSeconds(10f);
        var drift = p.hips_rb.Position - start;
        Assert.True(drift.Length() < 0.01f, $"hips drifted {drift}");
        Assert.False(PlayerBF.fallen);
    }
}
