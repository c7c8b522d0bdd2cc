/*
 * Checks what PlayerBF.SetupChallenges resets before a jump and what it leaves standing, for
 * ordinary levels, the full stage (level 7) and the tutorial. Most tests start a GameHost for a
 * stage and level, dirty the state through Prepare, call SetupChallenges once and compare. Flags,
 * counters and the active stage, level, spawn and stance are static, so a test must set them after
 * the host starts and before the call. The last theory instead checks the static bigtext flag,
 * which follows the level being played.
 */
using Ragflip.Platform;
using Ragflip.Platform.UI;
using Ragflip.Game.Tests.Session;

namespace Ragflip.Game.Tests.ChallengeRules;

public class SetupChallengesTests
{
    // The session's arrays, so read after the host is made.
    static bool[][] LevelArrays => [Challenges.gymSpecial, Challenges.mountSpecial, Challenges.gallerySpecial];

    /// <summary>
    /// Gives each value something a reset would change, so a cleared value can be told from an
    /// untouched one; the tests for kept state look for exactly these values, such as the count of
    /// 4.
    /// </summary>
    static void RaiseEverything()
    {
        foreach (var stage in Enumerable.Range(1, 12))
            Array.Fill(Challenges.SpecialsOf(stage)!, true);
        Challenges.redZoneCount = 4;
        PlayerBF.landedOnObs = true;
    }

    /// <summary>
    /// Raises the flags last, so a test that needs one down at the start must lower it after this
    /// returns.
    /// </summary>
    static (PlayerBF Character, UiText Timer) Prepare(GameHost host, int spawn)
    {
        var timer = host.Engine.CreateObject("Timer").AddComponent<UiText>();
        timer.Text = "1.0";
        timer.Color = new Color(1f, 0f, 0f);
        var character = host.AddIdleCharacter();
        character.tuckCount = 3;
        character.waited = true;
        Stages.activeSpawn = spawn;
        RaiseEverything();
        return (character, timer);
    }

    [Fact]
    public void An_ordinary_level_starts_its_jump_from_a_clean_slate()
    {
        var host = GameHost.Start(stage: 4, level: 2);
        var (character, timer) = Prepare(host, spawn: 1);

        character.SetupChallenges();

        // Indexes 0 to 5 belong to levels 1 to 6 and come down; 6 and 7 stay as Prepare raised
        // them.
        Assert.All(LevelArrays, flags => Assert.Equal([false, false, false, false, false, false, true, true], flags));
        Assert.False(Challenges.citySpecial[5]);
        // Only the level's own flag of the other stages' arrays comes down.
        Assert.Equal([true, false, true, true, true, true, true, true], Challenges.houseSpecial);
        Assert.Equal(0, Challenges.redZoneCount);
        Assert.Equal(0, character.tuckCount);
        Assert.False(character.waited);
        Assert.False(PlayerBF.landedOnObs);
        Assert.Equal("", timer.Text);
        Assert.Equal(Color.White, timer.Color);
    }

    [Fact]
    public void The_full_stage_prepares_its_specials_at_the_first_spawn_point()
    {
        var host = GameHost.Start(stage: 3, level: 7);
        var (character, _) = Prepare(host, spawn: 0);
        // Lowered first, so finding it true afterwards proves that the set-up raised it.
        Challenges.citySpecial[7] = false;
        // The same proof for gym and gallery; the mount array stays raised, so its last two
        // entries only show that they are not cleared.
        Challenges.gymSpecial[6] = Challenges.gymSpecial[7] = Challenges.gallerySpecial[6] = Challenges.gallerySpecial[7] = false;

        character.SetupChallenges();

        Assert.All(LevelArrays, flags => Assert.Equal([false, false, false, false, false, false, true, true], flags));
        Assert.True(Challenges.citySpecial[5]);
        Assert.True(Challenges.citySpecial[7]);
        Assert.Equal(0, Challenges.redZoneCount);
    }

    [Fact]
    public void Later_spawn_points_of_the_full_stage_keep_what_the_earlier_jumps_built_up()
    {
        var host = GameHost.Start(stage: 1, level: 7);
        var (character, timer) = Prepare(host, spawn: 2);
        // A special lost on an earlier jump must stay lost: spawn 2 may not raise it again as
        // spawn 0 does.
        Challenges.gymSpecial[7] = false;

        character.SetupChallenges();

        Assert.Equal(4, Challenges.redZoneCount);
        Assert.True(Challenges.gymSpecial[5]);
        Assert.False(Challenges.gymSpecial[7]);
        Assert.Equal(3, character.tuckCount);
        Assert.True(PlayerBF.landedOnObs);
        Assert.Equal("1.0", timer.Text);
    }

    /// <summary>
    /// Prepare has already raised the flag, so the two false rows show it being cleared: stance 0
    /// fails on level 1, and stance 1 does not help on level 2.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 1, true)]
    [InlineData(5, 1, 0, false)]
    [InlineData(5, 2, 1, false)]
    public void The_factory_first_level_special_starts_met_in_stance_one(int stage, int level, int stance, bool met)
    {
        var host = GameHost.Start(stage, level);
        var (character, _) = Prepare(host, spawn: 0);
        Stages.stance = stance;

        character.SetupChallenges();

        Assert.Equal(met, Challenges.gallerySpecial[0]);
    }

    [Fact]
    public void The_tutorial_clears_the_level_flags_but_leaves_the_jump_state_alone()
    {
        var host = GameHost.Start(stage: 0, level: 0);
        var (character, timer) = Prepare(host, spawn: 0);

        character.SetupChallenges();

        Assert.All(LevelArrays, flags => Assert.False(flags[0]));
        Assert.Equal(4, Challenges.redZoneCount);
        Assert.Equal(3, character.tuckCount);
        Assert.True(PlayerBF.landedOnObs);
        Assert.Equal("1.0", timer.Text);
    }

    /// <summary>
    /// Skips Prepare, which would create the Timer object, and so sets its own non-zero counters.
    /// </summary>
    [Fact]
    public void Set_up_without_a_timer_still_resets_the_jump_state()
    {
        var host = GameHost.Start(stage: 2, level: 3);
        var character = host.AddIdleCharacter();
        character.tuckCount = 2;
        Challenges.redZoneCount = 1;

        character.SetupChallenges();

        Assert.Equal(0, character.tuckCount);
        Assert.Equal(0, Challenges.redZoneCount);
    }

    [Theory]
    [InlineData(5, 6, true)]
    [InlineData(5, 7, true)]
    [InlineData(5, 5, false)]
    [InlineData(2, 6, false)]
    public void Long_challenge_texts_are_flagged_for_the_level_being_played(int stage, int level, bool big)
    {
        // Each row starts from stage 5, level 6, where the flag goes up; the false rows then prove
        // that a new Challenges component lowers it and doesn't just leave it unset.
        var host = GameHost.Start(stage: 5, level: 6);
        host.Engine.CreateObject("Challenges").AddComponent<Challenges>();
        host.Step();
        Assert.True(Challenges.bigtext);

        LvlBtnHandler.activeStage = stage;
        LvlBtnHandler.activeLevel = level;
        host.Engine.CreateObject("Challenges").AddComponent<Challenges>();
        host.Step();

        Assert.Equal(big, Challenges.bigtext);
    }
}
