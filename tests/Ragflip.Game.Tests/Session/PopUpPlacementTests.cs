/*
 * Runs a real stage at a given screen size, brings up its pop-up texts and compares their
 * rectangles with the character's. Boot starts the scene, Box gives the rectangle of a drawn text,
 * and CharacterBox projects the character's bodies into the same canvas space, so that Overlap can
 * compare the two directly.
 */
using System.Numerics;
using Ragflip.Platform.Physics;
using Ragflip.Platform.Rendering;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Session;

// The texts that pop up over the scene keep clear of the character and of each other, on every screen shape.
public class PopUpPlacementTests
{
    [Theory]
    [InlineData(1, 1, 1334, 750)]
    [InlineData(12, 1, 1334, 750)]
    [InlineData(12, 6, 1334, 750)]
    [InlineData(4, 2, 2560, 1080)]
    [InlineData(7, 3, 1024, 768)]
    [InlineData(11, 1, 640, 360)]
    public void A_flip_and_a_crash_stamp_stand_clear_of_the_character_and_of_each_other(int stage, int level, int width, int height)
    {
        var host = Boot(stage, level, width, height);
        // The scene plays for a while first, so that the character is measured in play rather than
        // at the moment of loading.
        host.StepSeconds(1.2f);

        var score = host.Find("Score")!.GetComponent<Score>()!;
        score.Flipped(100);
        host.StepSeconds(0.3f);
        host.Find("Stamp")!.GetComponent<StampText>()!.Show(AttemptFeedback.CrashWords, KitColours.CrashRed);
        // The flip text is 0.8 s old when measured and the stamp 0.5 s, so both are up together; a
        // flip text clears itself after two seconds.
        host.StepSeconds(0.5f);

        var flip = Box(score.flipEx);
        var stamp = Box(host.Find("Stamp")!.GetComponent<UiText>()!);
        var character = CharacterBox(host, width, height);
        Assert.False(Overlap(flip, stamp), $"the flip text {flip} and the stamp {stamp} overlap");
        Assert.False(Overlap(flip, character), $"the flip text {flip} covers the character {character}");
        Assert.False(Overlap(stamp, character), $"the stamp {stamp} covers the character {character}");
    }

    [Theory]
    [InlineData(1334, 750)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_compliment_of_a_result_stands_clear_of_the_character_and_of_the_result_s_dots_texts_and_buttons(int width, int height)
    {
        var host = Boot(1, 1, width, height);
        host.StepSeconds(1.2f);
        Results.LevelResultFixture.Judge(1000f);
        host.StepSeconds(3f);

        var compliment = host.Find("Compliment")!.GetComponent<UiText>()!;
        // Without this check a compliment that never appeared would not be told apart from one
        // that is badly placed.
        Assert.True(compliment.GameObject.ActiveInHierarchy && compliment.Text.Length > 0, "no compliment came up");
        var box = Box(compliment);
        Assert.False(Overlap(box, CharacterBox(host, width, height)), $"the compliment {box} covers the character");
        var drawn = new List<UiElement>();
        host.Engine.Ui.CollectDrawOrder(drawn);
        foreach (var element in drawn)
        {
            // The compliment itself, elements that draw nothing and boxes wider than 700 canvas
            // units are passed over; the compliment may lie over such wide elements.
            if (element == compliment || BackingPlate.DrawnBox(element) is not { } other || other.Max.X - other.Min.X > 700f) continue;
            Assert.False(Overlap(box, other), $"the compliment {box} covers {element.GameObject.Name} {other}");
        }
    }

    static GameHost Boot(int stage, int level, int width, int height)
    {
        var host = GameHost.Start(stage, level);
        // The size is set before the scene starts, so no frame of it runs at another screen shape.
        host.Engine.Device.ScreenWidth = width;
        host.Engine.Device.ScreenHeight = height;
        GameBoot.Register(host.Engine);
        GameBoot.Start(host.Engine, StageModel.GetSceneName(stage), level);
        return host;
    }

    /// <summary>
    /// An undrawn text has no box, and Value then throws, so the test fails instead of comparing an
    /// empty rectangle.
    /// </summary>
    static (Vector2 Min, Vector2 Max) Box(UiText text) => BackingPlate.DrawnBox(text)!.Value;

    /// <summary>
    /// Spans the projected positions of the character's rigidbodies, not the outline of its meshes.
    /// A body that cannot be projected, or a character without bodies, throws.
    /// </summary>
    static (Vector2 Min, Vector2 Max) CharacterBox(GameHost host, int width, int height)
    {
        var camera = Camera.Main(host.Engine)!;
        // The cast keeps the aspect ratio fractional: 1334 / 750 in whole numbers would give 1
        // instead of about 1.78.
        var points = host.Engine.FindWithTag(Tags.Character)!.GetComponentsInChildren<Rigidbody>()
            .Select(b => Canvas.ViewportToCanvas(camera.WorldToViewport(b.Transform.Position, (float)width / height)!.Value, width, height)).ToList();
        return (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge do not overlap: X from 0 to 10
    /// and X from 10 to 20 count as clear.
    /// </summary>
    static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
