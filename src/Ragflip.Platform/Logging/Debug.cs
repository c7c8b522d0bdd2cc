using Ragflip.Platform.Core;

namespace Ragflip.Platform;

/// <summary>The game's log lines, written to the current engine's log.</summary>
public static class Debug
{
    public static void Log(string text) => Engine.CurrentOrNull?.Log.Info(text);
    public static void LogError(string text) => Engine.CurrentOrNull?.Log.Error(text);
}
