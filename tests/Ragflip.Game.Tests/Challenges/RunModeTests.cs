/*
 * Checks what the end of a jump does in run mode, where subLevel is left unset: the delayed move
 * to the next spawn, the banking of the score, and the rules that raise flags or add to counters.
 * EndJump puts the jump's state on the character and in statics, then calls NextStage. Counters
 * and flags build up over several EndJump calls on one host, which the full-stage tests rely on,
 * while a new GameHost.Start separates independent cases.
 */
using Ragflip.Game.Tests.Session;

namespace Ragflip.Game.Tests.ChallengeRules;

public class RunModeTests
{
    // One jump of the current character ending in the run-mode evaluation.
    static void EndJump(PlayerBF character, int flips, bool crashed = false, bool tucked = true, int stance = 0)
    {
        // Each of the four values is written on every call, so a crash or stance from an earlier
        // jump cannot carry over into the next one.
        character.flips = flips;
        character.tucked = tucked;
        PlayerBF.freeplay = crashed;
        Stages.stance = stance;
        character.NextStage();
    }

    [Fact]
    public void The_stage_session_moves_on_a_tenth_of_a_second_after_the_evaluation()
    {
        var scene = StageScene.Load(stage: 1, level: 7, storedSpawn: 2);
        var character = SessionFixture.Controller(scene.Character);

        character.NextStage();
        // The two steps add up to 0.12 seconds and so bracket the tenth: nothing is logged at
        // 0.08, and the session has moved on by the end.
        scene.Host.StepSeconds(0.08f);
        Assert.Equal(0, scene.Host.Count("Hahahahhah"));
        scene.Host.StepSeconds(0.04f);

        Assert.Equal(1, scene.Host.Count("Hahahahhah"));
        Assert.Equal(1, scene.Host.Count("FullStage: stage completed"));
    }

    /// <summary>
    /// A clean jump moves the score into the total, shown without its fraction (120.5 gives "120"),
    /// and resets it. A crash never reaches the total: on level 3 the score stays at 120.5, while
    /// on level 7 it is dropped to 0.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0f, "120")]
    [InlineData(3, true, 120.5f, "0")]
    [InlineData(7, true, 0f, "0")]
    [InlineData(7, false, 0f, "120")]
    public void The_score_is_banked_unless_an_ordinary_level_attempt_crashed(int level, bool crashed, float left, string total)
    {
        var host = GameHost.Start(stage: 2, level);
        var score = host.AddScore();
        var character = host.AddIdleCharacter();
        Score.score = 120.5f;

        EndJump(character, flips: 0, crashed);

        Assert.Equal(left, Score.score);
        Assert.Equal(total, score.totalText.Text);
    }

    [Fact]
    public void Any_clean_three_flip_jump_of_the_mountain_full_stage_meets_its_first_special()
    {
        var host = GameHost.Start(stage: 2, level: 7);
        var character = host.AddIdleCharacter();

        // The crashed triple must not raise the flag. The clean one later does, even though it is
        // not the first jump, and the crashed double after it must not lower the flag again.
        EndJump(character, flips: 3, crashed: true);
        Assert.False(Challenges.mountSpecial[5]);
        EndJump(character, flips: 1);
        EndJump(character, flips: 3);
        EndJump(character, flips: 2, crashed: true);

        Assert.True(Challenges.mountSpecial[5]);
    }

    [Fact]
    public void Three_flips_on_an_ordinary_mountain_level_do_not_count_for_the_full_stage()
    {
        var host = GameHost.Start(stage: 2, level: 6);
        var character = host.AddIdleCharacter();

        EndJump(character, flips: 3);

        // Level 6 must neither raise the flag nor add the three flips to the full-stage count.
        Assert.False(Challenges.mountSpecial[5]);
        Assert.Equal(0, Challenges.flipCount);
    }

    [Fact]
    public void Full_stage_flips_add_up_over_clean_jumps_only()
    {
        var host = GameHost.Start(stage: 4, level: 7);
        var character = host.AddIdleCharacter();

        EndJump(character, flips: 2);
        EndJump(character, flips: 3, crashed: true);
        EndJump(character, flips: 1);

        // The clean jumps give 2 + 1 = 3; counting the crashed one would give 6.
        Assert.Equal(3, Challenges.flipCount);
    }

