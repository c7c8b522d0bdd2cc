using System.Collections;
using System.Globalization;
using System.Numerics;
using Ragflip.Game.Content;
using Ragflip.Game.Menus;
using Ragflip.Game.Progress;
using Ragflip.Game.Results;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Economy;

// The level skip offer on the object "SkipStuff", beside the coin display: shown only while the level that
// follows is still locked, it opens the skip dialog (free once, from the stash, or bought with coins) and
// carries out the skip by unlocking the next level and moving there at once.
public partial class Skipper : Component
{
    public const string KeySkips = "Skips";
    public const string KeyFreeSkip = "FreeSkip";
    public const int SkipPrice = 90;
    public const int PackPrice = 180;
    // Of the pack of three, one is used at once and the rest go to the stash.
    public const int PackStashed = 2;
    // Where the coin display moves when the offer is hidden (it takes the offer's place), and on a notched screen.
    static readonly Vector3 HiddenShift = new(80, 0, 0);
    static readonly Vector3 NotchShift = new(-10, 0, 0);

    public static ref int skipAmount => ref GameSession.Current.Economy.skipAmount;

    // Set at the third failed result in a row; cleared by a skip or a met challenge.
    public static ref bool prompting => ref GameSession.Current.Economy.skipPrompting;

    public bool skipFromStash;
    public GameObject? modal;
    public GameObject? shop;
    public GameObject? skipsLeft;
    public UiText? sltext;
    public UiImage?[] tris = new UiImage?[2];

    protected override void Start()
    {
        skipAmount = Prefs.GetInt(KeySkips, 0);
        if (skipAmount > 0)
        {
            skipsLeft?.SetActive(true);
            if (sltext != null) sltext.Text = skipAmount.ToString(CultureInfo.InvariantCulture);
            skipFromStash = true;
        }
        shop = Find("Shop");
        if (shop != null)
        {
            shop.Transform.LocalPosition = Vector3.Zero;
            shop.SetActive(false);
        }
        CheckIfSkippable();
    }

    void CheckIfSkippable()
    {
        int stage = LvlBtnHandler.activeStage;
        if (!StageModel.HasStage(stage) || (StageModel.IsLastLevel() && StageModel.IsLastStage()))
        {
            HideOffer();
            return;
        }
        var (nextStage, nextLevel) = Following();
        if (GameState.Instance.HasLevelAccess(nextStage, nextLevel))
        {
            HideOffer();
            return;
        }
        if (TitleMain.oniPhoneX && Find("Coins") is { } coins) coins.Transform.LocalPosition += NotchShift;
        if (!prompting) return;
        var images = GameObject.GetComponentsInChildren<UiImage>(includeInactive: true);
        if (images.Count < 5) return;
        tris = [images[3], images[4]];
        StartCoroutine(Prompt());
    }

    // The level after the active one: level 1 of the next stage after a stage's last level.
    static (int Stage, int Level) Following() => StageModel.IsLastLevel()
        ? (StageModel.NextStageId(), StageModel.FirstLevelIdOfNextStage())
        : (LvlBtnHandler.activeStage, StageModel.NextLevelId());

    void HideOffer()
    {
        if (Find("Coins") is { } coins) coins.Transform.LocalPosition += HiddenShift;
        GameObject.SetActive(false);
    }

    IEnumerator Prompt()
    {
        while (true)
        {
            Tint(Color.White);
            yield return WaitForSeconds.Of(0.5f);
            Tint(Color.Black);
            yield return WaitForSeconds.Of(0.5f);
        }
    }

    void Tint(Color colour)
    {
        foreach (var tri in tris)
            if (tri != null) tri.Color = colour;
    }

    public void ShowModal()
    {
        if (prompting && Prefs.GetInt(KeyFreeSkip, 0) == 0)
        {
            modal = OpenDialog(TemplatePaths.FreeSkipModal, Exit, SkipFree);
            Prefs.SetInt(KeyFreeSkip, 1);
            return;
        }
        modal = skipFromStash
            ? OpenDialog(TemplatePaths.SkipStashModal, Exit, SkipFromStash)
            : OpenDialog(TemplatePaths.SkipModal, Exit, SkipOne, SkipThree);
        if (modal == null) return;
        if (!skipFromStash) FocusFirstAffordable(modal);
        var texts = modal.GetComponentsInChildren<UiText>(includeInactive: true);
        if (skipFromStash && texts.Count > 2) texts[2].Text = skipAmount.ToString(CultureInfo.InvariantCulture);
        if (SubLevel.crashCount == 3 && texts.Count > 0) texts[0].Text = "Skip this level?";
    }

    // With the coins for a skip Enter buys the first one affordable; without, Enter closes the dialog.
    void FocusFirstAffordable(GameObject dialog)
    {
        var buttons = dialog.GetComponentsInChildren<UiButton>(includeInactive: true);
        var choice = buttons.FirstOrDefault(b => b.GetComponent<PriceTag>() is { Affordable: true }) ?? buttons.FirstOrDefault();
        if (choice != null) Engine.Ui.Focus.Focus(choice);
    }

    // The dialog from its template under the level interface, its buttons bound in hierarchy order.
    GameObject? OpenDialog(string path, params Action[] handlers)
    {
        if (Engine.Resources.Load(path) is not { } template) return null;
        Debug.Log("Skipper: opening " + path);
        var parent = LevelUIManager.Singleton?.Transform ?? Transform;
        var dialog = Instantiate(template, parent.Position, parent.Rotation, parent);
        var buttons = dialog.GetComponentsInChildren<UiButton>(includeInactive: true);
        for (int i = 0; i < handlers.Length && i < buttons.Count; i++) buttons[i].AddClickListener(handlers[i]);
        return dialog;
    }

    public void Exit()
    {
        if (modal != null) Destroy(modal);
        modal = null;
    }
}
