using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

// The pacing of the rewarded offer between levels: a result screen asks for it, and the next move to another
// level gives it its chance. A request is used up by that chance whether or not the dialog comes up.
public static class RVModalUtils
{
    public const string ModalPath = "Prefabs/RVmodal";

    public static bool RVModalRequested;

    public static void RequestModalOnNextShow() => RVModalRequested = true;

    // True when the offer dialog is now up and the move must wait for it to finish.
    public static bool MaybeShowRVModal()
    {
        bool requested = RVModalRequested;
        RVModalRequested = false;
        if (!requested)
        {
            Debug.Log("RV modal: Not showing RVModal: not requested");
            return false;
        }
        var engine = Engine.Current;
        var parent = LevelUIManager.Singleton?.Transform;
        if (parent == null || !engine.Resources.Contains(ModalPath))
        {
            Debug.Log("RV modal: Not showing RVModal: no offer dialog in this scene");
            return false;
        }
        engine.Instantiate(engine.Resources.Load(ModalPath)!, parent.Position, parent.Rotation, parent);
        return true;
    }
}
