/*
 * Runs the benchmarks one after another, gathers each figure as a row of text and prints them as a
 * Markdown table at the end, so an exception partway leaves no table. The comparisons, attempts,
 * recording and saves are measured by helper classes, while the local functions at the bottom time
 * and count standing frames, each on a game they boot themselves. Nothing runs in parallel, which
 * keeps one measurement from loading the machine during another.
 */
using System.Diagnostics;
using System.Globalization;
using Ragflip.Game.Headless;

// Speed and allocation figures of the headless game, printed as one table with each figure's reference and aim
// beside it where there is one: run with
//   dotnet run -c Release --project benchmarks/Ragflip.Benchmarks
// Timed figures are medians of several rounds after a warm-up; the physics step and its bare Jitter2 reference
// are measured in interleaved pairs.

var rows = new List<(string Figure, string Value, string Reference)>();
// The invariant culture keeps the decimal point the same on every machine: 1.0456 with F3 becomes
// 1.046.
void Row(string figure, double value, string format, string reference = "") =>
    rows.Add((figure, value.ToString(format, CultureInfo.InvariantCulture), reference));


// The ratio is the median of the per-pair ratios, so it need not equal gameStep divided by
// bareStep. A further 200 pairs run first and are discarded.
var (gameStep, bareStep, stepRatio) = PhysicsReference.Measure(pairs: 2000);
Row("physics step, ragdoll standing, game over bare Jitter2 world of the same rig", stepRatio, "F3", "aim ≤ 1.10");
Row("  game's physics step (µs, median of interleaved pairs)", gameStep, "F1", $"bare Jitter2 step {bareStep.ToString("F1", CultureInfo.InvariantCulture)} µs");
// Pools 100 jumps of 16 pairs, 1600 in all, before taking the medians; each jump also discards one
// warm-up pair.
var (tuckedGame, tuckedBare, tuckedRatio) = PhysicsReference.MeasureTucked(jumps: 100, pairsPerJump: 16);
Row("physics step, ragdoll tucked in a real jump's flight, game over bare Jitter2 step of the same world", tuckedRatio, "F3", "aim ≤ 1.10");
Row("  game's physics step (µs, median of interleaved pairs)", tuckedGame, "F1", $"bare Jitter2 step {tuckedBare.ToString("F1", CultureInfo.InvariantCulture)} µs");
Row("physics step, ragdoll standing, in real frames (µs)", Median(PhysicsStepMicros), "F1");
Row("headless frame, standing (µs)", Median(FrameMicros), "F1");

Row("bytes allocated per standing frame", Median(BytesPerFrame), "F0", "aim 0");
var attempt = AttemptAllocation.FullStageAttempt();
Row("bytes per frame over a whole attempt (squat to respawn, full stage)", attempt.BytesPerFrame, "F1", "aim 0");
// Frames in the first 0.1 of a character's age are left out of this average too, and the last
// count in the reference includes them.
Row("  the same, frames that build nothing and log nothing", attempt.BytesPerFrameBuildingNothing, "F1",
    $"{attempt.FramesAllocating} of {attempt.Frames} frames allocate, {attempt.FramesBuilding} build objects or log");
var level = AttemptAllocation.LevelWithResultScreen();
Row("bytes per frame over a level's attempt and its result screen", level.BytesPerFrame, "F1", "aim 0");
Row("  the same, frames that build nothing and log nothing", level.BytesPerFrameBuildingNothing, "F1",
    $"{level.FramesAllocating} of {level.Frames} frames allocate, {level.FramesBuilding} build objects or log");
var (recordNanos, recordBytes) = RecordingCost.Measure(steps: 1_000_000);
Row("recording the jump control, per physics step (ns)", recordNanos, "F1");
Row("bytes allocated by recording, per physics step", recordBytes, "F3", "aim 0");

Row("quick autoplayer attempts per CPU second", Median(() => AutoplayerSpeed.AttemptsPerCpuSecond(quick: true, attempts: 40)), "F1", "aim ≥ 160");
var (overBare, resumedFrames) = AutoplayerSpeed.OverBareSteps(pairs: 60);
// The reference shows the inverse of the ratio: 1.25 times the bare steps' time reads as 0.80 of
// what they allow.
Row("  a quick attempt (resumed from the standing second) over as many bare Jitter2 steps as it has frames", overBare, "F2",
    $"{resumedFrames} frames; it reaches {(1 / overBare).ToString("F2", CultureInfo.InvariantCulture)} of what the bare step allows");
Row("full autoplayer attempts per CPU second", Median(() => AutoplayerSpeed.AttemptsPerCpuSecond(quick: false, attempts: 10)), "F1");

// The two labels below spell out the 500, so they must change along with this argument.
var (saveMedian, saveWorst) = SaveCost.Measure(saves: 500);
Row("prefs save of a full game's progress, median of 500 (µs)", saveMedian, "F0");
Row("prefs save of a full game's progress, worst of 500 (µs)", saveWorst, "F0");

Console.WriteLine("| figure | value | reference |");
Console.WriteLine("|---|---:|---|");
foreach (var (figure, value, reference) in rows) Console.WriteLine($"| {figure} | {value} | {reference} |");

// Calls the measurement six times: the first result is dropped as warm-up, and the middle one of
// the other five, once sorted, is returned.
static double Median(Func<double> measure)
{
    measure();
    return PhysicsReference.Median(Enumerable.Range(0, 5).Select(_ => measure()).ToArray());
}

static GameHost StandingCharacter()
{
    var host = GameHost.Boot("GymNew", 1, 1, 0, 0, rethrow: false);
    host.StepSeconds(1.5f);
    return host;
}

// The physics step's share of real frames: the time between the fixed-step hooks and the end of the step.
static double PhysicsStepMicros()
{
    var host = StandingCharacter();
    var sw = new Stopwatch();
    double total = 0;
    int steps = 0;
    // Attached only after the character has stood for 1.5 seconds, so earlier steps are not
    // counted. Each "fixed" phase restarts the watch and the "physics" phase after it adds the
    // elapsed time, which makes the mean one per physics step, not per frame.
    host.Engine.FramePhase += phase =>
    {
        if (phase == "fixed") sw.Restart();
        else if (phase == "physics")
        {
            total += sw.Elapsed.TotalMicroseconds;
            steps++;
        }
    };
    host.Step(300);
    return total / steps;
}

static double FrameMicros()
{
    var host = StandingCharacter();
    const int frames = 500;
    var sw = Stopwatch.StartNew();
    host.Step(frames);
    return sw.Elapsed.TotalMicroseconds / frames;
}

static double BytesPerFrame()
{
    var host = StandingCharacter();
    // These extra frames run before the count begins, so first-use allocations in them stay out of
    // the figure.
    host.Step(100);
    const int frames = 500;
    // Counts this thread's allocations only; work done on other threads does not show.
    long before = GC.GetAllocatedBytesForCurrentThread();
    host.Step(frames);
    // The cast avoids integer division: 250 bytes over 500 frames gives 0.5, not 0.
    return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
}
