using System.Diagnostics;
using Ragflip.Game;

// Speed and allocation figures of the headless game: run with
//   dotnet run -c Release --project benchmarks/Ragflip.Benchmarks
// Each figure is the median of several rounds, after a warm-up.

// The first reset captures every static of the game, so it is timed once, before anything else has run.
var firstReset = Stopwatch.StartNew();
GameStatics.ResetAll();
double firstResetMillis = firstReset.Elapsed.TotalMilliseconds;

var figures = new List<(string Name, string Value)>
{
    ("first reset of the game's statics, capturing them (ms)", firstResetMillis.ToString("F2")),
    ("reset of the game's statics (µs)", Median(ResetMicros).ToString("F2")),
    ("physics step, ragdoll standing (µs)", Median(() => PhysicsStepMicros(airborne: false)).ToString("F1")),
    ("physics step, ragdoll tucked in the air (µs)", Median(() => PhysicsStepMicros(airborne: true)).ToString("F1")),
    ("headless frame, standing (µs)", Median(FrameMicros).ToString("F1")),
    ("bytes allocated per standing frame", Median(BytesPerFrame).ToString("F0")),
    ("quick autoplayer attempts per second", Median(() => AttemptsPerSecond(quick: true)).ToString("F1")),
    ("full autoplayer attempts per second", Median(() => AttemptsPerSecond(quick: false)).ToString("F1")),
};
var (recordNanos, recordBytes) = RecordingCost.Measure(steps: 1_000_000);
figures.Add(("recording the jump control, per physics step (ns)", recordNanos.ToString("F1")));
figures.Add(("bytes allocated by recording, per physics step", recordBytes.ToString("F3")));
var (saveMedian, saveWorst) = SaveCost.Measure(saves: 500);
figures.Add(("prefs save of a full game's progress, median of 500 (µs)", saveMedian.ToString("F0")));
figures.Add(("prefs save of a full game's progress, worst of 500 (µs)", saveWorst.ToString("F0")));
foreach (var (name, value) in figures) Console.WriteLine($"| {name} | {value} |");

static double Median(Func<double> measure)
{
    measure();
    var runs = Enumerable.Range(0, 5).Select(_ => measure()).OrderBy(v => v).ToArray();
    return runs[runs.Length / 2];
}

static double ResetMicros()
{
    const int resets = 1000;
    var sw = Stopwatch.StartNew();
    for (int i = 0; i < resets; i++) GameStatics.ResetAll();
    return sw.Elapsed.TotalMicroseconds / resets;
}

static GameHost StandingCharacter()
{
    var host = GameHost.Boot("GymNew", 1, 1, rethrow: false);
    host.StepSeconds(1.5f);
    return host;
}

// The physics step's share of real frames: the time between the fixed-step hooks and the end of the step.
static double PhysicsStepMicros(bool airborne)
{
    var host = StandingCharacter();
    var sw = new Stopwatch();
    double total = 0;
    int steps = 0;
    host.Engine.FramePhase += phase =>
    {
        if (phase == "fixed") sw.Restart();
        else if (phase == "physics")
        {
            total += sw.Elapsed.TotalMicroseconds;
            steps++;
        }
    };
    if (airborne)
    {
        host.PressJump();
        host.Step(12);
        host.ReleaseJump();
        host.Step(14);
        host.PressJump();
        host.Step(20);
    }
    else host.Step(300);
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
    host.Step(100);
    const int frames = 500;
    long before = GC.GetAllocatedBytesForCurrentThread();
    host.Step(frames);
    return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
}

static double AttemptsPerSecond(bool quick)
{
    var timeline = JumpTimeline.Of(1.2f, 1.4f, 1.7f, 2.2f);
    const int attempts = 10;
    var sw = Stopwatch.StartNew();
    for (int i = 0; i < attempts; i++) Autoplayer.Play("GymNew", 1, 1, 0, 0, timeline, quick);
    return attempts / sw.Elapsed.TotalSeconds;
}
