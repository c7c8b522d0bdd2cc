using System.Diagnostics;
using Ragflip.Game.Autoplay;
using Ragflip.Game.Headless;
using Ragflip.Game.Players;

// Autoplayer attempts per second of the process's CPU time, and a quick attempt against the bound the bare physics
// step sets for an attempt that boots: as many bare Jitter2 steps of the standing rig as a booted attempt has
// frames. Attempts after the first at a place start from the game kept in the character's standing second, so they
// step fewer frames than that and can beat the bound. The bound is timed in interleaved pairs with attempts, so both
// see the same machine load.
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

    /// <summary>The median over interleaved pairs of a quick attempt's time over the bare steps of a booted attempt's frames.</summary>
    public static double OverBareSteps(int pairs)
    {
        int frames = QuickAttemptFrames();
        var rig = new PhysicsReference.StandingRig();
        var ratios = new double[pairs];
        for (int i = -1; i < pairs; i++)
        {
            double bare = rig.BareSteps(frames);
            long start = Stopwatch.GetTimestamp();
            Autoplayer.Play("GymNew", 1, 1, 0, 0, ZoneFlip, quick: true);
            double attempt = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            if (i >= 0) ratios[i] = attempt / bare;
        }
        return PhysicsReference.Median(ratios);
    }

    /// <summary>Frames a booted quick attempt steps: the one after the scene loads, then those until the landing is judged.</summary>
    static int QuickAttemptFrames()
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
