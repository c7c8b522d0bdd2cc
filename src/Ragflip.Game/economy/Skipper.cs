using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

// The level skip offer on the object "SkipStuff". The offer's dialogs come with the economy; asking for it is logged.
public class Skipper : Component
{
    // The saved stash of skips.
    public const string KeySkips = "Skips";

    public static int skipAmount;

    // Set at the third failed result in a row; cleared by a skip or a met challenge.
    public static bool prompting;

    public void ShowModal() => Debug.Log("Skipper: skip offer requested");
}
