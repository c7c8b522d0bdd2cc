namespace Ragflip.Game.Tests.Content;

// What the stages' content checks share: pinned timelines that must hold when a player's timing wanders, and levels
// and full stages played attempt after attempt through the real session to the result screen that judges them.
static class StageProof
{
    public const float Shift = 0.03f;

    public const int Backflip = 0, Gainer = 1;

    /// <summary>A timeline written as its times, "1.10 1.40 1.90 2.10".</summary>
    public static JumpTimeline T(string times) =>
        JumpTimeline.Of([.. times.Split(' ').Select(t => float.Parse(t, System.Globalization.CultureInfo.InvariantCulture))]);

    /// <summary>An attempt at the spawn point of an ordinary level, in level mode.</summary>
    public static AttemptSetup Level(int stage, int level, int stance) => AttemptSetup.OnStage(stage, level - 1, stance, level);

    /// <summary>The level's threshold for "bronze", "silver" or "gold", as the stage's built layout holds it.</summary>
    public static int Threshold(int stage, int level, string award)
    {
        var thresholds = StageLayouts.Find(stage)!.Levels.subLevels[level - 1];
        return award switch { "gold" => thresholds.goldScore, "silver" => thresholds.silverScore, _ => thresholds.bronzeScore };
    }

    public static int Gold(int stage, int level) => Threshold(stage, level, "gold");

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

    /// <summary>The goal reached by a landing the level's thresholds judge: a zone landing scoring at least <paramref name="score"/>.</summary>
    public static Func<AttemptReport, bool> Scores(int score) => r => Zone(r) && r.Score >= score;

    /// <summary>The timeline reaches the goal, and so does every copy with each input moved by -0.03, 0 or +0.03 s.</summary>
    public static void AssertRobust(AttemptSetup setup, JumpTimeline timeline, Func<AttemptReport, bool> goal)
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
    public static List<string> SampledMisses(AttemptSetup setup, JumpTimeline timeline, Func<AttemptReport, bool> goal, int samples)
    {
        var random = new Random(7);
        int n = timeline.Times.Count;
        var offsets = Enumerable.Range(0, samples).Select(_ => Enumerable.Range(0, n).Select(_ => (random.Next(3) - 1) * Shift).ToArray());
        return offsets.Select(timeline.Shifted).Where(InOrder).Select(t => (t, r: setup.Play(t))).Where(m => !goal(m.r))
            .Select(m => $"{m.t}: {m.r}").ToList();
    }

    /// <summary>Plays the attempt to its end and answers whether it left the flag set.</summary>
    public static bool Sets(AttemptSetup setup, JumpTimeline timeline, string flag) =>
        setup.Play(timeline, quick: false).ChangedFlags.Contains(flag + "=true");

    /// <summary>
    /// A flag the end of the attempt sets (or an event after the landing): every copy of the timeline with its
    /// inputs moved by -0.03, 0 or +0.03 s, played to its end, must leave it set.
    /// </summary>
    public static void AssertRobustlySets(AttemptSetup setup, JumpTimeline timeline, string flag)
    {
        var misses = ShiftedCopies(timeline).Where(t => !Sets(setup, t, flag)).ToList();
        Assert.True(misses.Count == 0, $"moved by {Shift} s, {misses.Count} copies leave {flag} unset: {string.Join("; ", misses)}");
    }

    // Every input moved by -shift, 0 or +shift independently, keeping the inputs in order.
    static IEnumerable<JumpTimeline> ShiftedCopies(JumpTimeline timeline)
    {
        int n = timeline.Times.Count;
        int copies = (int)Math.Pow(3, n);
        for (int code = 0; code < copies; code++)
        {
            var offsets = new float[n];
            for (int i = 0, c = code; i < n; i++, c /= 3) offsets[i] = (c % 3 - 1) * Shift;
            var shifted = timeline.Shifted(offsets);
            if (InOrder(shifted)) yield return shifted;
        }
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

    /// <summary>The full stage, every jump in one stance, one timeline per attempt from its first spawn point, then its result screen.</summary>
    public static GameHost PlayFullStage(int stage, int stance, params JumpTimeline[] attempts) =>
        PlayFullStage(stage, [.. attempts.Select(t => (stance, t))]);

    /// <summary>
    /// The full stage, attempt after attempt from its first spawn point (a landing outside the zones is tried again
    /// at the same one), until the full-stage screen has judged the stage once; then its result screen.
    /// </summary>
    public static GameHost PlayFullStage(int stage, params (int Stance, JumpTimeline Timeline)[] attempts)
    {
        var host = StartFullStage(stage, attempts);
        StepUntil(host, () => host.Count("FullStage: stage completed") > 0, 8f);
        Assert.Equal(1, host.Count("FullStage: stage completed"));
        host.StepSeconds(6f);
        return host;
    }

    /// <summary>The full stage from its first spawn point, attempt after attempt, left where the last attempt left it.</summary>
    public static GameHost StartFullStage(int stage, params (int Stance, JumpTimeline Timeline)[] attempts)
    {
        var host = GameHost.Boot(StageModel.GetSceneName(stage), stage, 7, attempts[0].Stance);
        PlayAttempts(host, attempts);
        return host;
    }

    /// <summary>The full stage played in one stance: its three full-stage flags once it is judged, and the run's score.</summary>
    public static (bool[] Specials, int Score) FullStageResult(int stage, int stance, params JumpTimeline[] attempts)
    {
        PlayFullStage(stage, stance, attempts);
        return (Challenges.SpecialsOf(stage)![5..8], Score.finalScore);
    }

    // Each attempt on the next character to appear, switched to the attempt's stance first as the stance button does.
    static void PlayAttempts(GameHost host, (int Stance, JumpTimeline Timeline)[] attempts)
    {
        host.Step();
        foreach (var (stance, timeline) in attempts)
        {
            StepUntil(host, () => host.Player != null, 6f);
            // The timeline counts from the frame the character appeared in, as the autoplayer's does.
            float born = host.Time;
            // The new character allows the switch once it has started.
            host.Step();
            if (Stages.stance != stance)
            {
                Stages.Singleton!.ChangeStance();
                host.Step();
                Assert.Equal(stance, Stages.stance);
            }
            PlayAttempt(host, timeline, born);
        }
    }

    /// <summary>
    /// Plays the timeline on the character that has just appeared, its times counted from <paramref name="born"/> (by
    /// default now), until it is replaced or its level is judged.
    /// </summary>
    public static void PlayAttempt(GameHost host, JumpTimeline timeline, float? born = null)
    {
        var player = host.Player!;
        float bornAt = born ?? host.Time;
        var playback = new TimelinePlayback(timeline);
        while (!player.GameObject.IsDestroyed && host.Time - bornAt < 12f)
        {
            playback.Advance(host, host.Time - bornAt);
            host.Step();
            if (PlayerBF.subLevel && LevelUIManager.subLevel is { Judged: true }) return;
        }
    }

    public static void StepUntil(GameHost host, Func<bool> condition, float limit = 8f)
    {
        float start = host.Time;
        while (!condition())
        {
            Assert.True(host.Time - start < limit, "the game never got there");
            host.Step();
        }
    }
}
