/*
 * Times each frame and counts its managed allocations, then averages recent frames into one line
 * of text. The caller runs BeginFrame, BeginTick, EndTick and EndFrame in that order on one
 * thread, because the allocation counter is per thread. The first three only store readings;
 * EndFrame turns them into one slot of the ring buffers, which Describe later sums.
 */
using System.Diagnostics;

namespace Ragflip.Desktop.Host;

// Frame cost over the last frames of a run: wall time and managed bytes allocated on the main thread, split
// into the engine's tick and the desktop's own work (input, drawing).
internal sealed class FrameReport
{
    const int Window = 240;
    const int WarmUpFrames = 30;

    readonly double[] _milliseconds = new double[Window];
    readonly double[] _tickMilliseconds = new double[Window];
    readonly long[] _tickBytes = new long[Window];
    readonly long[] _desktopBytes = new long[Window];
    /// <summary>
    /// Counts up without wrapping; the remainder by Window picks the slot, so a new frame
    /// overwrites the oldest.
    /// </summary>
    long _frames;
    long _frameStart, _tickStart, _tickEnd;
    long _allocStart, _allocTickStart, _allocTickEnd;

    public long Frames => _frames;

    public void BeginFrame()
    {
        _frameStart = Stopwatch.GetTimestamp();
        _allocStart = GC.GetAllocatedBytesForCurrentThread();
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

    public void EndFrame()
    {
        long now = Stopwatch.GetTimestamp();
        long alloc = GC.GetAllocatedBytesForCurrentThread();
        int slot = (int)(_frames % Window);
        _milliseconds[slot] = Stopwatch.GetElapsedTime(_frameStart, now).TotalMilliseconds;
        _tickBytes[slot] = _allocTickEnd - _allocTickStart;
        // What the tick did not allocate, before or after it: 1000 bytes in all with 300 in the
        // tick leaves 700. Needs _tickBytes[slot] set first.
        _desktopBytes[slot] = alloc - _allocStart - _tickBytes[slot];
        _tickMilliseconds[slot] = Stopwatch.GetElapsedTime(_tickStart, _tickEnd).TotalMilliseconds;
        _frames++;
    }

    public string Describe(int width, int height, int triangles, int meshDraws)
    {
        // After 100 frames this is 70 (frames 30 to 99); after 300 it is 240 (frames 60 to 299),
        // so warm-up frames never count.
        long measured = Math.Min(Window, Math.Max(0, _frames - WarmUpFrames));
        // Also keeps the averages below from dividing by zero.
        if (measured == 0) return $"Frames: {_frames}, too few to measure (the first {WarmUpFrames} are warm-up)";
        double ms = 0, tickMs = 0, tick = 0, desk = 0;
        for (long f = _frames - measured; f < _frames; f++)
        {
            int slot = (int)(f % Window);
            ms += _milliseconds[slot];
            tickMs += _tickMilliseconds[slot];
            tick += _tickBytes[slot];
            desk += _desktopBytes[slot];
        }
        return $"Frames: {_frames} at {width}x{height}; last {measured}: {ms / measured:F2} ms per frame (engine tick {tickMs / measured:F2}), "
            + $"{(tick + desk) / measured:F0} bytes allocated per frame (engine tick {tick / measured:F0}, desktop {desk / measured:F0}); "
            + $"{triangles} triangles in {meshDraws} mesh draws in the last frame";
    }
}
