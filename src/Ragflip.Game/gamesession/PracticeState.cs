using Ragflip.Platform.Storage;

namespace Ragflip.Game;

/// <summary>While practising: the real save and the session from before practice, given back when it ends.</summary>
public sealed class PracticeState
{
    public IKeyValueStore? realStore;
    public GameSession? realSession;

    /// <summary>The level is being reloaded into practice, so its going away must not end practice.</summary>
    public bool entering;
}
