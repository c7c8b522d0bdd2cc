/*
 * Checks how an attempt ends by placing the character, arming it by hand and calling the landing
 * or the crash directly, then letting the host run on. ArmedCharacter sets the flags and lines,
 * and StandBetweenLines moves the feet into a zone. Touch hands a body part a made-up contact
 * without a physics step. The old character being destroyed marks the end of the attempt; the
 * score banked and Stages.activeSpawn then show what came of it.
 */
using System.Numerics;
using System.Reflection;
using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;

namespace Ragflip.Game.Tests.Player;

/// <summary>How an attempt ends: the character is placed and judged directly, the rest runs for real.</summary>
public class LandingFlowTests
{
    // The full stage walks the spawn points, so an attempt's end moves the session on instead of opening a result screen.
    static (GameHost Host, PlayerBF Player) ArmedCharacter(int stage = 1, int level = FullStage.Level)
    {
        var (host, p) = CharacterFixture.Boot(stage, level);
        // No jump is made here, so the flags that let a landing be judged are set directly. The
        // six lines bound five zones, numbered 0 to 4.
        p.canJump = true;
        PlayerBF.canLand = true;
        for (int i = 0; i < 6; i++) p.lines[i] = host.Find("Line" + i)!.Transform;
        return (host, p);
    }

    /// <summary>Moves the whole standing character so its feet stand at the given distance past line 0 toward line 5.</summary>
    static void StandBetweenLines(GameHost host, PlayerBF p, float fractionOfZone, int zone)
    {
        var root = p.GameObject.Transform.Parent!;
        // Zone n lies between line n and line n + 1, so zone can be at most 4. A negative fraction
        // puts the feet before the first of the two lines.
        float a = p.lines[zone].Position.Z, b = p.lines[zone + 1].Position.Z;
        var feet = (p.foot_rb_L.Transform.Position + p.foot_rb_R.Transform.Position) / 2f;
        // The whole root is shifted by what the midpoint of the feet is off, so the pose stays as
        // it was and X does not change.
        root.Position += new Vector3(0, -feet.Y + 0.04f, a + (b - a) * fractionOfZone - feet.Z);
        _ = host;
    }

    [Fact]
    public void A_zone_landing_counts_up_the_multiplier_then_moves_to_the_next_spawn_point()
    {
        var (host, p) = ArmedCharacter();
        StandBetweenLines(host, p, 0.5f, 2);
        // The x2 of zone 2 makes this 600 when banked; the fraction is dropped.
        Score.score = 300.4f;
        p.HitGround();
        Assert.True(p.nailedIt);
        Assert.Equal(2, p.landedZone);
        Assert.Equal((1, 1, 1), (Challenges.redZoneCount, Challenges.yellowZoneCount, Challenges.targetCount));
        Assert.Equal("x2", host.Find("Multiplier")!.GetComponent<Ragflip.Platform.UI.UiText>()!.Text);

        CharacterFixture.StepUntil(host, () => p.GameObject.IsDestroyed, limit: 6f);
        Assert.Equal(1, Stages.activeSpawn);
        Assert.Equal(600, Score.finalScore);
        Assert.NotNull(host.Player);
    }

    [Theory]
    [InlineData(1, 0, 2.2f, 0)]                 // a level: tried again at once at the same spawn point, nothing banked
    [InlineData(FullStage.Level, 1, 2.6f, 120)]   // the full stage's run of six jumps: banked, then on to the next
    public void A_landing_outside_the_zones_is_retried_on_a_level_and_banked_and_left_behind_on_the_full_stage(
        int level, int spawnAfter, float replacedAt, int banked)
    {
        var (host, p) = ArmedCharacter(level: level);
        StandBetweenLines(host, p, -0.6f, 0);
        Score.score = 120.7f;
        p.HitGround();
        Assert.True(p.nailedIt);
        Assert.Equal(-1, p.landedZone);

        float replaced = CharacterFixture.StepUntil(host, () => p.GameObject.IsDestroyed);
        Assert.InRange(replaced, replacedAt, replacedAt + 0.04f);
        Assert.Equal(banked, Score.finalScore);
        // The spawn point is read a second after the replacement, so a late move would show as
        // well.
        host.StepSeconds(1f);
        Assert.Equal(spawnAfter, Stages.activeSpawn);
    }

    [Fact]
    public void A_crash_goes_on_to_the_next_spawn_point_two_seconds_later_without_banking()
    {
        var (host, p) = ArmedCharacter();
        Score.score = 250f;
        p.CrashLanded();
        Assert.True(PlayerBF.fallen && PlayerBF.freeplay);
        Assert.Equal(1, Challenges.crashCount);
        float replaced = CharacterFixture.StepUntil(host, () => p.GameObject.IsDestroyed);
        Assert.InRange(replaced, 2.0f, 2.14f);
        Assert.Equal(1, Stages.activeSpawn);
        Assert.Equal(0, Score.finalScore);
    }

