using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;
using Ragflip.Game.Tests.Content;

namespace Ragflip.Game.Tests.Session;

// The stage camera through a whole pinned jump, from standing on the take-off to a second after the landing.
public class TallTakeOffCameraTests
{
    // Each step of a jump: the angle of the hips off the view's centre as a share of half the view, the camera's
    // distance to them, and the angle between the view and the line to the middle of the character and the zones.
    readonly record struct Framing(float OffCentre, float Distance, float FromMiddle);

    [Theory]
    [InlineData(8, 2, "1.10 1.71 2.18 3.01")]   // the 32 m bell tower, a treble
    [InlineData(10, 2, "1.10 1.40")]            // the 35 m silo, a plain drop
    [InlineData(2, 5, "1.10 1.70")]             // the 36 m cliff
    [InlineData(9, 2, "1.10 1.70")]             // a 36 m launch gantry, untucked
    [InlineData(11, 1, "1.10 1.70")]            // the 36 m ski jump, untucked
    public void From_a_tall_take_off_the_character_stays_well_inside_the_view_and_near_enough_to_read(int stage, int level, string times)
    {
        var framings = PlayThrough(stage, level, times);

        float worst = framings.Max(f => f.OffCentre);
        Assert.True(worst < 0.7f, $"the hips went {worst:P0} of half the view off its centre");
        float farthest = framings.Max(f => f.Distance);
        Assert.True(farthest < 27f, $"the camera stood {farthest:F1} m from the character");
        // Standing on top, the view leans toward the character rather than the zones far below.
        Assert.True(framings[0].FromMiddle > 5f);
    }

    [Theory]
    [InlineData(8, 1, 0, "1.10 1.70 2.10 2.40")]   // a 2 m platform
    [InlineData(8, 5, 1, "1.10 1.71 2.09 3.30")]   // the 3 m porch, a gainer
    [InlineData(2, 2, 0, "1.10 1.34 1.76 2.90")]   // a 3.5 m rock
    public void From_an_ordinary_take_off_the_view_keeps_to_the_middle_of_the_character_and_the_zones(int stage, int level, int stance, string times)
    {
        var framings = PlayThrough(stage, level, times, stance);

        Assert.All(framings, f => Assert.True(f.FromMiddle < 0.1f, $"the view turned {f.FromMiddle:F2} degrees off the middle"));
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(6.5f)]
    [InlineData(32f)]
    [InlineData(45f)]
    public void The_rig_of_a_take_off_never_lets_the_hips_near_the_view_s_edge(float height)
    {
        Assert.InRange(SpawnCamera.HipsInView(height), 0.3f, CameraFollow.DefaultHipsInView);
        Assert.True(SpawnCamera.Offset(height, reach: 12f).X < 27f);
    }

    static List<Framing> PlayThrough(int stage, int level, string times, int stance = 0)
    {
        var setup = StageProof.Level(stage, level, stance);
        var host = GameHost.Boot(setup.Scene, stage, level, stance, setup.Spawn);
        host.Step();
        var player = host.Player!;
        var camera = Camera.Main(host.Engine)!;
        var follow = camera.GameObject.GetComponent<CameraFollow>()!;
        var playback = new TimelinePlayback(StageProof.T(times));
        // Once the camera has glided onto the spawn point's rig.
        host.StepSeconds(1f);
        float born = host.Time - 1f;
        float? landed = null;
        var framings = new List<Framing>();
        while (landed == null || host.Time - landed < 1f)
        {
            Assert.True(host.Time - born < 12f, "the jump never came down");
            playback.Advance(host, host.Time - born);
            host.Step();
            if (landed == null && (player.nailedIt || PlayerBF.fallen)) landed = host.Time;
            framings.Add(FramingOf(camera, follow));
        }
        return framings;
    }

    static Framing FramingOf(Camera camera, CameraFollow follow)
    {
        var eye = camera.Transform.Position;
        var view = camera.Transform.Forward;
        var hips = follow.player!.Position;
        var middle = (hips + follow.pointer!.Position) / 2f;
        float halfView = camera.FieldOfView / 2f;
        return new Framing(Degrees(view, hips - eye) / halfView, Vector3.Distance(eye, hips), Degrees(view, middle - eye));
    }

    static float Degrees(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f)) * MathUtil.Rad2Deg;
}
