using Ragflip.Game;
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

    static AttemptStart Begin(GameHost host, AttemptPlace place) => AttemptRun.Begin(host, $"{place.Scene} at spawn {place.Spawn}");

    // With a place to keep at, the game is kept at the first frame past the standing age if nothing was pressed or judged yet.
    static AttemptReport Run(AttemptStart start, JumpTimeline timeline, bool quick, AttemptPlace? keepAt) =>
        AttemptRun.Play(start, timeline, quick, keepAt is { } place ? age =>
        {
            if (StandingStart.PressesAfter(timeline, age)) StandingStart.Keep(place, start, age);
        } : null);
}
