/*
 * Lays out the simple tutorial's canvas and fills the fields of the Tutorial component that
 * animates it. Build pairs each instruction with a destination under the same index; Tutorial then
 * glides the texts, turns the hand and toggles the press rings.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The simple tutorial's screen: the four instructions wait large past the right edge and glide into a list at the
/// left, beside a jump button that the drawn hand touches and lets go of.
/// </summary>
internal static class SimpleTutorialScene
{
    /// <summary>
    /// Tutorial's timeline makes four glides, so a fifth entry would never leave the right edge.
    /// </summary>
    static readonly string[] Instructions =
    [
        "1. Touch and hold to squat",
        "2. Release to jump",
        "3. Touch and hold to tuck",
        "4. Release to land on your feet",
    ];

    public static void Build(Engine engine)
    {
        SceneSetup.Sky(engine, TutorialLayout.Palette.SkyTop, TutorialLayout.Palette.SkyHorizon);

        var canvas = KitCanvas.Create(engine, "SimpleTutorialCanvas");
        var tutorial = canvas.GameObject.AddComponent<Tutorial>();
        var root = canvas.Transform;
        KitText.Create(root, "Heading", new Vector3(0, 290, 0), 64, Color.White, "HOW TO FLIP", rectangle: new Vector2(900, 84));
        KitPanel.Create(root, "Card", new Vector3(-230, 0, 0), new Vector2(620, 400), KitColours.Counter);

        tutorial.steps = new UiText[Instructions.Length];
        tutorial.destinations = new Transform[Instructions.Length];
        for (int i = 0; i < Instructions.Length; i++)
        {
            // An empty marker that Tutorial steers towards; the rows fall at y = 120, 40, -40 and
            // -120.
            var place = KitObject.Create(root, "Place" + i, new Vector3(-230, 120 - i * 80, 0));
            tutorial.destinations[i] = place.Transform;
            // On wide windows Tutorial moves the waiting text further right than 1150; while
            // gliding, its size shrinks from 52 towards SettledSize.
            tutorial.steps[i] = KitText.Create(root, "Step" + i, new Vector3(1150, 120 - i * 80, 0), 52, KitColours.ScoreGold, Instructions[i],
                rectangle: new Vector2(560, 60));
        }

        KitObject.Image(root, "Button", new Vector3(360, -150, 0), new Vector2(170), 85, KitColours.Primary).RaycastTarget = false;
        KitText.Create(root, "ButtonLabel", new Vector3(360, -150, 0), 36, Color.White, "HOLD");
        // The fingertip lands 35 right of and 40 below the button's centre, inside its radius of
        // 85.
        var (hand, press) = TutorialHand.Build(root, new Vector3(395, -190, 0));
        // The same angle as Tutorial's released pose.
        hand.LocalRotation = MathUtil.FromEuler(0f, 0f, 12f);
        tutorial.hand = hand;
        tutorial.press = press;
    }
}
