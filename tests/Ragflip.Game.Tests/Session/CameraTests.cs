/*
 * Checks the camera's movement between spawn points and its field of view during a jump, by
 * stepping the real scene for set times and comparing against values measured at rest. The bounds
 * are fractions of those values, so they hold for other distances and angles.
 */
using System.Numerics;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Tests.Session;

public class CameraTests
{
    [Fact]
    public void Moving_to_the_next_spawn_point_glides_the_camera_over_instead_of_cutting()
    {
        var host = GameHost.Boot(GameBoot.FirstScene, stage: 1, level: 7);
        host.StepSeconds(1f);
        var camera = Camera.Main(host.Engine)!.Transform;
        var cf = camera.GameObject.GetComponent<CameraFollow>()!;
        var before = camera.Position;
        Assert.Equal(cf.followPoint!.Position, before);

        Stages.Singleton!.NextStage();
        host.Step();
        // The follow point is read again because NextStage has moved it. For a span of 4 m the
        // camera may cover less than 0.2 m in the first frame, and must have covered 0.8 to 3.2 m
        // after 0.4 s more.
        float span = Vector3.Distance(before, cf.followPoint!.Position);
        Assert.True(span > 1f, $"the spawn points' camera points are only {span} m apart");
        Assert.True(Vector3.Distance(before, camera.Position) < span * 0.05f);

        host.StepSeconds(0.4f);
        float travelled = Vector3.Distance(before, camera.Position);
        Assert.InRange(travelled, span * 0.2f, span * 0.8f);

        host.StepSeconds(1f);
        Assert.True(Vector3.Distance(cf.followPoint.Position, camera.Position) < 1e-4f);
    }

    [Fact]
    public void The_view_narrows_while_the_character_is_in_the_air_and_widens_again_after_a_retry()
    {
        var (host, _) = Player.CharacterFixture.Boot();
        var camera = Camera.Main(host.Engine)!;
        host.StepSeconds(1.1f);
        float standing = camera.FieldOfView;
        Player.CharacterFixture.Press(host);
        host.StepSeconds(0.3f);
        Player.CharacterFixture.Release(host);
        host.StepSeconds(0.6f);
        Assert.InRange(camera.FieldOfView, standing * 0.8f, standing * 0.95f);

        Stages.Singleton!.RetryStage();
        host.StepSeconds(2f);
        // Compared to one decimal place, which allows for a small remainder of the easing.
        Assert.Equal(standing, camera.FieldOfView, 1);
    }
}
