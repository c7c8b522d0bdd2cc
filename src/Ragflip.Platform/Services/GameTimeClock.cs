using Ragflip.Platform.Core;

namespace Ragflip.Platform.Services;

/// <summary>A local clock that runs with the engine's unscaled time from a fixed start, so headless runs repeat exactly.</summary>
public sealed class GameTimeClock(GameClock time, DateTime start) : ILocalClock
{
    public static readonly DateTime DefaultStart = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    public DateTime Now => start.AddSeconds(time.UnscaledTime);
}
