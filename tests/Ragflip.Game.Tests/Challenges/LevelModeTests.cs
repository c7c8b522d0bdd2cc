/*
 * Checks the flag each ordinary level awards when a single jump ends in level mode, that is with
 * PlayerBF.subLevel set. Design lists the conditions per stage and level, and the theories turn
 * each row into jumps that meet it, miss one condition or crash. RaisedAfterJump plays such a jump
 * on a fresh host and returns the names of the raised flags across all twelve stage arrays, so a
 * flag raised for the wrong stage also fails. Levels absent from the table are derived from it and
 * must raise nothing. A last test covers what happens to the score.
 */
using Ragflip.Game.Tests.Session;

namespace Ragflip.Game.Tests.ChallengeRules;

public class LevelModeTests
{
    // The ordinary levels' specials decided at the end of a jump, as the design lists them.
    static readonly (int Stage, int Level, int Flag, string Conditions)[] Design =
    [
        (1, 2, 1, "tuckCount=1; !freeplay"), (1, 3, 2, "landedOnObs; !freeplay"), (1, 4, 3, "waited; !freeplay"),
        (1, 6, 5, "flips=2; !freeplay"),
        (2, 2, 1, "flips=2; !freeplay"), (2, 3, 2, "tuckCount=3; !freeplay"), (2, 5, 4, "waited; !freeplay"),
        (2, 6, 5, "landedOnObs; !freeplay"),
        (3, 2, 1, "landedOnObs; !freeplay"), (3, 3, 2, "landedOnObs; !freeplay"), (3, 4, 3, "landedOnObs; !freeplay"),
        (3, 5, 4, "landedOnObs; !freeplay"), (3, 6, 5, "flips=2; stance=1; !freeplay"),
        (4, 3, 2, "tuckCount=5; !freeplay"), (4, 4, 3, "flips=3; !freeplay"), (4, 5, 4, "landedOnObs; !freeplay"),
        (4, 6, 5, "flips=4; !freeplay"),
        (5, 3, 2, "flips=2; landedOnObs; !freeplay"), (5, 4, 3, "waited; !freeplay"), (5, 6, 5, "stoppedTuck; !freeplay"),
        (6, 1, 0, "flips=1; !freeplay"), (6, 2, 1, "landedOnObs; !freeplay"), (6, 3, 2, "flips=2; stance=1; !freeplay"),
        (6, 4, 3, "flips=3; !freeplay"), (6, 5, 4, "landedOnObs; freeplay"), (6, 6, 5, "flips=1; landedOnObs; !freeplay"),
        (7, 1, 0, "flips=1; landedOnObs; !freeplay"), (7, 2, 1, "flips>=1; stance=1; !freeplay"),
        (7, 3, 2, "landedOnObs; freeplay"), (7, 4, 3, "landedOnObs; stance=1; !freeplay"),
        (7, 5, 4, "landedOnObs; !freeplay"), (7, 6, 5, "flips=1; !freeplay"),
        (8, 1, 0, "landedOnObs; flips=1; !freeplay"), (8, 2, 1, "landedOnObs; flips=1; !freeplay"),
        (8, 3, 2, "landedOnObs; !freeplay"), (8, 4, 3, "landedOnObs; freeplay"), (8, 5, 4, "landedOnObs; !freeplay"),
        (8, 6, 5, "flips=1; !freeplay"),
        (9, 1, 0, "landedOnObs; targetCount=1; !freeplay"), (9, 2, 1, "tuckCount=0; !freeplay"),
        (9, 3, 2, "redZoneCount=1; flips=1; !freeplay"), (9, 4, 3, "landedOnObs; freeplay"),
        (9, 5, 4, "landedOnObs; !freeplay"), (9, 6, 5, "tuckCount=0; flips=1; !freeplay"),
        (10, 1, 0, "landedOnObs; !freeplay"), (10, 2, 1, "tuckCount=0; !freeplay"), (10, 3, 2, "!landedOnObs; !freeplay"),
        (10, 4, 3, "landedOnObs; !freeplay"), (10, 5, 4, "landedOnObs; !freeplay"), (10, 6, 5, "landedOnObs; !freeplay"),
        (11, 1, 0, "tuckCount=0; !freeplay"), (11, 2, 1, "landedOnObs"), (11, 3, 2, "landedOnObs; !freeplay"),
        (11, 4, 3, "flips=3; !freeplay"), (11, 5, 4, "landedOnObs; freeplay"), (11, 6, 5, "landedOnObs; freeplay"),
        (12, 1, 0, "landedOnObs; !freeplay"), (12, 2, 1, "landedOnObs"), (12, 3, 2, "!landedOnObs; !freeplay"),
        (12, 4, 3, "landedOnObs; !freeplay"), (12, 5, 4, "landedOnObs; !freeplay"), (12, 6, 5, "landedOnObs"),
    ];

