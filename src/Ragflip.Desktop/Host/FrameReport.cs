using System.Diagnostics;
using System.Globalization;

namespace Ragflip.Desktop.Host;

// Frame cost over a run, after a warm-up (the first WarmUpFrames frames, or every frame before a given game time):
// wall time per frame (mean, median, 99th percentile and worst, the worst's game time), the process's CPU time per
// frame (every thread: the driver's rasteriser threads do most of the drawing), managed bytes allocated on
// the main thread (split into the engine's tick and the desktop's own work), and the triangles and mesh draws drawn.
// Everything is summed as it comes and frame times go into a histogram, so a run of any length costs the same
// memory and a frame noted allocates nothing.
internal sealed class FrameReport
{
    const int WarmUpFrames = 30;
    const double BinMs = 0.01;
    const int Bins = 50_000;

    readonly int[] _histogram = new int[Bins + 1];
    readonly double _measureFrom;
    long _frames, _measured, _allocating;
    double _ms, _tickMs, _worstMs, _worstAt;
    long _tickBytes, _desktopBytes, _triangles, _draws;
    int _mostDraws;
    long _frameStart, _tickStart, _tickEnd;
    TimeSpan _cpuAtFrameStart, _cpuFrom, _cpuTo;
    long _allocStart, _allocTickStart, _allocTickEnd;

    // Frames before game time measureFrom (seconds) are warm-up; without it, the first WarmUpFrames are.
    public FrameReport(double? measureFrom = null) => _measureFrom = measureFrom ?? double.NaN;

    public long Frames => _frames;

    public void BeginFrame()
    {
        _frameStart = Stopwatch.GetTimestamp();
        _allocStart = GC.GetAllocatedBytesForCurrentThread();
        _cpuAtFrameStart = Environment.CpuUsage.TotalTime;
    }

    public void BeginTick()
    {
        _tickStart = Stopwatch.GetTimestamp();
        _allocTickStart = GC.GetAllocatedBytesForCurrentThread();
    }

    public void EndTick()
    {
        _tickEnd = Stopwatch.GetTimestamp();
        _allocTickEnd = GC.GetAllocatedBytesForCurrentThread();
    }

    // The frame that began last is over; gameSeconds is the game's time at its end.
    public void EndFrame(double gameSeconds, int triangles, int draws)
    {
        long now = Stopwatch.GetTimestamp();
        long alloc = GC.GetAllocatedBytesForCurrentThread();
        _frames++;
        bool warmUp = double.IsNaN(_measureFrom) ? _frames <= WarmUpFrames : gameSeconds < _measureFrom;
        if (warmUp) return;
        double ms = Stopwatch.GetElapsedTime(_frameStart, now).TotalMilliseconds;
        long tickBytes = _allocTickEnd - _allocTickStart;
        long desktopBytes = alloc - _allocStart - tickBytes;
        if (_measured == 0) _cpuFrom = _cpuAtFrameStart;
        _cpuTo = Environment.CpuUsage.TotalTime;
        _measured++;
        _ms += ms;
        _tickMs += Stopwatch.GetElapsedTime(_tickStart, _tickEnd).TotalMilliseconds;
        _tickBytes += tickBytes;
        _desktopBytes += desktopBytes;
        if (tickBytes + desktopBytes > 0) _allocating++;
        _triangles += triangles;
        _draws += draws;
        _mostDraws = Math.Max(_mostDraws, draws);
        if (ms > _worstMs)
        {
            _worstMs = ms;
            _worstAt = gameSeconds;
        }
        _histogram[Math.Min(Bins, (int)(ms / BinMs))]++;
    }

    // The frame time below which the given share of measured frames fall, to the histogram's bin.
    double Percentile(double share)
    {
        long rank = (long)Math.Ceiling(share * _measured), seen = 0;
        for (int bin = 0; bin <= Bins; bin++)
        {
            seen += _histogram[bin];
            if (seen >= Math.Max(1, rank)) return (bin + 1) * BinMs;
        }
        return _worstMs;
    }

    public string Describe(int width, int height, int triangles, int meshDraws, double peakMiB)
    {
        if (_measured == 0) return $"Frames: {_frames}, too few to measure (the first {WarmUpFrames} are warm-up)";
        double n = _measured;
        return string.Create(CultureInfo.InvariantCulture,
            $"Frames: {_frames} at {width}x{height}; measured {_measured}: {_ms / n:F2} ms per frame (engine tick {_tickMs / n:F2}), "
            + $"CPU {(_cpuTo - _cpuFrom).TotalMilliseconds / n:F2} ms per frame (all threads), "
            + $"median {Percentile(0.5):F2}, p99 {Percentile(0.99):F2}, worst {_worstMs:F2} ms at {_worstAt:F2} s; "
            + $"{(_tickBytes + _desktopBytes) / n:F0} bytes allocated per frame (engine tick {_tickBytes / n:F0}, desktop {_desktopBytes / n:F0}), "
            + $"{_allocating} frames allocating; {_triangles / n:F0} triangles in {_draws / n:F1} mesh draws per frame, most draws {_mostDraws}, "
            + $"last frame {triangles} triangles in {meshDraws} draws; peak memory {peakMiB:F1} MiB");
    }
}
