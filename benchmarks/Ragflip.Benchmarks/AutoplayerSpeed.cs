using System.Diagnostics;
using Ragflip.Game.Autoplay;
using Ragflip.Game.Headless;
using Ragflip.Game.Players;

// Autoplayer attempts per second of the process's CPU time, and a quick attempt against the bound the bare physics
// step sets for it: as many bare Jitter2 steps of the standing rig as the attempt steps frames. Attempts after the
// first at a place start from the game kept in the character's standing second, so the attempts timed are those
// resumed ones and the bound is their frames (from the standing second to the judgement), not a booted attempt's.
// The bound is timed in interleaved pairs with attempts, so both see the same machine load.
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

    /// <summary>The median over interleaved pairs of a resumed quick attempt's time over the bare steps of its frames, and those frames.</summary>
    public static (double Ratio, int Frames) OverBareSteps(int pairs)
    {
        int frames = ResumedAttemptFrames();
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
        return (PhysicsReference.Median(ratios), frames);
    }

    /// <summary>Frames a resumed quick attempt steps: those from the character's standing second until the landing is judged.</summary>
    static int ResumedAttemptFrames()
    {
        var host = GameHost.Boot("GymNew", 1, 1, rethrow: false);
        host.Step();
        var player = host.Player!;
        var playback = new TimelinePlayback(ZoneFlip);
        float born = host.Time;
        int frames = 0;
        while (!player.nailedIt && !PlayerBF.fallen)
        {
            playback.Advance(host, host.Time - born);
            host.Step();
            if (host.Time - born > StandingStart.Age) frames++;
        }
        return frames;
    }
}
