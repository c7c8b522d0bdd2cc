using System.Diagnostics;
using Ragflip.Game;

// What recording an attempt's presses, releases and frames adds to each physics step: the character's own
// recorder, stepped as its fixed step steps it and told of a frame after every step as its update does, with a
// press and a release every 64 steps (more than any attempt has, so the buffers also run full and the overflow
// paths are measured).
static class RecordingCost
{
    public static (double NanosPerStep, double BytesPerStep) Measure(int steps)
    {
        var host = GameHost.Boot(AttemptSetup.Gym(0, 0, 1).Scene, 1, 1);
        host.Step(2);
        var player = host.Player ?? throw new InvalidOperationException("no character in the gym");
        var recorder = player.Recorder ?? throw new InvalidOperationException("the character has not started");
        Run(player, recorder, 1000);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        Run(player, recorder, steps);
        double nanos = Stopwatch.GetElapsedTime(start).TotalNanoseconds;
        return (nanos / steps, (double)(GC.GetAllocatedBytesForCurrentThread() - bytes) / steps);
    }

    static void Run(PlayerBF player, AttemptRecorder recorder, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            bool press = (i & 63) == 0, release = (i & 63) == 32;
            recorder.Step(player, ref press, ref release);
            recorder.Frame(0.016f);
        }
    }
}
