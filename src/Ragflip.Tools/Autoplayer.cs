using Ragflip.Game;
using Ragflip.Game.Headless;
using Ragflip.Game.Players;
using Ragflip.Game.Replay;
using Ragflip.Game.Results;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;

namespace Ragflip.Tools;

/// <summary>
/// Plays one attempt headless from a timeline of jump presses and releases and reports what happened.
/// A full attempt runs until the character is replaced (the score banked); a quick one stops just after the
/// landing is judged and predicts the banked score, which is what a timing search needs. Each attempt runs as a
/// fresh process would: an attempt at a place booted just before boots the game and keeps it as it stands at the end
/// of the character's standing second (<see cref="StandingStart"/>); later ones at the same place that press after
/// that moment start from it, put back in place, instead of building the scene and standing again. The Jitter world of a game given up is
/// emptied and taken again, which costs far less than making one and simulates the same.
/// </summary>
public static class Autoplayer
{
    const float Patience = 12f;

    /// <summary>Plays one attempt; with a <paramref name="store"/> the game reads and saves through it, else through a fresh memory store.</summary>
    public static AttemptReport Play(string scene, int stage, int level, int spawn, int stance, JumpTimeline timeline, bool quick = false,
        IKeyValueStore? store = null) => Play(scene, stage, level, spawn, stance, timeline, quick, store, spareWorld: true);

    /// <summary>
    /// As <see cref="Play(string, int, int, int, int, JumpTimeline, bool, IKeyValueStore?)"/>; without a spare world, in a Jitter world
    /// never used before and from a boot of its own.
    /// </summary>
    internal static AttemptReport Play(string scene, int stage, int level, int spawn, int stance, JumpTimeline timeline, bool quick,
        IKeyValueStore? store, bool spareWorld) => Play(new AttemptPlace(scene, stage, level, spawn, stance), timeline, quick, store, reuse: spareWorld);

    static AttemptReport Play(AttemptPlace place, JumpTimeline timeline, bool quick, IKeyValueStore? store, bool reuse)
    {
        // A given store lives on after the attempt, so only attempts in a store of their own start from a kept game.
        bool keeps = reuse && store == null;
        if (keeps && StandingStart.Resume(place, timeline) is { } standing) return Run(standing.Attempt, timeline, quick, keepAt: null);
        // A timeline pressing before the kept frame, or any other boot, leaves the place's kept game for the next attempt.
        bool keptHere = StandingStart.KeepsOnly(place);
        bool again = StandingStart.LastBooted == place;
        var host = GameHost.Boot(place.Scene, place.Stage, place.Level, place.Stance, place.Spawn, store, rethrow: true, spareWorld: reuse);
        StandingStart.LastBooted = place;
        try { return Run(Begin(host, place), timeline, quick, keepAt: keeps && again && !keptHere ? place : null); }
        finally
        {
            if (!StandingStart.Keeps(host)) host.Engine.Physics.Recycle();
        }
    }

    static AttemptStart Begin(GameHost host, AttemptPlace place)
    {
        host.Step();
        var player = host.Player ?? throw new InvalidOperationException($"No character in {place.Scene} at spawn {place.Spawn}");
        var session = GameSession.Of(host.Engine);
        return new AttemptStart(host, player, host.Time, session.Run.finalScore, SnapshotFlags(session.Challenges));
    }

    // With a place to keep at, the game is kept at the first frame past the standing age if nothing was pressed or judged yet.
    static AttemptReport Run(AttemptStart start, JumpTimeline timeline, bool quick, AttemptPlace? keepAt)
    {
        var (host, player, born, bankedBefore, flagsBefore) = start;
        var session = GameSession.Of(host.Engine);
        float? judgedAt = null;
        var playback = new TimelinePlayback(timeline);

        while (!player.GameObject.IsDestroyed)
        {
            float t = host.Time - born;
            if (keepAt is { } place && t >= StandingStart.Age)
            {
                if (judgedAt == null && StandingStart.PressesAfter(timeline, t)) StandingStart.Keep(place, start, t);
                keepAt = null;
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
