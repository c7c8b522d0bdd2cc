/*
 * Checks the specials of level 7, the full stage: which flags are raised or cleared on completion,
 * and how the screen prepares counters and flags beforehand. A table of rules drives two theories
 * through CompleteWith, one meeting a rule's conditions and one breaking them in turn. The set-up
 * tests add the screen and step the host once, while PlaySpaceFullStage chains set-up, jumps and
 * completion. Challenge state is reached through statics and GameSession.Current, so
 * GameHost.Start has to run before a counter or flag is written.
 */
using Ragflip.Game.Tests.Session;

namespace Ragflip.Game.Tests.ChallengeRules;

public class FullStageTests
{
    // The full-stage specials judged from the counters when the last spawn point is done, as the design lists them.
    static readonly (int Stage, int Flag, bool Value, string Conditions)[] Design =
    [
        (2, 6, true, "yellowZoneCount>=4"), (2, 7, true, "flipCount>=12"),
        (3, 5, false, "flipCount!=6"), (3, 6, true, "redZoneCount>=3"),
        (4, 5, true, "targetCount>=3"), (4, 6, true, "redZoneCount>=3"),
        (5, 6, false, "flipCount>=7"),
        (6, 5, false, "flipCount!=6"), (6, 7, true, "yellowZoneCount=6"),
        (7, 6, false, "targetCount>=2"), (7, 7, false, "flipCount>=8"),
        (8, 7, true, "redZoneCount>=4"),
        (9, 5, true, "noTuckCount>=4"), (9, 6, true, "flipCount<=6; crashCount=0"), (9, 7, true, "redZoneCount=5"),
        (10, 5, true, "flipCount=6; crashCount=0"), (10, 6, true, "redZoneCount>=4"),
        (11, 5, true, "flipCount>=17"), (11, 7, true, "targetCount>=6"),
        (12, 5, true, "redZoneCount>=4"), (12, 6, true, "doubleCount>=6"), (12, 7, true, "flipCount<=7; crashCount=0"),
    ];

    /// <summary>
    /// Serves both as field names for reflection and as dictionary keys, so a name must match a
    /// ChallengeState field and have an entry in Quiet. The set-up test also depends on
    /// redZoneCount coming first.
    /// </summary>
    static readonly string[] Counters = ["redZoneCount", "yellowZoneCount", "flipCount", "targetCount", "noTuckCount", "crashCount", "doubleCount"];

    // Counter values that meet no rule on their own.
    static readonly IReadOnlyDictionary<string, int> Quiet = new Dictionary<string, int>
    {
        ["redZoneCount"] = 1, ["yellowZoneCount"] = 1, ["flipCount"] = 6, ["targetCount"] = 1,
        ["noTuckCount"] = 1, ["crashCount"] = 1, ["doubleCount"] = 1,
    };

    public static TheoryData<int, int, bool, string> Rules()
    {
        var data = new TheoryData<int, int, bool, string>();
        foreach (var rule in Design) data.Add(rule.Stage, rule.Flag, rule.Value, rule.Conditions);
        return data;
    }

    // The stage's three full-stage flags after completing it with the counters given, each flag starting at the given value.
    static bool[] CompleteWith(int stage, IReadOnlyDictionary<string, int> counters, bool startValue)
    {
        var host = GameHost.Start(stage, level: 7);
        foreach (var name in Counters) typeof(ChallengeState).GetField(name)!.SetValue(GameSession.Current.Challenges, counters[name]);
        // The start values are written and the results read through this one array, so the helper
        // depends on completion changing it in place.
        var flags = Challenges.SpecialsOf(stage)!;
        for (int i = 5; i < 8; i++) flags[i] = startValue;

        // The host is not stepped before completion, because the screen's set-up on level 7 zeroes
        // counters and would wipe the values just written.
        host.Engine.CreateObject("LevelUI").AddComponent<FullStage>().CompletedStage();

        // The range copies flags 5 to 7 into a new array, so index 0 of the result stands for flag
        // 5.
        return flags[5..];
    }

    /// <summary>
    /// Shifts a flag number from 5 to 7 down to an index from 0 to 2: Expect(6, false, true) gives
    /// [true, false, true].
    /// </summary>
    static bool[] Expect(int flag, bool value, bool others)
    {
        var expected = new[] { others, others, others };
        expected[flag - 5] = value;
        return expected;
    }

    [Theory]
    [MemberData(nameof(Rules))]
    public void Completion_sets_the_flag_when_its_counters_say_so(int stage, int flag, bool value, string conditions)
    {
        var rule = new Conditions(conditions);

        // Starting from the opposite of the rule's value exposes a rule that does nothing, and the
        // other two flags expose one that touches its neighbours. For stage 2, flag 6, four yellow
        // zones must turn three false flags into [false, true, false].
        foreach (var counters in rule.AllMeeting(Quiet))
            Assert.Equal(Expect(flag, value, !value), CompleteWith(stage, counters, startValue: !value));
    }

    [Theory]
    [MemberData(nameof(Rules))]
    public void Completion_leaves_the_flag_alone_when_any_condition_fails(int stage, int flag, bool value, string conditions)
    {
        // The shared Rules data passes four values, so the parameter must exist although only the
        // start value matters here.
        _ = flag;
        var rule = new Conditions(conditions);

        for (int i = 0; i < rule.Count; i++)
            Assert.Equal([!value, !value, !value], CompleteWith(stage, rule.Breaking(i, Quiet), startValue: !value));
    }

