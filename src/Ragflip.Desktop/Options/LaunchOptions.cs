namespace Ragflip.Desktop.Options;

// The scripted entries are classes: lists of them share the runtime's precompiled code for reference types,
// where lists of structs would be compiled at launch, before the window can open.

// A press or release of the jump control at a time since the start scene began.
internal sealed record ScriptedPress(double Time, bool Down);

// A tap of a keyboard key (raylib's name for it) at a time since the start scene began.
internal sealed record ScriptedKey(double Time, Raylib_cs.KeyboardKey Key);

// A window capture at a time since the start scene began.
internal sealed record ScreenshotRequest(double Time, string File);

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
    public IReadOnlyList<ScriptedKey> Keys { get; init; } = [];
    public IReadOnlyList<ScreenshotRequest> Screenshots { get; init; } = [];
    public double? QuitAfter { get; init; }
    public bool FramesReport { get; init; }
    // The frames report's frames count from this game time on.
    public double? MeasureFrom { get; init; }
    // A replay file to play at start, and whether at half speed.
    public string? Replay { get; init; }
    public bool ReplayHalfSpeed { get; init; }
    public int WindowWidth { get; init; } = 1334;
    public int WindowHeight { get; init; } = 750;
    // Whether --window gave the size, which then wins over the size the last run left.
    public bool WindowSizeGiven { get; init; }

    // Scripted runs step a fixed 1/60 s per frame so their timings repeat on any machine.
    public bool FixedFrameTime => Presses.Count > 0 || Keys.Count > 0 || Screenshots.Count > 0;
}
