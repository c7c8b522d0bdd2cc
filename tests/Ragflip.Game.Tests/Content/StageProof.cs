namespace Ragflip.Game.Tests.Content;

// What the stages' content checks share: a pinned timeline must reach its goal under every combination of its
// inputs moved by 0.03 s, and a full stage is played as six attempts in a row through the real session.
static class StageProof
{
    public const float Shift = 0.03f;

    /// <summary>A timeline written as its times, "1.10 1.40 1.90 2.10".</summary>
    public static JumpTimeline T(string times) =>
        JumpTimeline.Of([.. times.Split(' ').Select(t => float.Parse(t, System.Globalization.CultureInfo.InvariantCulture))]);

    /// <summary>An attempt of an ordinary level, at its own spawn point.</summary>
    public static AttemptSetup Level(int stage, int level, int stance) => AttemptSetup.OnStage(stage, level - 1, stance, level);

    public static void AssertRobust(AttemptSetup setup, JumpTimeline timeline, Func<AttemptReport, bool> goal)
    {
        var report = setup.Play(timeline);
        Assert.True(goal(report), $"{timeline}: {report}");
        var misses = TimingSearch.Misses(setup, timeline, goal, Shift).Select(m => $"{m.Timeline}: {m.Report}").ToList();
        Assert.True(misses.Count == 0, $"moved by {Shift} s, {misses.Count} copies miss: {string.Join("; ", misses)}");
    }

    /// <summary>The goal reached by a landing the level's thresholds judge: a zone landing scoring at least <paramref name="score"/>.</summary>
    public static Func<AttemptReport, bool> Scores(int score) => r => r.Outcome == AttemptOutcome.ZoneLanding && r.Score >= score;

    /// <summary>The level's threshold for "bronze", "silver" or "gold".</summary>
    public static int Threshold(StageData data, int level, string award)
    {
        var thresholds = data.subLevels[level - 1];
        return award switch { "gold" => thresholds.goldScore, "silver" => thresholds.silverScore, _ => thresholds.bronzeScore };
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
            if (shifted.Times.Zip(shifted.Times.Skip(1)).All(p => p.First < p.Second)) yield return shifted;
        }
    }

    /// <summary>
    /// Plays the full stage (level 7) from its first spawn point, one timeline per spawn point in order, each on
    /// the character that has just appeared, and steps on until the full-stage screen has judged the stage.
    /// </summary>
    public static GameHost PlayFullStage(int stage, params JumpTimeline[] bySpawn) => PlayFullStage(stage, stance: 0, bySpawn);

    /// <summary>The full stage played as above, every jump in the given stance.</summary>
    public static GameHost PlayFullStage(int stage, int stance, params JumpTimeline[] bySpawn)
    {
        var host = GameHost.Boot(StageModel.GetSceneName(stage), stage, 7, stance);
        host.Step();
        for (int spawn = 0; spawn < bySpawn.Length; spawn++)
        {
            StepUntil(host, () => host.Player != null && Stages.activeSpawn == spawn, 8f);
            var player = host.Player!;
            float born = host.Time;
            var playback = new TimelinePlayback(bySpawn[spawn]);
            while (!player.GameObject.IsDestroyed && host.Time - born < 12f)
            {
                playback.Advance(host, host.Time - born);
                host.Step();
            }
        }
        host.StepSeconds(6f);
        return host;
    }

    /// <summary>The full stage played in one stance: its three full-stage flags once it is judged, and the run's score.</summary>
    public static (bool[] Specials, int Score) FullStageResult(int stage, int stance, params JumpTimeline[] bySpawn)
    {
        var host = PlayFullStage(stage, stance, bySpawn);
        Assert.Equal(1, host.Count("FullStage: stage completed"));
        return (Challenges.SpecialsOf(stage)![5..8], Score.finalScore);
    }

    static void StepUntil(GameHost host, Func<bool> condition, float limit)
    {
        float start = host.Time;
        while (!condition())
        {
            Assert.True(host.Time - start < limit, "the stage never moved on to the next spawn point");
            host.Step();
        }
    }
}