    /// <summary>
    /// Each entry holds a stage, a jump, a check and the check's expected result. Both delegates
    /// run only after the test has started its host, so they act on that session. Several entries
    /// sit on either side of a limit, such as 2 and 1 red zones for stage 1. Entries that raise a
    /// flag first test whether the jump clears it: a stance of 0 lowers ship flag 6, and a stance
    /// of 1 leaves it up.
    /// </summary>
    public static TheoryData<int, Action<PlayerBF>, Func<bool>, bool> EndOfJumpRules => new()
    {
        { 1, c => { Challenges.redZoneCount = 2; EndJump(c, 0); }, () => Challenges.gymSpecial[5], true },
        { 1, c => { Challenges.redZoneCount = 1; EndJump(c, 0); }, () => Challenges.gymSpecial[5], false },
        { 5, c => { Challenges.redZoneCount = 3; EndJump(c, 0, crashed: true); }, () => Challenges.gallerySpecial[5], true },
        { 5, c => { Challenges.redZoneCount = 2; EndJump(c, 0); }, () => Challenges.gallerySpecial[5], false },
        { 6, c => { Challenges.shipSpecial[6] = true; EndJump(c, 1, stance: 0); }, () => Challenges.shipSpecial[6], false },
        { 6, c => { Challenges.shipSpecial[6] = true; EndJump(c, 1, stance: 1); }, () => Challenges.shipSpecial[6], true },
        { 7, c => EndJump(c, 4, crashed: true), () => Challenges.islandSpecial[5], true },
        { 7, c => EndJump(c, 3), () => Challenges.islandSpecial[5], false },
        { 8, c => EndJump(c, 5, stance: 1), () => Challenges.hauntedSpecial[5], true },
        { 8, c => { Challenges.hauntedSpecial[6] = true; EndJump(c, 5, stance: 0); }, () => Challenges.hauntedSpecial[6], false },
        { 9, c => EndJump(c, 0, tucked: false), () => Challenges.noTuckCount == 1, true },
        { 9, c => EndJump(c, 0, crashed: true, tucked: false), () => Challenges.noTuckCount == 0, true },
        { 9, c => EndJump(c, 0, tucked: true), () => Challenges.noTuckCount == 0, true },
        { 10, c => EndJump(c, 4), () => Challenges.farmSpecial[7], true },
        { 10, c => EndJump(c, 4, crashed: true), () => Challenges.farmSpecial[7], false },
        { 11, c => { Challenges.winterSpecial[6] = true; EndJump(c, 1, stance: 1); }, () => Challenges.winterSpecial[6], true },
        { 11, c => { Challenges.winterSpecial[6] = true; EndJump(c, 1, crashed: true, stance: 1); }, () => Challenges.winterSpecial[6], false },
        { 11, c => { Challenges.winterSpecial[6] = true; EndJump(c, 1, stance: 0); }, () => Challenges.winterSpecial[6], false },
        { 12, c => EndJump(c, 2), () => Challenges.doubleCount == 1, true },
        { 12, c => EndJump(c, 2, crashed: true), () => Challenges.doubleCount == 0, true },
        { 3, c => { Challenges.redZoneCount = 5; EndJump(c, 4, tucked: false); }, () => Challenges.SpecialsOf(3)!.Any(f => f) || Challenges.noTuckCount > 0, false },
    };

    [Theory]
    [MemberData(nameof(EndOfJumpRules))]
    public void End_of_jump_rules_run_on_every_ordinary_level_of_their_stage(int stage, Action<PlayerBF> jump, Func<bool> outcome, bool expected)
    {
        foreach (var level in new[] { 1, 4 })
        {
            // A new host per level keeps flags and counters raised on level 1 from deciding the
            // result on level 4.
            var host = GameHost.Start(stage, level);
            jump(host.AddIdleCharacter());
            Assert.Equal(expected, outcome());
        }
    }
}
