namespace Ragflip.Desktop.Options;

// A press or release of the jump control at a time since the start scene began.
internal readonly record struct ScriptedPress(double Time, bool Down);

// A window capture at a time since the start scene began.
internal readonly record struct ScreenshotRequest(double Time, string File);

// What the command line asked for; a player runs with the defaults.
internal sealed record LaunchOptions
{
    public string? DataDir { get; init; }
    public string? Scene { get; init; }
    // The session position to open at: a stage id (1 to 12) and a level id (1 to 7, 7 being the full stage).
    public int? Stage { get; init; }
    public int? Level { get; init; }
    // The stance the first character takes: 0 the backflip, 1 the gainer.
    public int? Stance { get; init; }
    // How many times the Gym's objects the Stress scene holds.
    public int? Stress { get; init; }
    public IReadOnlyList<ScriptedPress> Presses { get; init; } = [];
    public IReadOnlyList<ScreenshotRequest> Screenshots { get; init; } = [];
    public double? QuitAfter { get; init; }
    public bool FramesReport { get; init; }
    public int WindowWidth { get; init; } = 1334;
    public int WindowHeight { get; init; } = 750;

    // Scripted runs step a fixed 1/60 s per frame so their timings repeat on any machine.
    public bool FixedFrameTime => Presses.Count > 0 || Screenshots.Count > 0;
}
