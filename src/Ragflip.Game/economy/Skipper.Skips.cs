using System.Globalization;
using Ragflip.Game.Menus;
using Ragflip.Game.Progress;
using Ragflip.Game.Sound;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Economy;

// The four ways a skip is paid for, and the skip itself, which sounds as it moves on.
public partial class Skipper
{
    public void SkipFromStash()
    {
        skipAmount--;
        Prefs.SetInt(KeySkips, skipAmount);
        Skip();
    }

    public void SkipOne()
    {
        if (!Pay(SkipPrice)) return;
        Skip();
    }

    public void SkipThree()
    {
        if (!Pay(PackPrice)) return;
        skipAmount += PackStashed;
        Prefs.SetInt(KeySkips, skipAmount);
        Skip();
    }

    public void SkipFree() => Skip();

    // Takes the price from the balance, or opens the coin shop with a muted bump when the balance does not cover it.
    bool Pay(int price)
    {
        if (Currency.coinAmount < price)
        {
            Engine.Audio.Play(Sounds.Locked);
            OpenShop();
            return false;
        }
        Currency.coinAmount = GameState.Instance.RemoveCoins(price);
        GameState.Instance.Syncronize();
        if (Find("Coins")?.GetComponent<UiText>() is { } coins) coins.Text = Currency.coinAmount.ToString(CultureInfo.InvariantCulture);
        return true;
    }

    // The shop on top of everything, and the balance above the shop.
    void OpenShop()
    {
        if (shop == null) return;
        shop.SetActive(true);
        shop.Transform.SetAsLastSibling();
        Find("Coins")?.Transform.SetAsLastSibling();
    }

    void Skip()
    {
        var state = GameState.Instance;
        if (StageModel.IsLastLevel() && StageModel.IsLastStage())
        {
            Debug.Log("Skipper: the last level of the last stage has no level after it to skip to");
            Exit();
            return;
        }
        Engine.Audio.Play(Sounds.Skip);
        if (StageModel.IsLastLevel())
        {
            state.SetLevelUnlocked(StageModel.NextStageId(), StageModel.FirstLevelIdOfNextStage());
            state.Syncronize();
            Main.skippedLevel = true;
            Main.NextStage();
        }
        else
        {
            state.SetLevelUnlocked(LvlBtnHandler.activeStage, StageModel.NextLevelId());
            state.Syncronize();
            Main.skippedLevel = true;
            Main.NextLevel();
        }
        prompting = false;
        Exit();
    }
}
