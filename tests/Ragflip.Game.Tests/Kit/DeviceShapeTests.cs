using Ragflip.Platform.Core;

namespace Ragflip.Game.Tests.Kit;

public class DeviceShapeTests
{
    public enum Shape { Phone, Wide, Tablet }

    // The title screen measures the window; a flag raised by an earlier screen stays raised, and tablet wins over wide.
    [Theory]
    [InlineData(1334, 750, false, false, Shape.Phone)]
    [InlineData(1920, 1080, false, false, Shape.Phone)]
    [InlineData(1024, 768, false, false, Shape.Tablet)]
    [InlineData(1280, 800, false, false, Shape.Tablet)]
    [InlineData(2560, 1080, false, false, Shape.Wide)]
    [InlineData(2436, 1125, false, false, Shape.Wide)]
    [InlineData(1334, 750, false, true, Shape.Wide)]
    [InlineData(1334, 750, true, false, Shape.Tablet)]
    [InlineData(2560, 1080, true, false, Shape.Tablet)]
    [InlineData(1024, 768, false, true, Shape.Tablet)]
    public void Picks_the_value_of_the_screens_shape(int width, int height, bool tabletBefore, bool wideBefore, Shape expected)
    {
        var engine = new Engine { RethrowHookExceptions = true };
        LvlModels.onIpad = tabletBefore;
        TitleMain.oniPhoneX = wideBefore;
        engine.Device.ScreenWidth = width;
        engine.Device.ScreenHeight = height;
        engine.CreateObject("Title").AddComponent<TitleMain>();
        engine.Tick(0.02f);

        Assert.Equal(expected, DeviceShape.Pick(phone: Shape.Phone, wide: Shape.Wide, tablet: Shape.Tablet));
    }

    // The stage interface places the total by the shape and the score flies its multiplier there: both must agree.
    [Theory]
    [InlineData(false, false, 500f)]
    [InlineData(false, true, 600f)]
    [InlineData(true, true, 350f)]
    public void The_gym_interface_puts_the_total_where_the_multiplier_lands(bool tablet, bool wide, float x)
    {
        var host = GameHost.Boot(GameBoot.FirstScene, stage: 1, level: 1);
        LvlModels.onIpad = tablet;
        TitleMain.oniPhoneX = wide;
        host.Engine.Scenes.Load(GameBoot.FirstScene);
        host.Step(2);
        var score = host.Find("Score")!.GetComponent<Score>()!;

        score.ShowMultiplier(1.5f);
        host.StepSeconds(2.5f);

        Assert.Equal(x, score.totalText.Transform.LocalPosition.X);
        Assert.Equal(x, score.mplierText.Transform.LocalPosition.X, 0.01f);
    }

    // A run that opens a stage directly skips the title, so the boot measures the window itself.
    [Theory]
    [InlineData(1334, 750, 500f)]
    [InlineData(2560, 1080, 600f)]
    [InlineData(1024, 768, 350f)]
    public void A_stage_opened_directly_is_laid_out_for_the_windows_shape(int width, int height, float x)
    {
        var host = GameHost.Start(stage: 0, level: 0);
        GameBoot.Register(host.Engine);
        host.Engine.Device.ScreenWidth = width;
        host.Engine.Device.ScreenHeight = height;
        GameBoot.Start(host.Engine, GameBoot.FirstScene);
        host.Step(2);

        Assert.Equal(x, host.Find("Score")!.GetComponent<Score>()!.totalText.Transform.LocalPosition.X);
    }
}
