using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The level interface's named objects the result screens look up: the coin counter "Coins", the hint
/// "CompleteSilver", the skip offer "SkipStuff", and the after-result group with "Home", "NextLevel", "Skip" and
/// "FullStage", which waits below the screen until a result slides it up.
/// </summary>
internal static class LevelButtons
{
    public static Transform Build(Transform canvas)
    {
        var engine = canvas.GameObject.Engine;
        KitText.Create(canvas, "Coins", new Vector3(250, 318, 0), 44, KitColours.Gold, "0");
        KitText.Create(canvas, "CompleteSilver", new Vector3(0, -335, 0), 26, Color.White, "Get silver to unlock the next stage!");
        engine.CreateObject("SkipStuff", canvas).AddComponent<Skipper>();

        var after = KitObject.Create(canvas, "AfterButtons", new Vector3(0, -600, 0)).Transform;
        KitButton.Rounded(after, "Home", new Vector3(-330, 0, 0), new Vector2(200, 96), KitColours.Secondary, "HOME");
        KitButton.Rounded(after, "Skip", new Vector3(-80, 0, 0), new Vector2(220, 96), KitColours.Cancel, "SKIP");
        KitButton.Rounded(after, "NextLevel", new Vector3(170, 0, 0), new Vector2(220, 96), KitColours.Confirm, "NEXT", onClick: Main.NextLevel);
        KitButton.Rounded(after, "FullStage", new Vector3(420, 0, 0), new Vector2(220, 96), KitColours.Primary, "FULL STAGE");
        return after;
    }
}
