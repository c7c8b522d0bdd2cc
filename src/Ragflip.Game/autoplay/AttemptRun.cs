using Ragflip.Platform.Logging;

namespace Ragflip.Game;

/// <summary>A character just created: its host, its controller, its creation time and what had been banked and flagged before it.</summary>
public sealed record AttemptStart(GameHost Host, PlayerBF Player, float Born, int BankedBefore, bool[][] FlagsBefore);

/// <summary>
/// Plays one attempt headless from a timeline of jump presses and releases and reports what happened. A full
/// attempt runs until the character is replaced (the score banked); a quick one stops just after the landing is
/// judged and predicts the banked score, which is what a timing search needs.
/// </summary>
public static class AttemptRun
{
    /// <summary>The character's age, in seconds, at which it has stood its first second and may be pressed.</summary>
    public const float StandingAge = 1f;

    const float Patience = 12f;

    /// <summary>The attempt that starts on the character the host's next frame holds.</summary>
    public static AttemptStart Begin(GameHost host, string where)
    {
        host.Step();
        var player = host.Player ?? throw new InvalidOperationException($"No character in {where}");
        var session = GameSession.Of(host.Engine);
        return new AttemptStart(host, player, host.Time, session.Run.finalScore, SnapshotFlags(session.Challenges));
    }

    /// <summary>
    /// Plays the timeline on the attempt's character. <paramref name="whileStanding"/> hears, once, the character's age
    /// at the first frame it is <see cref="StandingAge"/> old, if nothing was judged by then.
    /// </summary>
    public static AttemptReport Play(AttemptStart start, JumpTimeline timeline, bool quick, Action<float>? whileStanding = null)
    {
        var (host, player, born, bankedBefore, flagsBefore) = start;
        var session = GameSession.Of(host.Engine);
        float? judgedAt = null;
        var playback = new TimelinePlayback(timeline);

        while (!player.GameObject.IsDestroyed)
        {
            float t = host.Time - born;
            if (whileStanding != null && t >= StandingAge)
            {
                if (judgedAt == null) whileStanding(t);
                whileStanding = null;
            }
            playback.Advance(host, t);
            host.Step();
            if (judgedAt == null && (player.nailedIt || session.Attempt.fallen)) judgedAt = host.Time;
            if (quick && judgedAt != null) break;
            if (judgedAt != null && host.Time - judgedAt > 3.5f) break;
            // An ordinary level ends when its result screen has judged it: nothing after that counts.
            if (PlayerBF.subLevel && LevelUIManager.subLevel is { Judged: true }) break;
            if (t > Patience) break;
        }

        var outcome = session.Attempt.fallen && !player.nailedIt ? AttemptOutcome.Crash
            : player.nailedIt ? (player.landedZone >= 0 ? AttemptOutcome.ZoneLanding : AttemptOutcome.LandedOutside)
            : AttemptOutcome.Unfinished;
        int score = quick ? ReplayOutcome.PredictedScore(outcome, player.landedZone) : session.Run.finalScore - bankedBefore;
        return new AttemptReport(outcome, player.landedZone, player.flips, player.tuckCount, score, session.Attempt.landedOnObs,
            DiffFlags(session.Challenges, flagsBefore))
        {
            ErrorLines = host.Log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text).ToList(),
            LiveObjects = host.Engine.Objects.Count(o => !o.IsDestroyed),
            LandedOn = session.Attempt.landedOn,
        };
    }

    /// <summary>Every stage's challenge flags by the name of their field, as reports name them.</summary>
    internal static readonly (string Name, Func<ChallengeState, bool[]> Flags)[] FlagArrays =
    [
        (nameof(ChallengeState.gymSpecial), c => c.gymSpecial),
        (nameof(ChallengeState.mountSpecial), c => c.mountSpecial),
        (nameof(ChallengeState.gallerySpecial), c => c.gallerySpecial),
        (nameof(ChallengeState.citySpecial), c => c.citySpecial),
        (nameof(ChallengeState.houseSpecial), c => c.houseSpecial),
        (nameof(ChallengeState.shipSpecial), c => c.shipSpecial),
        (nameof(ChallengeState.islandSpecial), c => c.islandSpecial),
        (nameof(ChallengeState.hauntedSpecial), c => c.hauntedSpecial),
        (nameof(ChallengeState.ufoSpecial), c => c.ufoSpecial),
        (nameof(ChallengeState.farmSpecial), c => c.farmSpecial),
        (nameof(ChallengeState.winterSpecial), c => c.winterSpecial),
        (nameof(ChallengeState.kitchenSpecial), c => c.kitchenSpecial),
        (nameof(ChallengeState.playerStageSpecial), c => c.playerStageSpecial),
    ];

    static bool[][] SnapshotFlags(ChallengeState challenges) => Array.ConvertAll(FlagArrays, f => (bool[])f.Flags(challenges).Clone());

    static List<string> DiffFlags(ChallengeState challenges, bool[][] before)
    {
        var changes = new List<string>();
        for (int a = 0; a < FlagArrays.Length; a++)
        {
            var (name, flags) = FlagArrays[a];
            var now = flags(challenges);
            for (int i = 0; i < now.Length; i++)
                if (now[i] != before[a][i]) changes.Add($"{name}[{i}]={(now[i] ? "true" : "false")}");
        }
        return changes;
    }
}
