using System.Runtime.CompilerServices;

namespace Ragflip.Game.Tests;

static class ProcessStart
{
    // Runs before any test touches the game, so the capture sees every static as a fresh process has it.
    [ModuleInitializer]
    internal static void CaptureGameStatics() => GameStatics.CaptureProcessStart();
}
