using System.Diagnostics;
using Ragflip.Game;

// Autoplayer attempts per second of the process's CPU time, and the frames of one attempt, from which the bare
// physics step's bound follows (attempts per second if an attempt cost nothing but its frames' bare steps).
static class AutoplayerSpeed
{
    static readonly JumpTimeline ZoneFlip = JumpTimeline.Of(1.10f, 1.70f, 2.09f, 2.30f);

    public static double AttemptsPerCpuSecond(bool quick, int attempts)
    {
        Autoplayer.Play("GymNew", 1, 1, 0, 0, ZoneFlip, quick);
        var process = Process.GetCurrentProcess();
        var before = process.TotalProcessorTime;
        for (int i = 0; i < attempts; i++) Autoplayer.Play("GymNew", 1, 1, 0, 0, ZoneFlip, quick);
        process.Refresh();
        return attempts / (process.TotalProcessorTime - before).TotalSeconds;
    }

    /// <summary>Frames a quick attempt steps: the one after the scene loads, then those until the landing is judged.</summary>
    public static int QuickAttemptFrames()
    {
        var host = GameHost.Boot("GymNew", 1, 1, rethrow: false);
        host.Step();
        var player = host.Player!;
        var playback = new TimelinePlayback(ZoneFlip);
        float born = host.Time;
        int frames = 1;
        while (!player.nailedIt && !PlayerBF.fallen)
        {
            playback.Advance(host, host.Time - born);
            host.Step();
            frames++;
        }
        return frames;
    }
}
