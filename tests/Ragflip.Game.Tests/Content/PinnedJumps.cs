namespace Ragflip.Game.Tests.Content;

// Pinned timelines of a stage's proofs: each must reach its goal as it is and under every combination of its
// inputs moved by 0.03 s, so a change to the rig or the layout that narrows a window fails here rather than in a
// player's thumbs. The full stage is played through in one scene, attempt after attempt.
static class PinnedJumps
{
    public const float Shift = 0.03f;

    public static bool InZone(AttemptReport r) => r.Outcome == AttemptOutcome.ZoneLanding;

    /// <summary>A zone landing scoring the level's gold, and with it its silver and bronze.</summary>
    public static Func<AttemptReport, bool> Gold(SubLevelData level) => r => InZone(r) && r.Score >= level.goldScore;

    public static void AssertRobust(AttemptSetup setup, Func<AttemptReport, bool> goal, JumpTimeline timeline)
    {
        var report = setup.Play(timeline);
        Assert.True(goal(report), $"{timeline}: {report}");
        var misses = TimingSearch.Misses(setup, timeline, goal, Shift).Select(m => $"{m.Timeline}: {m.Report}").ToList();
        Assert.True(misses.Count == 0, $"moved by {Shift} s, {misses.Count} copies miss: {string.Join("; ", misses)}");
    }

    /// <summary>An attempt at an ordinary level's own spawn point (level n plays spawn point n - 1).</summary>
    public static AttemptSetup AtLevel(int stage, int level, int stance) => AttemptSetup.OnStage(stage, level - 1, stance, level);

    /// <summary>Whether the attempt, played to its end, raised its level's flag in the stage's flag array.</summary>
    public static bool RaisesLevelFlag(AttemptSetup setup, JumpTimeline timeline, string array) =>
        setup.Play(timeline, quick: false).ChangedFlags.Contains($"{array}[{setup.Level - 1}]=true");

    /// <summary>
    /// Plays the full stage, one jump per spawn point in its stance (changed with the stance button's action before
    /// the jump when it differs), and answers the stage's three full-stage flags once the stage is completed, with
    /// the run's total score.
    /// </summary>
    public static (bool[] Specials, int Score) PlayFullStage(int stage, IReadOnlyList<(int Stance, JumpTimeline Jump)> jumps)
    {
        var host = GameHost.Boot(StageModel.GetSceneName(stage), stage, FullStage.Level, jumps[0].Stance);
        host.Step();
        for (int spawn = 0; spawn < jumps.Count; spawn++)
        {
            StepUntil(host, () => host.Player != null && Stages.activeSpawn == spawn, $"spawn point {spawn} never got its character");
            if (Stages.stance != jumps[spawn].Stance)
            {
                Stages.Singleton!.ChangeStance();
                host.Step();
            }
            var player = host.Player!;
            float born = host.Time;
            var playback = new TimelinePlayback(jumps[spawn].Jump);
            while (!player.GameObject.IsDestroyed && host.Time - born < 15f)
            {
                playback.Advance(host, host.Time - born);
                host.Step();
            }
        }
        StepUntil(host, () => host.Count("FullStage: stage completed") == 1, "the full stage was never completed");
        var flags = Challenges.SpecialsOf(stage)!;
        return ([flags[5], flags[6], flags[7]], (int)Score.finalScore);
    }

    static void StepUntil(GameHost host, Func<bool> condition, string failure)
    {
        float start = host.Time;
        while (!condition())
        {
            Assert.True(host.Time - start < 8f, failure);
            host.Step();
        }
    }
}