    /// <summary>
    /// Ordered by stage number, because FlagName takes entry stage - 1. The names are also looked
    /// up as ChallengeState fields, so a misspelt one breaks the reflection in RaisedAfterJump.
    /// </summary>
    static readonly string[] StageArrays =
    [
        "gymSpecial", "mountSpecial", "citySpecial", "houseSpecial", "gallerySpecial", "shipSpecial",
        "islandSpecial", "hauntedSpecial", "ufoSpecial", "farmSpecial", "winterSpecial", "kitchenSpecial",
    ];

    // Values no row asks for, so a jump only meets a row through what the row's conditions set.
    static readonly IReadOnlyDictionary<string, int> Unremarkable = new Dictionary<string, int>
    {
        ["flips"] = 7, ["tuckCount"] = 9, ["waited"] = 0, ["stoppedTuck"] = 0, ["landedOnObs"] = 0,
        ["freeplay"] = 0, ["stance"] = 0, ["targetCount"] = 9, ["redZoneCount"] = 9, ["tucked"] = 1,
    };

    public static TheoryData<int, int, int, string> Rows()
    {
        var data = new TheoryData<int, int, int, string>();
        foreach (var row in Design) data.Add(row.Stage, row.Level, row.Flag, row.Conditions);
        return data;
    }

    /// <summary>
    /// Takes the complement of Design over 12 stages and 6 levels, so adding a row there removes
    /// its level here. Stage 1 level 1 and stage 5 level 5 are among the results.
    /// </summary>
    public static TheoryData<int, int> LevelsWithoutRow()
    {
        var data = new TheoryData<int, int>();
        for (int stage = 1; stage <= 12; stage++)
            for (int level = 1; level <= 6; level++)
                if (!Design.Any(r => r.Stage == stage && r.Level == level)) data.Add(stage, level);
        return data;
    }

    // Every flag of every stage after one level-mode jump with the given state, starting from all clear.
    static HashSet<string> RaisedAfterJump(int stage, int level, IReadOnlyDictionary<string, int> jump)
    {
        var host = GameHost.Start(stage, level);
        var character = host.AddIdleCharacter();
        // Selects level mode; the run-mode tests end their jumps without setting it.
        PlayerBF.subLevel = true;
        // The whole jump state has to be in place before NextStage, which evaluates it. Part of it
        // lives in statics and part on the character.
        PlayerBF.landedOnObs = jump["landedOnObs"] == 1;
        PlayerBF.freeplay = jump["freeplay"] == 1;
        Stages.stance = jump["stance"];
        Challenges.targetCount = jump["targetCount"];
        Challenges.redZoneCount = jump["redZoneCount"];
        character.flips = jump["flips"];
        character.tuckCount = jump["tuckCount"];
        character.tucked = jump["tucked"] == 1;
        character.waited = jump["waited"] == 1;
        character.stoppedTuck = jump["stoppedTuck"] == 1;

        character.NextStage();

        var raised = new HashSet<string>();
        foreach (var name in StageArrays)
        {
            // The arrays are fetched after the jump, and every index is scanned rather than just
            // the level's own flag.
            var flags = (bool[])typeof(ChallengeState).GetField(name)!.GetValue(GameSession.Current.Challenges)!;
            for (int i = 0; i < flags.Length; i++)
                if (flags[i]) raised.Add(name + "[" + i + "]");
        }
        return raised;
    }

