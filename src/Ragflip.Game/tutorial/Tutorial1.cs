using System.Collections;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

// The guided first-run tutorial: the state and routines the stage session and character use.
public class Tutorial1 : Component
{
    // The student is performing the flip: from the end of the demonstration until the final release.
    public static bool trying;

    public IEnumerator Success()
    {
        yield break;
    }

    public IEnumerator Failed()
    {
        yield break;
    }
}
