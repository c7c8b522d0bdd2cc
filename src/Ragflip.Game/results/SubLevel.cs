using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

// The result screen of an ordinary level (levels 1 to 6). For now it only notes that a level-mode
// attempt was handed to it; the judgement and its result sequence come with the screen itself.
public class SubLevel : Component
{
    // Attempts at a level whose successor is still locked.
    public static int attempt;

    // Failed results in a row while the next level is locked; the skip offers read it.
    public static int crashCount;

    public void Landed() => Debug.Log("SubLevel: landed");
}
