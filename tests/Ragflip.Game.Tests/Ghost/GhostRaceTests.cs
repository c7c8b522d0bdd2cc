using System.Numerics;

namespace Ragflip.Game.Tests.Ghost;

// Playing a level twice: the second attempt races the first one's ghost, which goes exactly where the first attempt
// went, frame by frame, in a world of its own, and changes nothing of the player's attempt.
public class GhostRaceTests
{
    // A zone flip on the Gym's first level; the second attempt presses later, tucks longer and crashes.
    static readonly JumpTimeline Landing = JumpTimeline.Of(1.10f, 1.70f, 2.09f, 2.30f);
    static readonly JumpTimeline Later = JumpTimeline.Of(1.60f, 2.10f, 2.40f, 4.00f);
    // The same flip 0.4 s later.
    static readonly JumpTimeline LaterLanding = JumpTimeline.Of(1.50f, 2.10f, 2.49f, 2.70f);

    [Fact]
    public void The_second_attempt_races_the_first_ones_ghost_exactly_where_it_went()
    {
        var play = new LevelPlay(1, 1, seed: 3);
        var recorded = new Dictionary<int, Vector3[]>();
        var first = play.Attempt(Landing, p => recorded[p.Recorder!.Steps] = LevelPlay.Bodies(p));
        Assert.True(first.nailedIt && first.landedZone >= 0, "the first attempt did not land in a zone");
        Assert.Null(play.Racer.Run);
        play.Retry(first);

        int framesCompared = 0, framesDrawn = 0;
        play.Attempt(Later, player =>
        {
            var run = play.Racer.Run;
            if (run?.Character is not { } ghost) return;
            // In step with the player's character until it is done: never ahead, and behind by less than one of its
            // recorded frames (of two steps at most, at this pace).
            if (!run.Finished) Assert.InRange(player.Recorder!.Steps - run.StepsPlayed, 0, 1);
            // Past the recording's last frame (its judgement) the ghost plays frames of its own.
            if (run.StepsPlayed <= run.Recording.FrameSteps.Sum(s => s))
            {
                Assert.Equal(recorded[run.StepsPlayed], LevelPlay.Bodies(ghost));
                framesCompared++;
            }
            if (play.Racer.Figure is { CurrentOpacity: > 0f } figure)
            {
                framesDrawn++;
                foreach (var (from, to) in figure.Copies)
                    Assert.True(Vector3.Distance(from.Position, to.Position) < 1e-4f, $"the figure's {from.GameObject.Name} is not where the ghost's is");
            }
        });

        Assert.True(framesCompared > 100, $"only {framesCompared} frames of the ghost");
        Assert.True(framesDrawn > 100, $"the figure showed in only {framesDrawn} frames");
        Assert.Equal(AttemptOutcome.Crash, InstantReplay.Last!.Outcome.Outcome);
        Assert.DoesNotContain(play.Host.Log.Lines, l => l.Level == Platform.Logging.LogLevel.Error);
    }

    [Fact]
    public void The_ghost_changes_nothing_of_the_players_attempt()
    {
        var without = Played(ghost: false);
        var with = Played(ghost: true);
        Assert.Equal(without.Path, with.Path);
        Assert.Equal(without.Saved, with.Saved);
        Assert.Contains("Ghost.1.1.0=", with.Saved);
    }

    // The same two attempts, the second raced against the first's ghost or not; what the second attempt's character
    // did frame by frame, and every value saved (but the setting itself) once its result screen has shown.
    static (List<string> Path, string Saved) Played(bool ghost)
    {
        var play = new LevelPlay(1, 1, seed: 5, host => GameSettings.SetGhost(host.Store, ghost));
        var first = play.Attempt(Landing);
        play.Retry(first);
        var path = new List<string>();
        bool raced = false;
        var second = play.Attempt(LaterLanding, player =>
        {
            path.Add(string.Join(" ", LevelPlay.Bodies(player)));
            raced |= play.Racer.Run != null;
        }, seconds: 9f);
        Assert.Equal(ghost, raced);
        Assert.True(second.nailedIt, "the second attempt did not land");
        var store = (Platform.Storage.MemoryKeyValueStore)play.Host.Store;
        var saved = store.Keys.Where(k => k != GameSettings.GhostKey).Order(StringComparer.Ordinal)
            .Select(k => $"{k}={store.GetString(k)}|{store.GetInt(k)}|{store.GetFloat(k)}");
        return (path, string.Join("\n", saved));
    }
}
