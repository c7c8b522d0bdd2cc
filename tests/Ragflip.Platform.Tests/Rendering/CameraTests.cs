/*
 * Tests how the main camera is chosen among tagged cameras and how the vertical field of view
 * follows the screen's shape. Both tests build their own engine, so no state passes between them.
 */
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Platform.Tests.Rendering;

public class CameraTests
{
    static Camera MainTagged(Engine engine, string name)
    {
        var go = engine.CreateObject(name);
        go.Tag = Camera.MainCameraTag;
        return go.AddComponent<Camera>();
    }

    [Fact]
    public void The_main_camera_is_the_first_live_one_drawing_the_screen_and_one_sent_into_a_texture_gives_way()
    {
        var engine = new Engine { RethrowHookExceptions = true };
        var game = MainTagged(engine, "game");
        var teacher = MainTagged(engine, "teacher");
        // Disabled, so only "game" qualifies on the first check; the later steps swap which camera
        // qualifies without changing either tag.
        teacher.Enabled = false;
        engine.Tick(0.02f);
        Assert.Same(game, Camera.Main(engine));

        game.RenderInto("screen", 1334, 750);
        teacher.Enabled = true;
        Assert.Same(teacher, Camera.Main(engine));
        Assert.Equal(("screen", 1334, 750), (game.TargetTexture, game.TargetWidth, game.TargetHeight));

        game.RenderToScreen();
        teacher.Enabled = false;
        Assert.Same(game, Camera.Main(engine));
        Assert.Equal(("", 0, 0), (game.TargetTexture, game.TargetWidth, game.TargetHeight));
    }

    /// <summary>
    /// With 45 degrees set, 4:3 gives 2·atan(tan 22.5° · (16/9)/(4/3)), about 57.8 degrees, which
    /// keeps the horizontal angle of a 16:9 view. At 2.4 the angle stays 45 either way.
    /// </summary>
    [Theory]
    [InlineData(16f / 9f, true, 45f)]
    [InlineData(2.4f, true, 45f)]
    [InlineData(4f / 3f, true, 57.8f)]
    [InlineData(4f / 3f, false, 45f)]
    [InlineData(2.4f, false, 45f)]
    public void The_field_of_view_is_vertical_on_wide_screens_and_on_narrower_ones_keeps_its_horizontal_angle_unless_told_not_to(
        float aspect, bool keepsHorizontal, float expectedDegrees)
    {
        var camera = new Engine().CreateObject("c").AddComponent<Camera>();
        camera.FieldOfView = 45f;
        camera.KeepsHorizontalView = keepsHorizontal;
        // The result is in radians although FieldOfView is set in degrees.
        Assert.Equal(expectedDegrees, camera.VerticalFieldOfView(aspect) * MathUtil.Rad2Deg, 1);
    }
}