    [Fact]
    public void A_crash_after_a_good_landing_changes_nothing()
    {
        var (host, p) = ArmedCharacter();
        StandBetweenLines(host, p, 0.5f, 1);
        p.HitGround();
        // The first verdict stands: once the landing is nailed, the crash raises neither the flag
        // nor the count.
        p.CrashLanded();
        Assert.False(PlayerBF.fallen);
        Assert.Equal(0, Challenges.crashCount);
        _ = host;
    }

    [Theory]
    [InlineData(1, 39f, true)]
    [InlineData(1, 41f, false)]
    [InlineData(0, 85f, true)]
    public void The_landing_limit_is_forty_degrees_and_ninety_in_the_tutorial(int stage, float degrees, bool good)
    {
        // Stage 0 gets the tutorial's limit even though the scene booted is the gym, so 85 degrees
        // still passes there.
        var (host, p) = ArmedCharacter(stage);
        StandBetweenLines(host, p, 0.5f, 2);
        // Lean the body about the feet so that the head sits the given angle off a straight fall.
        var root = p.GameObject.Transform.Parent!;
        var feet = (p.foot_rb_L.Transform.Position + p.foot_rb_R.Transform.Position) / 2f;
        float current = LandingRules.TiltFromFall(p.head.Position, feet, new Vector3(0, -1, 0));
        // The measured tilt has no sign, so the side of the head supplies it. With the head 3
        // degrees toward positive Z, reaching 39 takes a turn of 36; with it 3 degrees the other
        // way, 42.
        float sign = p.head.Position.Z > feet.Z ? 1f : -1f;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, (degrees - sign * current) * MathUtil.Deg2Rad);
        var offset = root.Position - feet;
        root.Position = feet + Vector3.Transform(offset, turn);
        root.Rotation = turn * root.Rotation;
        // The tilt is measured against the hips' velocity, so a straight fall is set to make the
        // angle come out as asked. The next line confirms the setup before the landing is judged.
        p.hips_rb.Velocity = new Vector3(0, -2f, 0);
        Assert.Equal(degrees, LandingRules.TiltFromFall(p.head.Position, (p.foot_rb_L.Transform.Position + p.foot_rb_R.Transform.Position) / 2f, p.hips_rb.Velocity), 1);

        p.HitGround();
        Assert.Equal(good, p.nailedIt);
        Assert.Equal(!good, PlayerBF.fallen);
        _ = host;
    }

    [Fact]
    public void Resting_for_a_second_once_the_landing_is_armed_is_a_crash()
    {
        var (host, p) = ArmedCharacter();
        // Neither HitGround nor a contact is called for here; standing still is enough to end the
        // attempt.
        host.StepSeconds(2.1f);
        Assert.True(PlayerBF.fallen);
    }

    static void Touch(Component part, string otherName, string otherTag)
    {
        var other = part.Engine.CreateObject(otherName);
        other.Tag = otherTag;
        var collider = other.AddComponent<BoxCollider>();
        // The handler is not public, so it is reached by name; renaming it makes GetMethod return
        // null and the tests fail at run time, not when compiled. It runs within the call, so
        // callers can check the result without a step.
        typeof(CollisionCheck).GetMethod("OnCollisionEnter", BindingFlags.Instance | BindingFlags.NonPublic)!
            .Invoke(part, [new Collision(collider)]);
    }

    /// <summary>
    /// Single throws when no part, or more than one, has the name.
    /// </summary>
    static CollisionCheck Part(PlayerBF p, string name) =>
        p.GameObject.GetComponentsInChildren<CollisionCheck>().Single(c => c.GameObject.Name == name);

    [Fact]
    public void A_shin_touching_the_ground_marks_itself_and_never_crashes()
    {
        var (host, p) = ArmedCharacter();
        var shin = Part(p, "shin_L");
        Touch(shin, "Ground", "Environment");
        Assert.True(shin.shinCrash);
        // Steps on after the contact so that a delayed crash would show too.
        host.StepSeconds(0.2f);
        Assert.False(PlayerBF.fallen);
    }

    [Fact]
    public void The_torso_touching_the_ground_crashes()
    {
        var (_, p) = ArmedCharacter();
        Touch(Part(p, "torso"), "Ground", "Environment");
        Assert.True(PlayerBF.fallen && PlayerBF.land);
    }

    [Theory]
    [InlineData("torso", true)]
    [InlineData("shin_R", false)]
    public void The_seventy_second_contact_crashes_unless_the_part_is_a_marked_shin(string partName, bool crashes)
    {
        var (_, p) = ArmedCharacter();
        var part = Part(p, partName);
        // A shin is exempt only once marked, so the mark is set by hand instead of through a
        // ground contact.
        if (partName.StartsWith("shin")) part.shinCrash = true;
        // The count is static and shared by the parts. From 70, the first touch makes 71 and
        // changes nothing; the second makes 72 and crashes the torso. The marked shin's touches
        // are counted as well but do not crash.
        CollisionCheck.count = 70;
        Touch(part, "Prop", "Untagged");
        Assert.False(PlayerBF.fallen);
        Touch(part, "Prop", "Untagged");
        Assert.Equal(crashes, PlayerBF.fallen);
        Assert.Equal(72, CollisionCheck.count);
    }
}
