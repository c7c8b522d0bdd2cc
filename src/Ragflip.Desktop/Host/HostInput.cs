using Raylib_cs;
using Ragflip.Desktop.Input;
using Ragflip.Platform.Core;

namespace Ragflip.Desktop.Host;

// The devices as the host reads them: at the start of each frame and between frames (raylib reads the window's
// events, and the device input queues any edge it finds), with whether a focusable button is on screen as the last
// tick left the interface; the device input reads that between ticks, when nothing can change it.
internal sealed class HostInput(Engine engine)
{
    public DeviceInput Devices { get; } = new();

    public bool FocusOnScreen { get; set; }

    public void PollBetweenFrames()
    {
        Raylib.PollInputEvents();
        Devices.Poll(engine.Input, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), FocusOnScreen);
    }
}
