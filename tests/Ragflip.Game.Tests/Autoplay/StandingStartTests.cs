using static Ragflip.Game.Tests.Content.StageProof;

namespace Ragflip.Game.Tests.Autoplay;

// Attempts at a place after the first start from its game kept in the character's standing second and put back in
// place. Every report must be exactly what a booted game reports, or every proof would prove something the game does
// not do: the pinned timelines of several stages (zone landings, an obstacle landing, a double flip, a challenge
// flag, a crash), each with copies moved about, quick and played to the end, resumed again and again.
public class StandingStartTests
{
    public static TheoryData<int, int, int, string> PinnedAttempts => new()
    {
        { 1, 1, 0, "1.10 1.70 2.09 2.30" },   // the gym's zone flip
        { 1, 3, 1, "1.10 1.70 2.10 2.30" },   // the vaulting box
        { 1, 6, 0, "1.10 1.40 1.79 2.90" },   // a double flip
        { 3, 2, 0, "1.10 1.40 1.90 2.10" },   // the city's gold, which sets its challenge flag
        { 5, 5, 1, "1.10 1.40 1.80 2.30" },   // a crash on the factory's block
        { 12, 1, 0, "1.10 1.55 2.05 2.35" },  // on the kitchen's fridge
        { 1, 2, 1, "1.30 1.50 1.60 3.50" },   // a tuck held into the ground
    };

    static readonly float[][] Moves = [[0f], [-0.05f, 0.03f, -0.04f, 0.05f], [0.2f, 0.1f, 0f, -0.05f], [-0.1f, 0f, 0.3f, 0.4f]];

    [Theory]
    [MemberData(nameof(PinnedAttempts))]
    public void Resumed_attempts_report_what_booted_ones_do(int stage, int level, int stance, string times)
    {
        var setup = Level(stage, level, stance);
        foreach (var timeline in Moves.Select(T(times).Shifted))
            foreach (bool quick in new[] { true, false })
            {
                var booted = Booted(setup, timeline, quick);
                for (int round = 0; round < 2; round++) AssertSame(booted, setup.Play(timeline, quick), $"{timeline} quick={quick} round {round}");
                Assert.Equal(Place(setup), StandingStart.KeptAt);
            }
    }

    [Fact]
    public void Places_played_in_turn_each_start_from_their_own_game()
    {
        var gym = Level(1, 1, 0);
        var city = Level(3, 2, 0);
        var timeline = T("1.10 1.40 1.90 2.10");
        var booted = new[] { gym, city }.ToDictionary(Place, s => Booted(s, timeline, quick: false));
        foreach (var setup in new[] { gym, city, gym })
        {
            // The first attempt after another place boots, the second keeps its game, the third resumes it.
            for (int attempt = 0; attempt < 3; attempt++) AssertSame(booted[Place(setup)], setup.Play(timeline, quick: false), $"{setup}, attempt {attempt}");
            Assert.Equal(Place(setup), StandingStart.KeptAt);
        }
    }

    [Fact]
    public void A_press_before_the_kept_frame_plays_from_a_boot_and_leaves_the_kept_game_alone()
    {
        var setup = Level(1, 1, 0);
        var late = T("1.10 1.70 2.09 2.30");
        var early = T("0.60 1.20 1.60 1.90");
        var lateBooted = Booted(setup, late, quick: true);
        var earlyBooted = Booted(setup, early, quick: true);

        AssertSame(lateBooted, setup.Play(late));
        AssertSame(earlyBooted, setup.Play(early));
        Assert.Equal(Place(setup), StandingStart.KeptAt);
        AssertSame(lateBooted, setup.Play(late));
    }

    static AttemptPlace Place(AttemptSetup s) => new(s.Scene, s.Stage, s.Level, s.Spawn, s.Stance);

    static AttemptReport Booted(AttemptSetup s, JumpTimeline timeline, bool quick) =>
        Autoplayer.Play(s.Scene, s.Stage, s.Level, s.Spawn, s.Stance, timeline, quick, null, spareWorld: false);

    static void AssertSame(AttemptReport expected, AttemptReport actual, string what = "")
    {
        Assert.True(expected.ToString() == actual.ToString(), $"{what}: booted {expected}, resumed {actual}");
        Assert.Equal(expected.LiveObjects, actual.LiveObjects);
        Assert.Equal(expected.ErrorLines, actual.ErrorLines);
    }
}
