using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

// The result screen of an ordinary level (levels 1 to 6): it notes that a level-mode attempt was handed to
// it and keeps the level's failure counters.
public class SubLevel : Component
{
    // Attempts at a level whose successor is still locked.
    public static int attempt;

    // Failed results in a row while the next level is locked; the skip offers read it.
    public static int crashCount;

    public void Landed() => Debug.Log("SubLevel: landed");
}
