/*
 * Checks how the screen size becomes the two static shape flags, and that the title widens its
 * camera on a tablet. One test runs TitleMain beside a bare main camera, the other publishes a
 * ScreenShape directly.
 */
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Tests.Session;

public class ScreenShapeTests
{
    /// <summary>
    /// Ratios of 1.33 and 1.6 count as tablet, 1.78 as neither and 2.17 as wide. A height of zero
    /// raises no flag and must not fail.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, true, false)]
    [InlineData(1280, 800, true, false)]
    [InlineData(1334, 750, false, false)]
    [InlineData(1920, 1080, false, false)]
    [InlineData(2436, 1125, false, true)]
    [InlineData(800, 0, false, false)]
    public void Title_publishes_the_device_shape_of_the_screen(int width, int height, bool tablet, bool wide)
    {
        var host = GameHost.Start(stage: 0, level: 0);
        host.Engine.Device.ScreenWidth = width;
        host.Engine.Device.ScreenHeight = height;
        var camera = host.Engine.CreateObject("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.AddComponent<Camera>().FieldOfView = 60f;

        host.Engine.CreateObject("Title").AddComponent<TitleMain>();
        host.Step();

        Assert.Equal(tablet, LvlModels.onIpad);
        Assert.Equal(wide, TitleMain.oniPhoneX);
        Assert.Equal(tablet ? 100f : 60f, camera.GetComponent<Camera>()!.FieldOfView);
    }

    [Fact]
    public void A_raised_flag_stays_raised_on_a_16_by_9_screen()
    {
        GameHost.Start(stage: 0, level: 0);
        LvlModels.onIpad = true;
        TitleMain.oniPhoneX = true;

        // Publishing only raises flags: a 16 by 9 screen calls for neither, yet both stay as they
        // were.
        ScreenShape.Of(1920, 1080).Publish();

        Assert.True(LvlModels.onIpad);
        Assert.True(TitleMain.oniPhoneX);
    }
}
