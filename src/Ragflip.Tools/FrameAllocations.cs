using Ragflip.Game.Autoplay;
using Ragflip.Game.Ghost;
using Ragflip.Game.Headless;
using Ragflip.Game.Menus;
using Ragflip.Game.Players;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Tools;

/// <summary>
/// One frame as an allocation check sees it: seconds since the character appeared, the bytes the frame allocated on
/// the playing thread, and what in it makes new objects by nature: game objects built, routines started (each is
/// its iterator), contacts begun (the physics engine makes its records of a new contact), a log line written, in the
/// game's engine or in the engine of the ghost it races (whose frames run inside the game's).
/// </summary>
public readonly record struct FrameAllocation(float Age, long Bytes, bool Built, bool StartedRoutines, bool BeganContacts, bool Logged)
{
    public bool BuiltOrLogged => Built || StartedRoutines || BeganContacts || Logged;
}

/// <summary>
/// Plays frames of a host and records what each one allocated. The games it boots run in Jitter worlds never used
/// before, so what a frame allocates never depends on what another engine (on this thread or another) left behind.
/// </summary>
public static class FrameAllocations
{
    /// <summary>Steps until a character other than <paramref name="previous"/> is there, and returns it.</summary>
    public static PlayerBF NextCharacter(GameHost host, PlayerBF? previous)
    {
        PlayerBF? player = null;
        while (player == null || player == previous)
        {
            host.Step();
            player = host.Player;
        }
        return player;
    }

    /// <summary>
    /// Plays <paramref name="timeline"/> from now, frame by frame, while <paramref name="playing"/> holds and at most
    /// <paramref name="mostFrames"/> frames.
    /// </summary>
    public static List<FrameAllocation> Record(GameHost host, JumpTimeline timeline, Func<bool> playing, int mostFrames)
    {
        var playback = new TimelinePlayback(timeline);
        float born = host.Time;
        var frames = new List<FrameAllocation>();
        var before = new HashSet<GameObject>();
        var ghostBefore = new HashSet<GameObject>();
        while (frames.Count < mostFrames && playing())
        {
            playback.Advance(host, host.Time - born);
            before.Clear();
            before.UnionWith(host.Engine.Objects);
            var ghost = Ghost(host);
            ghostBefore.Clear();
            if (ghost != null) ghostBefore.UnionWith(ghost.Engine.Objects);
            var counts = Counts.Of(host, ghost);
            long start = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - start;
            var after = Counts.Of(host, ghost);
            bool built = host.Engine.Objects.Any(o => !before.Contains(o))
                || Ghost(host) != ghost || (ghost != null && ghost.Engine.Objects.Any(o => !ghostBefore.Contains(o)));
            frames.Add(new FrameAllocation(host.Time - born, bytes, built, after.Routines > counts.Routines, after.Contacts > counts.Contacts, after.Lines > counts.Lines));
        }
        return frames;
    }

    // The host of the ghost the scene's character races now, if any.
    // What the game's engine and its ghost's have made so far: log lines, routines started, contacts begun.
    readonly record struct Counts(long Lines, long Routines, long Contacts)
    {
        public static Counts Of(GameHost host, GameHost? ghost) => new(
            host.Log.Lines.Count + (ghost?.Log.Lines.Count ?? 0),
            host.Engine.Routines.Started + (ghost?.Engine.Routines.Started ?? 0),
            host.Engine.Physics.ContactsBegun + (ghost?.Engine.Physics.ContactsBegun ?? 0));
    }

    static GameHost? Ghost(GameHost host) => host.Find("GhostCanvas")?.GetComponent<GhostRacer>()?.Run?.Host;

    /// <summary>
    /// A level's attempt played on for <paramref name="frames"/> frames, through its result screen, in an engine that
    /// has just played <paramref name="levelBefore"/> of the same stage so: the engine's queues and pools have grown to
    /// what a level needs, as in a game played on. <paramref name="beforeLoad"/> runs just before the level loads;
    /// hook failures are rethrown unless <paramref name="rethrow"/> is false.
    /// </summary>
    public static List<FrameAllocation> LevelAfterAnother(string scene, int stage, int levelBefore, int level, JumpTimeline timeline, int frames, Action<GameHost>? beforeLoad = null, bool rethrow = true)
    {
        var host = GameHost.Boot(scene, stage, levelBefore, 0, 0, null, rethrow, spareWorld: false);
        NextCharacter(host, null);
        Record(host, timeline, () => true, frames);
        LvlBtnHandler.activeLevel = level;
        beforeLoad?.Invoke(host);
        host.Engine.Scenes.LoadNow(scene);
        NextCharacter(host, null);
        return Record(host, timeline, () => true, frames);
    }

    /// <summary>
    /// The second whole attempt of a scene booted at <paramref name="stage"/> and <paramref name="level"/>, each
    /// attempt played on <paramref name="timeline"/>: the engine's queues and pools have grown in the first.
    /// </summary>
    public static List<FrameAllocation> SecondAttempt(string scene, int stage, int level, int stance, JumpTimeline timeline, bool rethrow = true)
    {
        var host = GameHost.Boot(scene, stage, level, stance, 0, null, rethrow, spareWorld: false);
        var first = NextCharacter(host, null);
        WholeAttempt(host, first, timeline);
        return WholeAttempt(host, NextCharacter(host, first), timeline);
    }

    /// <summary>
    /// A level's third attempt, each attempt played on <paramref name="timeline"/> for <paramref name="frames"/> frames and
    /// retried from its result screen: the third races the ghost of the best of the two before it, and the engine and the
    /// ghost's way have run before. <paramref name="beforeFirst"/> runs before the first attempt; the second value says
    /// whether a ghost raced the third.
    /// </summary>
    public static (List<FrameAllocation> Frames, bool Raced) RacedAttempt(string scene, int stage, int level, JumpTimeline timeline, int frames,
        Action<GameHost>? beforeFirst = null, bool rethrow = true)
    {
        var host = GameHost.Boot(scene, stage, level, 0, level - 1, null, rethrow, spareWorld: false);
        beforeFirst?.Invoke(host);
        List<FrameAllocation> played = [];
        PlayerBF? previous = null;
        for (int attempt = 0; attempt < 3; attempt++)
        {
            if (attempt > 0) host.Find("Retry")!.GetComponent<UiButton>()!.OnPointerClick();
            previous = NextCharacter(host, previous);
            played = Record(host, timeline, () => true, frames);
        }
        return (played, Ghost(host) != null);
    }

    /// <summary>The character's whole attempt: from now until another character replaces it.</summary>
    public static List<FrameAllocation> WholeAttempt(GameHost host, PlayerBF player, JumpTimeline timeline, int mostFrames = 2000) =>
        Record(host, timeline, () => host.Player == null || host.Player == player, mostFrames);
}
