using Ragflip.Game.Menus;
using Ragflip.Game.Progress;
using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Players;

/// <summary>
/// Moves to the next level through the level navigator, once that level is open: while it is still locked (as the
/// level select shows it) the button is greyed with a padlock, takes no focus and leads nowhere.
/// </summary>
public class ButtonNextLevel : Component, IPointerClickHandler
{
    public UiImage? image;
    public Color colour;
    public GameObject? padlock;

    // Where no level of a stage follows (the tutorial, the full stage) there is nothing to lock; the navigator says so.
    static bool NextOpen => !StageModel.HasStage(LvlBtnHandler.activeStage) || StageModel.IsLastLevel()
        || GameState.Instance.HasLevelAccess(LvlBtnHandler.activeStage, StageModel.NextLevelId());

    public void OnPointerClick()
    {
        if (NextOpen) Main.NextLevel();
        else Debug.Log("ButtonNextLevel: level " + StageModel.NextLevelId() + " is still locked");
    }

    protected override void LateUpdate()
    {
        bool open = NextOpen;
        if (image != null) image.Color = (open ? colour : KitColours.Unaffordable).WithAlpha(image.Color.A);
        if (padlock != null && padlock.ActiveSelf == open) padlock.SetActive(!open);
        if (GetComponent<UiButton>() is { } button) button.Interactable = open;
    }
}

/// <summary>Moves to the previous level through the level navigator.</summary>
public class ButtonPreviousLevel : Component, IPointerClickHandler
{
    public void OnPointerClick() => Main.PreviousLevel();
}
