using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>
/// What the game keeps between frames outside its objects, for one engine: the attempt, the session position, the
/// run's score, the challenges, the economy, the device shape, the menus' answers, the scene singletons and the
/// game's own (the instant replay, the jump button, practice, the stress scene's copies, the confetti made). The
/// game's code names these by static properties of the types that use them, which forward here, to the session of
/// the current engine. A fresh session is a fresh start: an engine begins one when first asked, a reset of progress
/// and practice each begin another, and a replay runs in an engine, and so a session, of its own.
/// </summary>
public sealed class GameSession
{
    public readonly AttemptState Attempt = new();
    public readonly SessionPosition Position = new();
    public readonly RunScore Run = new();
    public readonly ChallengeState Challenges = new();
    public readonly ReplayState Replay = new();
    public readonly GhostState Ghost = new();
    public readonly WorkshopState Workshop = new();
    public readonly JumpButtonState JumpButton = new();
    public readonly PracticeState Practice = new();
    public readonly SceneSingletons Singletons = new();
    public readonly EconomyState Economy = new();
    public readonly DeviceShapeState DeviceShape = new();
    public readonly MenuState Menus = new();

    /// <summary>How many times the stress scene holds the Gym's objects.</summary>
    public int stressCopies = 1;

    /// <summary>Confetti pieces made so far, each seeded by its number.</summary>
    public int confettiMade;

    /// <summary>The session of the engine running now on this thread.</summary>
    public static GameSession Current => Of(Engine.Current);

    /// <summary>The engine's session, begun when first asked for.</summary>
    public static GameSession Of(Engine engine) => engine.Session as GameSession ?? Begin(engine);

    /// <summary>Gives the engine a fresh session and returns it.</summary>
    public static GameSession Begin(Engine engine)
    {
        var session = new GameSession();
        engine.Session = session;
        return session;
    }
}
