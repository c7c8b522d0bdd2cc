using System.Numerics;
using Ragflip.Game.Menus;
using Ragflip.Game.Progress;
using Ragflip.Game.Sound;
using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Economy;

// The gift of the first hat, once per installation, as soon as the second stage is open: the pop-up moves into
// view with a chime, hat 0 becomes the player's, and its button takes the player to the hat shop wearing it.
public class HatPopUp : Component
{
    public const string KeyNewHat = "NewHat";

    // Where the pop-up sits once it is in view.
    public static readonly Vector3 ShownPosition = new(0, 268, 0);

    // Out of view it is switched off as well, so its buttons take no keyboard focus.
    protected override void Awake()
    {
        if (!Gift()) GameObject.SetActive(false);
    }

    bool Gift()
    {
        var state = GameState.Instance;
        int second = StageModel.GetSecondStageId();
        if (!state.HasLevelAccess(LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel) || !state.HasLevelAccess(second, 1)) return false;
        Debug.Log("NAJS");
        if (Prefs.GetInt(KeyNewHat, 0) != 0) return false;
        Transform.LocalPosition = ShownPosition;
        Prefs.SetInt(KeyNewHat, 1);
        state.AwardHat(0);
        state.Syncronize();
        Engine.Audio.Play(Sounds.Unlock);
        return true;
    }

    public void Click()
    {
        Skins.SaveActiveHatIndex(0);
        Engine.Scenes.Load(SceneCatalogue.HatShop);
    }

    public void Exit() => GameObject.SetActive(false);
}
