using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game;

// The title screen: it measures the screen and publishes the device-shape flags.
public class TitleMain : Component
{
    // The screen is much wider than 16:9.
    public static bool oniPhoneX;

    protected override void Start()
    {
        var shape = ScreenShape.Of(Engine.Device.ScreenWidth, Engine.Device.ScreenHeight);
        if (shape.IsTablet && Camera.Main(Engine) is { } camera) camera.FieldOfView = 100f;
        shape.Publish();
    }
}
