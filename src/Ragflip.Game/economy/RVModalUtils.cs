using Ragflip.Game.Content;
using Ragflip.Game.Results;
using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Economy;

// The pacing of the rewarded offer between levels: a result screen asks for it, and the next move to another
// level gives it its chance, at most once every 90 seconds of the player's clock. A request is used up by that
// chance whether or not the dialog comes up. Nothing here is saved: a new session shows the first requested offer.
public static class RVModalUtils
{
    public const int RvmodalIntervalSec = 90;

    public static ref DateTime? RVModalShownAt => ref GameSession.Current.Economy.RVModalShownAt;
    public static ref bool RVModalRequested => ref GameSession.Current.Economy.RVModalRequested;
    public static ref GameObject? ActiveRVModal => ref GameSession.Current.Economy.ActiveRVModal;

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
        if (!IsTimeToShowRVModal())
        {
            Debug.Log("RV modal: Not showing RVModal: waiting from attempt");
            return false;
        }
        var engine = Engine.Current;
        var parent = LevelUIManager.Singleton?.Transform;
        if (parent == null || !engine.Resources.Contains(TemplatePaths.RVmodal))
        {
            Debug.Log("RV modal: Not showing RVModal: no offer dialog in this scene");
            return false;
        }
        Debug.Log("RV modal: Showing RVModal");
        RVModalShownAt = engine.Services.LocalClock.Now;
        ActiveRVModal = engine.Instantiate(engine.Resources.Load(TemplatePaths.RVmodal)!, parent.Position, parent.Rotation, parent);
        return true;
    }

    static bool IsTimeToShowRVModal() =>
        RVModalShownAt is not { } shownAt || (Engine.Current.Services.LocalClock.Now - shownAt).TotalSeconds > RvmodalIntervalSec;

    public static void ClearActiveModal()
    {
        if (ActiveRVModal is { IsDestroyed: false, ActiveInHierarchy: true } modal) modal.Engine.Destroy(modal);
        ActiveRVModal = null;
    }
}
