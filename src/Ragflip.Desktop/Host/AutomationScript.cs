using Ragflip.Desktop.Input;
using Ragflip.Desktop.Options;
using Ragflip.Platform.Input;

namespace Ragflip.Desktop.Host;

// The scripted side of a run: jump presses, key taps, screenshots and the quit time, all on the frame clock counted from
// the start scene's first frame (unscaled, so a paused game still reaches them).
internal sealed class AutomationScript(LaunchOptions options)
{
    const double Epsilon = 1e-9;

    int _nextPress;
    int _nextKey;
    int _nextShot;

    // Before a tick: presses and key taps due by the time the frame starts.
    public void QueueDuePresses(double elapsed, DeviceInput device, InputState input, bool focusOnScreen)
    {
        var presses = options.Presses;
        while (_nextPress < presses.Count && presses[_nextPress].Time <= elapsed + Epsilon)
            device.ScriptedJump(input, presses[_nextPress++].Down, focusOnScreen);
        var keys = options.Keys;
        while (_nextKey < keys.Count && keys[_nextKey].Time <= elapsed + Epsilon) device.KeyDown(input, keys[_nextKey++].Key);
    }

    // After drawing: the screenshot files due by the time this frame ends.
    public string? NextDueScreenshot(double elapsed)
    {
        var shots = options.Screenshots;
        if (_nextShot < shots.Count && shots[_nextShot].Time <= elapsed + Epsilon) return shots[_nextShot++].File;
        return null;
    }

    public bool QuitDue(double elapsed) => options.QuitAfter is double t && elapsed + Epsilon >= t;
}
