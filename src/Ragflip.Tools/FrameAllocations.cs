using Ragflip.Game;
using Ragflip.Platform.Core;

namespace Ragflip.Tools;

/// <summary>
/// One frame as an allocation check sees it: seconds since the character appeared, the bytes the frame allocated on
/// the playing thread, and what in it makes new objects by nature: game objects built, routines started (each is
/// its iterator), contacts begun (the physics engine makes its records of a new contact), a log line written.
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
        while (frames.Count < mostFrames && playing())
        {
            playback.Advance(host, host.Time - born);
            before.Clear();
            before.UnionWith(host.Engine.Objects);
            int lines = host.Log.Lines.Count;
            long routines = host.Engine.Routines.Started, contacts = host.Engine.Physics.ContactsBegun;
            long start = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - start;
            frames.Add(new FrameAllocation(host.Time - born, bytes, host.Engine.Objects.Any(o => !before.Contains(o)),
                host.Engine.Routines.Started > routines, host.Engine.Physics.ContactsBegun > contacts, host.Log.Lines.Count > lines));
        }
        return frames;
    }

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

    /// <summary>The character's whole attempt: from now until another character replaces it.</summary>
    public static List<FrameAllocation> WholeAttempt(GameHost host, PlayerBF player, JumpTimeline timeline, int mostFrames = 2000) =>
        Record(host, timeline, () => host.Player == null || host.Player == player, mostFrames);
}