    /// <summary>
    /// Stage is counted from 1: FlagName(2, 4) gives "mountSpecial[4]".
    /// </summary>
    static string FlagName(int stage, int flag) => StageArrays[stage - 1] + "[" + flag + "]";

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_jump_meeting_every_condition_raises_exactly_the_levels_flag(int stage, int level, int flag, string conditions)
    {
        var rule = new Conditions(conditions);

        // Expecting a set of exactly one name checks two things at once: the level's flag is
        // raised, and no other flag of any stage is.
        foreach (var jump in rule.AllMeeting(Unremarkable))
            Assert.Equal([FlagName(stage, flag)], RaisedAfterJump(stage, level, jump));
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_jump_missing_any_one_condition_raises_nothing(int stage, int level, int flag, string conditions)
    {
        // The flag comes with the shared Rows data but has no part in an empty result.
        _ = flag;
        var rule = new Conditions(conditions);

        // For "flips=2; stance=1; !freeplay" each condition is broken in turn while the others
        // hold, which shows that none of them is optional.
        for (int i = 0; i < rule.Count; i++)
            Assert.Empty(RaisedAfterJump(stage, level, rule.Breaking(i, Unremarkable)));
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Rows_without_a_free_play_condition_count_crashed_jumps_too(int stage, int level, int flag, string conditions)
    {
        var rule = new Conditions(conditions);
        // Rows that name freeplay settle crashed jumps themselves. Those that go on ask for
        // landedOnObs alone, such as stage 12 level 6.
        if (rule.Mentions("freeplay")) return;

        var crashed = rule.Meeting(Unremarkable);
        // The base values have freeplay at 0, so the crashed case has to be set by hand on top of
        // the met conditions.
        crashed["freeplay"] = 1;

        Assert.Equal([FlagName(stage, flag)], RaisedAfterJump(stage, level, crashed));
    }

    [Theory]
    [MemberData(nameof(LevelsWithoutRow))]
    public void Levels_without_a_row_raise_nothing_at_the_end_of_the_jump(int stage, int level)
    {
        foreach (var freeplay in new[] { 0, 1 })
        foreach (var obstacle in new[] { 0, 1 })
        {
            // Copying the dictionary keeps the shared base values unchanged. Waiting and stopping
            // a tuck are switched on throughout, so a level that wrongly reacts to either is
            // caught along with the four crash and obstacle combinations.
            var jump = new Dictionary<string, int>(Unremarkable) { ["freeplay"] = freeplay, ["landedOnObs"] = obstacle, ["waited"] = 1, ["stoppedTuck"] = 1 };
            Assert.Empty(RaisedAfterJump(stage, level, jump));
        }
    }

    [Fact]
    public void Level_mode_hands_the_attempt_to_the_level_result_screen_and_nothing_else()
    {
        var host = GameHost.Start(stage: 1, level: 2);
        host.Engine.CreateObject("MAIN").AddComponent<Main>()._StageData = GymLevels.Data;
        var score = host.AddScore();
        LevelInterface.Build(host.Engine);
        var character = host.AddIdleCharacter();
        // The scene is stepped once before the score is set and the jump ends.
        host.Step();
        PlayerBF.subLevel = true;
        Score.score = 300f;

        character.NextStage();
        // Half a second is well beyond the tenth after which a run-mode session moves on.
        host.StepSeconds(0.5f);

        Assert.Equal(300, GameState.Instance.GetHighScore(1, 2));
        Assert.True(GameState.Instance.HasBronze(1, 2));
        Assert.False(character.IsInvoking(nameof(PlayerBF.StageNext)));
        // Run mode would have added a clean score to the total and reset it to 0. Here it stays at
        // 300 and the total text stays empty.
        Assert.Equal(300f, Score.score);
        Assert.Equal("", score.totalText.Text);
    }
}
