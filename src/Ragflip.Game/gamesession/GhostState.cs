using Ragflip.Game.Replay;

namespace Ragflip.Game;

/// <summary>The ghost's side of the session: a replay the player chose to race, and the kept best attempts already reported as not raceable.</summary>
public sealed class GhostState
{
    /// <summary>A replay raced in place of the kept best attempts, at its own stage and spawn point.</summary>
    public ReplayRecording? raced;

    /// <summary>The places whose kept attempt could not be raced and said so in the log, each once a session.</summary>
    public readonly HashSet<string> reported = [];
}
