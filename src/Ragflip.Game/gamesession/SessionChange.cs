using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>
/// A running engine's session changed as a new launch would begin one: afresh for a reset of progress, afresh but
/// at the same session position and screen shape for practice, and back to the one practice put aside. The hat registry outlives
/// scene loads and is known to the session, so it is dropped and the next scene makes one.
/// </summary>
internal static class SessionChange
{
    /// <summary>Begins a fresh session and returns the one it replaces.</summary>
    public static GameSession BeginAfresh(Engine engine, bool keepPosition)
    {
        var before = GameSession.Of(engine);
        var fresh = GameSession.Begin(engine);
        if (keepPosition)
        {
            fresh.Position.Keep(before.Position);
            fresh.DeviceShape.Keep(before.DeviceShape);
            fresh.Workshop.Keep(before.Workshop);
        }
        DropHatRegistry(engine);
        return before;
    }

    /// <summary>Gives the engine a session put aside earlier, at the session position it has now.</summary>
    public static void GiveBack(Engine engine, GameSession session)
    {
        session.Position.Keep(GameSession.Of(engine).Position);
        engine.Session = session;
        DropHatRegistry(engine);
    }

    static void DropHatRegistry(Engine engine)
    {
        if (engine.Find(HatRegistry.ObjectName) is { } registry) engine.Destroy(registry);
    }
}
