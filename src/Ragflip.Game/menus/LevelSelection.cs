using System.Numerics;
using Ragflip.Game.Progress;
using Ragflip.Game.Results;
using Ragflip.Platform;
using Ragflip.Platform.Audio;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Menus;

/// <summary>
/// The simple selection screen: a row of a few entries slid one at a time with the arrows. Choosing an entry
/// grows it, slides the arrows away and the play and back buttons in; play opens the entry's scene. Entry 0 is
/// the tutorial, entry 1 the gym.
/// </summary>
public class LevelSelection : Component
{
    const float PlayFontSize = 75f;
    const float ChosenGrowth = 1.2f;
    static readonly Vector3 UnchosenShrink = new(0.2f, 0.2f, 0.2f);

    public Transform levels = null!;
    public GameObject[] lvlButtons = [];
    public Transform playBtn = null!;
    public Transform backBtn = null!;
    public Transform freeBtn = null!;
    public Transform leftBtn = null!;
    public Transform rightBtn = null!;
    public Transform playTarget = null!;
    public Transform backTarget = null!;
    public Transform freeTarget = null!;
    public Transform leftTarget = null!;
    public Transform rightTarget = null!;
    public UiText playText = null!;

    AudioSource? click;
    int activeLvl;
    float distance;
    Vector3 targetPos;
    Vector3 lvlScale;
    Vector3 playStart, backStart, rightStart, leftStart, rowStart;
    bool levelChosen;

    int LastEntry => levels.ChildCount - 1;

    Transform Entry(int index) => levels.GetChild(index);

    protected override void Start()
    {
        click = GetComponent<AudioSource>();
        lvlButtons = [.. levels.Children.Select(entry => entry.GameObject.GetComponentInChildren<UiButton>(includeInactive: true)!.GameObject)];
        (playStart, backStart, rightStart, leftStart) = (playBtn.LocalPosition, backBtn.LocalPosition, rightBtn.LocalPosition, leftBtn.LocalPosition);
        rowStart = levels.LocalPosition;
        targetPos = rowStart;
        lvlScale = Entry(0).LocalScale;
        distance = Entry(1).Position.X - levels.Position.X;
        if (GameState.Instance.HasCompletedTutorial()) GoRight();
        FocusOn(lvlButtons[activeLvl]);
    }

    protected override void Update()
    {
        float t = Math.Clamp(10f * Time.DeltaTime, 0f, 1f);
        levels.LocalPosition = Vector3.Lerp(levels.LocalPosition, targetPos, t);
        Entry(activeLvl).LocalScale = Vector3.Lerp(Entry(activeLvl).LocalScale, lvlScale, t);
        Slide(rightBtn, levelChosen ? rightTarget.LocalPosition : rightStart, t);
        Slide(leftBtn, levelChosen ? leftTarget.LocalPosition : leftStart, t);
        Slide(playBtn, levelChosen ? playTarget.LocalPosition : playStart, t);
        Slide(backBtn, levelChosen ? backTarget.LocalPosition : backStart, t);
    }

    static void Slide(Transform button, Vector3 to, float t) => button.LocalPosition = Vector3.Lerp(button.LocalPosition, to, t);

    // The arrows slide away while an entry is chosen; their keys do nothing until it is put back.
    public void GoRight()
    {
        if (activeLvl >= LastEntry || levelChosen) return;
        Turn(+1);
        if (activeLvl == 1) leftBtn.GameObject.SetActive(true);
        if (activeLvl == LastEntry) rightBtn.GameObject.SetActive(false);
    }

    public void GoLeft()
    {
        if (activeLvl <= 0 || levelChosen) return;
        Turn(-1);
        if (activeLvl == 0) leftBtn.GameObject.SetActive(false);
        if (activeLvl == LastEntry - 1) rightBtn.GameObject.SetActive(true);
    }

    void Turn(int direction)
    {
        Click();
        SetStarsActive(activeLvl, false);
        activeLvl += direction;
        targetPos -= new Vector3(direction * distance, 0, 0);
        SetStarsActive(activeLvl, true);
        FocusOn(lvlButtons[activeLvl]);
    }

    void SetStarsActive(int entry, bool active)
    {
        if (StarsOf(entry) is { } stars) stars.isActive = active;
    }

    Stars? StarsOf(int entry) => Entry(entry).GameObject.GetComponentInChildren<Stars>();

    public void SelectLevel()
    {
        Click();
        lvlButtons[activeLvl].SetActive(false);
        levelChosen = true;
        lvlScale *= ChosenGrowth;
        StarsOf(activeLvl)?.LevelChosen();
        FocusOn(playBtn.GameObject);
    }

    // The play and back buttons rest off screen until an entry is chosen; a key press on them before that does nothing.
    public void Back()
    {
        if (!levelChosen) return;
        Click();
        lvlButtons[activeLvl].SetActive(true);
        levelChosen = false;
        lvlScale -= UnchosenShrink;
        playText.Text = "PLAY";
        playText.FontSize = PlayFontSize;
        StarsOf(activeLvl)?.Unchosen();
        FocusOn(lvlButtons[activeLvl]);
    }

    // Plays the normal mode at once: the free-play choice a first press would offer beside it needs free-play
    // scenes, and the game ships none.
    public void Play()
    {
        if (!levelChosen) return;
        Normal();
    }

    public void Normal()
    {
        Click();
        if (activeLvl == 0) Engine.Scenes.Load(SceneCatalogue.Tutorial);
        if (activeLvl != 1) return;
        int gym = StageModel.GetFirstStageId();
        LvlBtnHandler.activeStage = gym;
        LvlBtnHandler.activeLevel = 1;
        Engine.Scenes.Load(StageModel.GetSceneName(gym));
    }

    public void Freeplay()
    {
        Click();
        Debug.Log("LevelSelection: there is no free-play scene for entry " + activeLvl + "; staying here");
    }

    void Click() => click?.Play();

    void FocusOn(GameObject button)
    {
        if (button.GetComponent<UiButton>() is { } focusable) Engine.Ui.Focus.Focus(focusable);
    }
}
