using System.Reflection;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;

namespace Ragflip.Game;

/// <summary>
/// Plays one attempt headless from a timeline of jump presses and releases and reports what happened.
/// A full attempt runs until the character is replaced (the score banked); a quick one stops just after the
/// landing is judged and predicts the banked score, which is what a timing search needs.
/// </summary>
public static class Autoplayer
{
    const float Patience = 12f;

    /// <summary>Plays one attempt; with a <paramref name="store"/> the game reads and saves through it, else through a fresh memory store.</summary>
    public static AttemptReport Play(string scene, int stage, int level, int spawn, int stance, JumpTimeline timeline, bool quick = false,
        IKeyValueStore? store = null)
    {
        var host = GameHost.Boot(scene, stage, level, stance, spawn, store, rethrow: true);
        host.Step();
        var player = host.Player ?? throw new InvalidOperationException($"No character in {scene} at spawn {spawn}");
        var flagsBefore = SnapshotFlags();
        int bankedBefore = Score.finalScore;
        float born = host.Time;
        float? judgedAt = null;
        var playback = new TimelinePlayback(timeline);

        while (!player.GameObject.IsDestroyed)
        {
            float t = host.Time - born;
            playback.Advance(host, t);
            host.Step();
            if (judgedAt == null && (player.nailedIt || PlayerBF.fallen)) judgedAt = host.Time;
            if (quick && judgedAt != null) break;
            if (judgedAt != null && host.Time - judgedAt > 3.5f) break;
            if (t > Patience) break;
        }

        var outcome = PlayerBF.fallen && !player.nailedIt ? AttemptOutcome.Crash
            : player.nailedIt ? (player.landedZone >= 0 ? AttemptOutcome.ZoneLanding : AttemptOutcome.LandedOutside)
            : AttemptOutcome.Unfinished;
        int score = quick ? ReplayOutcome.PredictedScore(outcome, player.landedZone) : Score.finalScore - bankedBefore;
        return new AttemptReport(outcome, player.landedZone, player.flips, player.tuckCount, score, PlayerBF.landedOnObs, DiffFlags(flagsBefore))
        {
            ErrorLines = host.Log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text).ToList(),
            LiveObjects = host.Engine.Objects.Count(o => !o.IsDestroyed),
        };
    }

    static readonly FieldInfo[] FlagArrays = typeof(Challenges)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.FieldType == typeof(bool[]))
        .ToArray();

    static Dictionary<string, bool[]> SnapshotFlags() =>
        FlagArrays.ToDictionary(f => f.Name, f => (bool[])((bool[])f.GetValue(null)!).Clone());

    static List<string> DiffFlags(Dictionary<string, bool[]> before)
    {
        var changes = new List<string>();
        foreach (var f in FlagArrays)
        {
            var now = (bool[])f.GetValue(null)!;
            for (int i = 0; i < now.Length; i++)
                if (now[i] != before[f.Name][i]) changes.Add($"{f.Name}[{i}]={(now[i] ? "true" : "false")}");
        }
        return changes;
    }
}
