namespace Ragflip.Game;

/// <summary>
/// The attempts the replay feature knows of: the last one the player finished, the one a replay is playing
/// (its character takes the jump control from the recording instead of the player), and a replay asked for
/// by a button of the game's own screens, for the window to take up.
/// </summary>
public static class InstantReplay
{
    public static ReplayRecording? Last { get; internal set; }

    public static ReplayRecording? Playing { get; set; }

    /// <summary>How the replay playing now was judged, once it was.</summary>
    public static ReplayOutcome? Replayed { get; internal set; }

    public static bool Requested { get; private set; }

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
