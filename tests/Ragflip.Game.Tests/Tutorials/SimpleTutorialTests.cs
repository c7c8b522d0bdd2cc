/*
 * Runs the simple tutorial's scene for 21 seconds of game time with no input and compares what
 * happened with its timetable. Each frame is set against the one before, so only changes are
 * noted: a text starting to glide, the hand touching or letting go. The end state is checked after
 * the loop.
 */
using Ragflip.Platform.Core;

namespace Ragflip.Game.Tests.Tutorials;

public class SimpleTutorialTests
{
    [Fact]
    public void The_texts_glide_in_at_3_7_12_and_17_seconds_the_hand_touches_at_5_and_lets_go_at_9_and_all_ends_at_19()
    {
        var host = GameHost.Boot(SceneCatalogue.SimpleTutorial, stage: 0, level: 0);
        var tutorial = host.Find("SimpleTutorialCanvas")!.GetComponent<Tutorial>()!;
        var press = tutorial.press;
        var glides = new List<(int Text, float At)>();
        var hand = new List<(bool Pressing, float At)>();
        bool wasMoving = false, wasPressing = false;
        while (host.Time < 21f)
        {
            host.Step();
            bool pressing = press!.ActiveSelf;
            // The count at the moment a glide starts is the index of the gliding text. Rounding to
            // a tenth of a second absorbs the frame's length, so 3.02 is noted as 3.
            if (tutorial.move && !wasMoving) glides.Add((tutorial.count, MathF.Round(host.Time, 1)));
            if (pressing != wasPressing) hand.Add((pressing, MathF.Round(host.Time, 1)));
            (wasMoving, wasPressing) = (tutorial.move, pressing);
        }

        Assert.Equal([(0, 3f), (1, 7f), (2, 12f), (3, 17f)], glides);
        Assert.Equal([(true, 5f), (false, 9f)], hand);
        Assert.Equal(12f, MathF.Round(MathUtil.ToEuler(tutorial.hand!.LocalRotation).Z));
        Assert.Equal(4, tutorial.count);
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(Tutorial.SettledSize, tutorial.steps[i].FontSize, 0);
            Assert.True((tutorial.steps[i].Transform.Position - tutorial.destinations[i].Position).Length() < 3f, "text " + i + " reached its place");
        }
    }
}
