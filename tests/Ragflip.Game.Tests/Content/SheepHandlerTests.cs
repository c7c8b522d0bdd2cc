/*
 * Loads a small flock into a PropScene, sets the handler's two move flags, runs the engine in
 * fixed 0.02 s steps and reads the sheep's positions back. The tests pin the walk along the
 * ground, the bounce in height and standing still apart from each other. The expected values come
 * from the start positions and elapsed time, so they depend on a freshly loaded scene.
 */
using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Tests.Content;

public class SheepHandlerTests
{
    /// <summary>
    /// Both start at y = 1.2, the lowest height of the bounce.
    /// </summary>
    static readonly Vector3 First = new(2f, 1.2f, 3f), Second = new(-4f, 1.2f, 5f);

    // A flock as the farm builds one: the handler's two sheep below it, the second turned to walk along -z.
    static PropScene Flock(Action<SheepHandler> setup) => PropScene.Load(Group("Flock",
        Box(SheepHandler.FirstSheep, First, Vector3.One, Color.White),
        Box(SheepHandler.SecondSheep, Second, Vector3.One, Color.White).Rotated(new(0f, 90f, 0f))).With(setup));

    static Vector3 At(PropScene scene, string sheep) => scene.Engine.Find(sheep)!.Transform.Position;

    [Theory]
    [InlineData(true, false, SheepHandler.FirstSheep)]
    [InlineData(false, true, SheepHandler.SecondSheep)]
    [InlineData(true, true, SheepHandler.FirstSheep)]   // the first sheep wins when both are chosen
    public void Only_the_chosen_sheep_walks_a_third_of_a_metre_a_second_along_its_right_hand_axis(bool move1, bool move2, string walker)
    {
        var scene = Flock(h => (h.move1, h.move2) = (move1, move2));
        string still = walker == SheepHandler.FirstSheep ? SheepHandler.SecondSheep : SheepHandler.FirstSheep;
        var start = walker == SheepHandler.FirstSheep ? First : Second;
        // Taken before the run from the sheep's own rotation: +x for the first, -z for the second
        // after its 90 degree turn.
        var right = Vector3.Transform(Vector3.UnitX, scene.Engine.Find(walker)!.Transform.Rotation);
        scene.Run(3f);

        var walked = At(scene, walker) - start;
        // Three seconds at a third of a metre give 1 m along the axis, and the zero cross product
        // rules out sideways drift. Y is dropped because the bounce changes it.
        Assert.Equal(1f, Vector3.Dot(walked with { Y = 0f }, right), 2);
        Assert.Equal(0f, Vector3.Cross(walked with { Y = 0f }, right).Length(), 2);
        Assert.Equal(walker == SheepHandler.FirstSheep ? Second : First, At(scene, still));
    }

    [Fact]
    public void The_walking_sheep_bounces_between_its_two_heights_on_the_sine_of_its_own_time()
    {
        var scene = Flock(h => h.move2 = true);
        var heights = new List<float>();
        for (int i = 0; i < 100; i++)
        {
            scene.Run(PropScene.Step);
            heights.Add(At(scene, SheepHandler.SecondSheep).Y);
            // The tick has already run, so the time is i + 1 steps: after the first, t = 0.02 and
            // the height is 1.2 + sin(0.16) / 6, about 1.227.
            float t = (i + 1) * PropScene.Step;
            Assert.Equal(MathF.Abs(MathF.Sin(t * 8f) / 6f) + 1.2f, heights[^1], 3);
        }
        // Two seconds cover 16 radians, about five arcs, so samples fall near both the floor and
        // the peak of 1.2 + 1/6.
        Assert.InRange(heights.Min(), 1.2f, 1.21f);
        Assert.InRange(heights.Max(), 1.36f, 1.2f + 1f / 6f);
    }

    [Fact]
    public void With_neither_sheep_chosen_the_flock_stands_still()
    {
        // The empty setup leaves the flags at their initial values, so this also pins that a flock
        // doesn't walk unless told to.
        var scene = Flock(_ => { });
        scene.Run(2f);
        Assert.Equal((First, Second), (At(scene, SheepHandler.FirstSheep), At(scene, SheepHandler.SecondSheep)));
    }
}
