namespace Ragflip.Game.Tests.Content;

// What the stages' content checks share: pinned timelines that must hold when a player's timing wanders, and levels
// played through the real session to the result screen that judges them.
static class StageProofs
{
    public const float Shift = 0.03f;

    public const int Backflip = 0, Gainer = 1;

    /// <summary>An attempt at the spawn point of an ordinary level, in level mode.</summary>
    public static AttemptSetup LevelSetup(int stage, int level, int stance) => AttemptSetup.OnStage(stage, level - 1, stance, level);

    public static int Gold(int stage, int level) => StageLayouts.Find(stage)!.Levels.subLevels[level - 1].goldScore;

    /// <summary>Levels 1 to 6, each with a play that meets its special and one that does not.</summary>
    public static TheoryData<int, bool> LevelsMetAndMissed()
    {
        var data = new TheoryData<int, bool>();
        for (int level = 1; level <= 6; level++)
        {
            data.Add(level, true);
            data.Add(level, false);
        }
        return data;
    }

    public static bool Zone(AttemptReport r) => r.Outcome == AttemptOutcome.ZoneLanding;

    public static Func<AttemptReport, bool> ZoneScoring(int score) => r => Zone(r) && r.Score >= score;

    /// <summary>The timeline reaches the goal, and so does every copy with each input moved by -0.03, 0 or +0.03 s.</summary>
    public static void AssertRobust(AttemptSetup setup, Func<AttemptReport, bool> goal, JumpTimeline timeline)
    {
        var report = setup.Play(timeline);
        Assert.True(goal(report), $"{timeline}: {report}");
        var misses = TimingSearch.Misses(setup, timeline, goal, Shift).Select(m => $"{m.Timeline}: {m.Report}").ToList();
        Assert.True(misses.Count == 0, $"moved by {Shift} s, {misses.Count} copies miss: {string.Join("; ", misses)}");
    }

    /// <summary>
    /// For a timeline of many inputs, whose every combination of shifts is too many to play: the copies of a fixed
    /// sample of combinations, each input moved by -0.03, 0 or +0.03 s on its own, that miss the goal.
    /// </summary>
    public static List<string> SampledMisses(AttemptSetup setup, Func<AttemptReport, bool> goal, JumpTimeline timeline, int samples)
    {
        var random = new Random(7);
        int n = timeline.Times.Count;
        var offsets = Enumerable.Range(0, samples).Select(_ => Enumerable.Range(0, n).Select(_ => (random.Next(3) - 1) * Shift).ToArray());
        return offsets.Select(timeline.Shifted).Where(InOrder).Select(t => (t, r: setup.Play(t))).Where(m => !goal(m.r))
            .Select(m => $"{m.t}: {m.r}").ToList();
    }

    static bool InOrder(JumpTimeline t) => t.Times.Zip(t.Times.Skip(1)).All(p => p.Second > p.First);

    /// <summary>A level of levels 1 to 6 played attempt after attempt in level mode until its result screen has judged it.</summary>
    public static GameHost PlayLevel(int stage, int level, params (int Stance, JumpTimeline Timeline)[] attempts)
    {
        var host = GameHost.Boot(StageModel.GetSceneName(stage), stage, level, attempts[0].Stance);
        PlayAttempts(host, attempts);
        StepUntil(host, () => LevelUIManager.subLevel is { Judged: true }, 6f);
        host.StepSeconds(4f);
        return host;
    }

    /// <summary>The full stage, attempt after attempt from its first spawn point, and then its result screen.</summary>
    public static GameHost PlayFullStage(int stage, params (int Stance, JumpTimeline Timeline)[] attempts)
    {
        var host = GameHost.Boot(StageModel.GetSceneName(stage), stage, 7, attempts[0].Stance);
        PlayAttempts(host, attempts);
        StepUntil(host, () => GameState.Instance.HasLevelAccess(stage + 1, 1), 8f);
        host.StepSeconds(6f);
        return host;
    }

    // Each attempt on the next character to appear, switched to the attempt's stance first as the stance button does.
    static void PlayAttempts(GameHost host, (int Stance, JumpTimeline Timeline)[] attempts)
    {
        host.Step();
        foreach (var (stance, timeline) in attempts)
        {
            StepUntil(host, () => host.Player != null, 6f);
            // The new character allows the switch once it has started.
            host.Step();
            if (Stages.stance != stance)
            {
                Stages.Singleton!.ChangeStance();
                host.Step();
                Assert.Equal(stance, Stages.stance);
            }
            PlayAttempt(host, timeline);
        }
    }

    /// <summary>Plays the timeline on the character that has just appeared, until it is replaced or its level is judged.</summary>
    public static void PlayAttempt(GameHost host, JumpTimeline timeline)
    {
        var player = host.Player!;
        float born = host.Time;
        var playback = new TimelinePlayback(timeline);
        while (!player.GameObject.IsDestroyed && host.Time - born < 12f)
        {
            playback.Advance(host, host.Time - born);
            host.Step();
            if (PlayerBF.subLevel && LevelUIManager.subLevel is { Judged: true }) return;
        }
    }

    static void StepUntil(GameHost host, Func<bool> condition, float limit)
    {
        float start = host.Time;
        while (!condition())
        {
            Assert.True(host.Time - start < limit, "the game never got there");
            host.Step();
        }
    }
}