    [Fact]
    public void The_gym_has_no_completion_rules()
    {
        // A count of 20 reaches every minimum in the table, the highest being 17 flips. Running
        // from both start values then shows raising as well as clearing.
        var loud = Counters.ToDictionary(c => c, _ => 20);

        Assert.Equal([true, true, true], CompleteWith(1, loud, startValue: true));
        Assert.Equal([false, false, false], CompleteWith(1, loud, startValue: false));
    }

    [Fact]
    public void Completion_reports_the_flip_and_crash_counts()
    {
        var host = GameHost.Start(stage: 4, level: 7);
        Challenges.flipCount = 9;
        Challenges.crashCount = 2;

        host.Engine.CreateObject("LevelUI").AddComponent<FullStage>().CompletedStage();

        // The whole log is compared, so the order of the three lines matters and an extra line
        // fails the test.
        Assert.Equal(["FullStage: stage completed", "flipCount: 9", "crashCount: 2"], host.Log.Lines.Select(l => l.Text));
    }

    [Fact]
    public void The_full_stage_screen_prepares_the_counters_and_its_flags_when_level_7_starts()
    {
        var host = GameHost.Start(stage: 6, level: 7);
        foreach (var name in Counters) typeof(ChallengeState).GetField(name)!.SetValue(GameSession.Current.Challenges, 5);
        Challenges.islandSpecial[5] = true;
        // What level 6's specials leave behind, in the arrays whose first full-stage special shares its flag.
        var sharing = new[] { Challenges.houseSpecial, Challenges.hauntedSpecial, Challenges.ufoSpecial, Challenges.farmSpecial, Challenges.winterSpecial, Challenges.kitchenSpecial };
        foreach (var flags in sharing) flags[5] = true;

        host.Engine.CreateObject("LevelUI").AddComponent<FullStage>();
        // The prepared state is asserted only after this step, with CompletedStage never called.
        host.Step();

        Assert.All(sharing, flags => Assert.False(flags[5]));
        // Six counters drop from 5 to 0, but redZoneCount keeps its 5.
        Assert.Equal([5, 0, 0, 0, 0, 0, 0], Counters.Select(c => (int)typeof(ChallengeState).GetField(c)!.GetValue(GameSession.Current.Challenges)!));
        Assert.True(Challenges.houseSpecial[7]);
        // Ship flag 5 and island flags 6 and 7 must start raised, since their rules in the table
        // can only clear them.
        Assert.Equal([true, true, false], Challenges.shipSpecial[5..]);
        Assert.Equal([false, true, true], Challenges.islandSpecial[5..]);
        Assert.True(Challenges.hauntedSpecial[6]);
        Assert.True(Challenges.winterSpecial[6]);
    }

    [Fact]
    public void An_ordinary_level_leaves_the_full_stage_state_alone()
    {
        var host = GameHost.Start(stage: 6, level: 3);
        Challenges.flipCount = 5;

        host.Engine.CreateObject("LevelUI").AddComponent<FullStage>();
        host.Step();

        // Level 7 set-up would have zeroed this count and raised ship flag 5.
        Assert.Equal(5, Challenges.flipCount);
        Assert.False(Challenges.shipSpecial[5]);
    }

    // A whole full stage of the given jumps: screen set-up, then each spawn point's character prepares and ends its jump.
    static bool[] PlaySpaceFullStage(params (int Flips, bool Crashed)[] jumps)
    {
        var host = GameHost.Start(stage: 9, level: 7);
        var screen = host.Engine.CreateObject("LevelUI").AddComponent<FullStage>();
        // Set-up zeroes the counters, so it must run before the first jump adds to them.
        host.Step();
        for (int spawn = 0; spawn < jumps.Length; spawn++)
        {
            Stages.activeSpawn = spawn;
            var character = host.AddIdleCharacter();
            character.SetupChallenges();
            character.flips = jumps[spawn].Flips;
            character.tucked = true;
            if (jumps[spawn].Crashed)
            {
                // The helper counts the crash itself; freeplay only tells NextStage that the jump
                // crashed. Being static, freeplay is lowered again below so that the next jump
                // starts clean.
                Challenges.crashCount++;
                PlayerBF.freeplay = true;
            }
            character.NextStage();
            PlayerBF.freeplay = false;
        }
        screen.CompletedStage();
        return Challenges.ufoSpecial[5..];
    }

    [Fact]
    public void Space_second_special_needs_a_whole_full_stage_of_at_most_six_flips_without_a_crash()
    {
        // Six single flips total exactly 6, the highest count the rule accepts.
        var calm = Enumerable.Repeat((1, false), 6).ToArray();
        Assert.True(PlaySpaceFullStage(calm)[1]);

        var oneCrash = calm.ToArray();
        // This leaves five flips, within the limit, so only the crash can fail the rule.
        oneCrash[4] = (0, true);
        Assert.False(PlaySpaceFullStage(oneCrash)[1]);

        var oneDouble = calm.ToArray();
        // One double makes seven flips without a crash, so only the flip limit can fail the rule.
        oneDouble[2] = (2, false);
        Assert.False(PlaySpaceFullStage(oneDouble)[1]);
    }

    [Fact]
    public void A_crashed_flip_does_not_spoil_the_space_flip_count()
    {
        var jumps = Enumerable.Repeat((0, false), 6).ToArray();
        jumps[0] = (2, true);

        PlaySpaceFullStage(jumps);

        Assert.Equal(0, Challenges.flipCount);
        Assert.Equal(1, Challenges.crashCount);
    }
}
