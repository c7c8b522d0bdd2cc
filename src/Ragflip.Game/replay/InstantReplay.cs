namespace Ragflip.Game.Replay;

/// <summary>
/// The attempts the replay feature knows of: the last one the player finished, the one a replay is playing
/// (its character takes the jump control from the recording instead of the player), and a replay asked for
/// by a button of the game's own screens, for the window to take up.
/// </summary>
public static class InstantReplay
{
    public static ReplayRecording? Last { get => State.last; internal set => State.last = value; }

    public static ReplayRecording? Playing { get => State.playing; set => State.playing = value; }

    /// <summary>How the replay playing now was judged, once it was.</summary>
    public static ReplayOutcome? Replayed { get => State.replayed; internal set => State.replayed = value; }

    public static bool Requested { get => State.requested; private set => State.requested = value; }

    static ReplayState State => GameSession.Current.Replay;

    /// <summary>Asks for the last attempt to be played again; nothing happens without one.</summary>
    public static void Request() => Requested = Last != null;

    /// <summary>True once per request.</summary>
    public static bool TakeRequest()
    {
        bool asked = Requested;
        Requested = false;
        return asked;
    }
}
