using Ragflip.Game;
using Ragflip.Tools.Snapshots;

namespace Ragflip.Tools;

/// <summary>Where an attempt is played: the scene, the session position, the spawn point and the stance.</summary>
readonly record struct AttemptPlace(string Scene, int Stage, int Level, int Spawn, int Stance);

/// <summary>
/// An attempt's game as it stood while the character stood still, before any input: the character's first second
/// plays the same for every timeline of a place that presses later, so attempts after the first start from here.
/// The game is put back in place (its engine with its objects, session and physics as they were at that frame), and
/// a timeline then plays on exactly as in a fresh process. One start is kept per thread, the last place played.
/// </summary>
sealed class StandingStart
{
    /// <summary>The character's age at which the game is kept, in seconds: the end of its standing second.</summary>
    public const float Age = AttemptRun.StandingAge;

    [ThreadStatic] static StandingStart? _kept;

    /// <summary>
    /// The place of the last attempt that booted on this thread. Keeping a game costs as much as several attempts, so
    /// a place is kept only when it boots twice in a row: the first attempt of a search, not every attempt of a round
    /// over many places.
    /// </summary>
    [ThreadStatic] public static AttemptPlace? LastBooted;

    readonly AttemptPlace _place;
    readonly HeapSnapshot _snapshot;

    StandingStart(AttemptPlace place, AttemptStart attempt, float age)
    {
        _place = place;
        Attempt = attempt;
        AgeKept = age;
        _snapshot = HeapSnapshot.Capture([attempt.Host, attempt]);
    }

    public AttemptStart Attempt { get; }

    /// <summary>The character's age at the frame kept.</summary>
    public float AgeKept { get; }

    /// <summary>Whether a timeline's first press comes after the frame kept, so it cannot have acted before it.</summary>
    public static bool PressesAfter(JumpTimeline timeline, float age) => timeline.Times.Count == 0 || timeline.Times[0] > age + TimelinePlayback.Lead;

    /// <summary>The kept start of the place, put back as it stood, if one is kept and the timeline presses after it.</summary>
    public static StandingStart? Resume(AttemptPlace place, JumpTimeline timeline)
    {
        var kept = _kept;
        if (kept == null || kept._place != place || !PressesAfter(timeline, kept.AgeKept)) return null;
        kept._snapshot.Restore();
        kept.Attempt.Host.Engine.MakeCurrent();
        return kept;
    }

    /// <summary>Keeps the attempt's game as it stands now for later attempts at the place.</summary>
    public static void Keep(AttemptPlace place, AttemptStart attempt, float age) => _kept = new StandingStart(place, attempt, age);

    /// <summary>
    /// Before a boot: whether the place's start is kept; one of another place is given up, its Jitter world going
    /// back for the next engine to take.
    /// </summary>
    public static bool KeepsOnly(AttemptPlace place)
    {
        var kept = _kept;
        if (kept == null || kept._place == place) return kept != null;
        _kept = null;
        kept.Attempt.Host.Engine.Physics.Recycle();
        return false;
    }

    /// <summary>The place whose start is kept on this thread, if any.</summary>
    public static AttemptPlace? KeptAt => _kept?._place;

    /// <summary>Whether the attempt's host is the one kept, so its physics world must stay.</summary>
    public static bool Keeps(GameHost host) => _kept?.Attempt.Host == host;
}
