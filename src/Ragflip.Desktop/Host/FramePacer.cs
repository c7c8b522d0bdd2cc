using System.Diagnostics;

namespace Ragflip.Desktop.Host;

// Holds the loop to the target frame rate by sleeping, never spinning. Frames are due on a fixed grid of
// deadlines, so one late frame does not shift the ones after it; a frame more than one period late starts
// the grid again from now. While it waits it lets the caller look at the devices every millisecond or so,
// so a press and release shorter than a frame are both seen.
internal sealed class FramePacer(int framesPerSecond)
{
    readonly long _period = framesPerSecond > 0 ? Stopwatch.Frequency / framesPerSecond : 0;
    long _deadline = Stopwatch.GetTimestamp();

    public void WaitForNextFrame(Action whileWaiting)
    {
        if (_period == 0) return;
        _deadline += _period;
        long now = Stopwatch.GetTimestamp();
        if (now - _deadline > _period) _deadline = now;
        while (now < _deadline)
        {
            Thread.Sleep(1);
            whileWaiting();
            now = Stopwatch.GetTimestamp();
        }
    }
}
