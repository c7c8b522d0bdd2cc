using Ragflip.Platform;

namespace Ragflip.Game;

// The pacing of the rewarded-video offer between levels. The offer itself comes with the economy, so it is never shown.
public static class RVModalUtils
{
    public static bool RVModalRequested;

    public static void RequestModalOnNextShow() => RVModalRequested = true;

    public static bool MaybeShowRVModal()
    {
        Debug.Log("RV modal: Not showing RVModal: not requested");
        return false;
    }
}
