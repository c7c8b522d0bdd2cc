using System.Diagnostics;

namespace Ragflip.Desktop.Host;

// When a frame would show exactly what the window already shows (the same FrameSignature), the window keeps its
// picture and the frame is not drawn again: an idle scene then costs its ticks and input polling but almost no
// drawing. A picture is drawn afresh at least every LongestReuseSeconds all the same, in case the window lost it.
internal sealed class FrameReuse(bool enabled)
{
    const double LongestReuseSeconds = 0.25;

    long _shown;
    long _drawnAt = long.MinValue;

    public long FramesReused { get; private set; }

    public bool MayKeepLastPicture(long signature)
    {
        if (!enabled) return false;
        long now = Stopwatch.GetTimestamp();
        bool keep = signature == _shown && _drawnAt != long.MinValue && Stopwatch.GetElapsedTime(_drawnAt, now).TotalSeconds < LongestReuseSeconds;
        if (keep) FramesReused++;
        else
        {
            _shown = signature;
            _drawnAt = now;
        }
        return keep;
    }
}
