namespace Ragflip.Game;

/// <summary>
/// Every static of the game back to its process-start value, as a fresh process would have them. The start values
/// are captured once, by the first reset or by an earlier explicit capture, and cover every static field of the
/// game's assembly.
/// </summary>
public static class GameStatics
{
    static StaticsSnapshot? _processStart;

    /// <summary>Captures the statics as they stand, unless they were captured already; call it before the game runs.</summary>
    public static void CaptureProcessStart() => _processStart ??= StaticsSnapshot.Capture(GameTypes());

    /// <summary>The statics of the game running now, to put back after a replay borrowed them.</summary>
    public static StaticsSnapshot CaptureRunning() => StaticsSnapshot.Capture(GameTypes(), keepReferences: true);

    public static void ResetAll()
    {
        CaptureProcessStart();
        _processStart!.Restore();
    }

    // The capture itself is kept out: a reset must not forget it. So are JSON contexts made at build time, whose
    // statics hold only fixed type information.
    static IEnumerable<Type> GameTypes() => typeof(GameStatics).Assembly.GetTypes()
        .Where(t => t != typeof(GameStatics) && !t.IsSubclassOf(typeof(System.Text.Json.Serialization.JsonSerializerContext)));
}
