/*
 * Decides at start whether one level is open, then passes presses on it to LvlBtnHandler. Start
 * both reads and writes access in GameState, so the prompt check is delayed until the other
 * buttons have stored what they unlock. LvlBtnHandler waits slightly longer, then reads Unlocked
 * and Prompting to place the focus. The buttons share one prompt object, found by name.
 */
using System.Numerics;
using Ragflip.Game.Progress;
using Ragflip.Game.Sound;
using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Menus;

/// <summary>
/// One level button of a stage panel: it unlocks the levels that are always open, shows itself locked when the
/// level is not, marks the frontier level with "Prompt", and on a press (or Enter on it) chooses its level.
/// </summary>
public class LvlButtons : Component
{
    public const string PromptName = "Prompt";
    public const string FullStageName = "Full Stage";
    /// <summary>
    /// In seconds. LvlBtnHandler adds 0.02 to it, so its focus step runs at 0.07, after the prompt
    /// is placed.
    /// </summary>
    public const float PromptDelay = 0.05f;

    // Above the button, in canvas units.
    static readonly Vector3 PromptOffset = new(0, 86, 0);
    static readonly Color LockedTint = new(0.14f, 0.15f, 0.22f);

    public int level;
    public int stage;
    public GameObject? highlight;
    public UiText? label;

    bool _unlocked;
    bool _prompting;

    public bool Unlocked => _unlocked;
    public bool Prompting => _prompting;

    protected override void Start()
    {
        LegacyFixUp.FixCurrentUsers(level, stage);
        var state = GameState.Instance;
        // Must run before the access check below, which then finds these levels open even on a
        // fresh save.
        if ((stage == 1 && level == 1) || stage == 0)
        {
            state.SetLevelUnlocked(stage, level);
            state.Syncronize();
        }
        if (state.HasLevelAccess(stage, level)) _unlocked = true;
        else LockLevel();
        if (stage != 0) Invoke(nameof(SetupPrompt), PromptDelay);
        GetComponent<UiButton>()?.AddClickListener(Pressed);
    }

    /// <summary>
    /// First tries a last way in: level 1 of a stage opens, and is stored as unlocked, if the
    /// previous stage's last level has silver. Only otherwise does the button take its locked look.
    /// </summary>
    void LockLevel()
    {
        var state = GameState.Instance;
        if (level == 1 && StageModel.HasStage(stage))
        {
            int previous = StageModel.PreviousStageId(stage);
            if (StageModel.HasStage(previous) && state.HasSilver(previous, StageModel.GetLastLevelId(previous)))
            {
                _unlocked = true;
                state.SetLevelUnlocked(stage, 1);
                return;
            }
        }
        if (GetComponent<UiImage>() is { } image) image.Color = LockedTint;
        if (GetComponent<ButtonSound>() is { } sound) sound.clip = Sounds.Locked;
        highlight?.SetActive(false);
        if (label != null) label.Enabled = false;
        // The lock is half the button's height; without an image the height counts as 100, giving
        // 50.
        float size = GetComponent<UiImage>()?.Size.Y ?? 100f;
        KitLock.Create(Transform, "Lock", Vector3.Zero, size * 0.5f, LockedTint);
    }

    void SetupPrompt()
    {
        var state = GameState.Instance;
        if (!state.HasLevelAccess(stage, level)) return;
        // The frontier is an open level whose successor is closed; after a stage's last level the
        // successor is level 1 of the next stage.
        bool fullStage = StageModel.IsLastLevel(stage, level);
        int nextStage = fullStage ? StageModel.NextStageId(stage) : stage;
        int nextLevel = fullStage ? 1 : StageModel.NextLevelId(stage, level);
        if (state.HasLevelAccess(nextStage, nextLevel)) return;
        if (Engine.Find(PromptName) is not { } prompt) return;
        prompt.Transform.Position = Transform.Position + PromptOffset;
        _prompting = true;
    }

    void Pressed()
    {
        // Development builds let locked levels be chosen too.
        if (!_unlocked && !Engine.Device.IsDevelopmentBuild) return;
        Engine.Find("MAIN")?.GetComponent<LvlBtnHandler>()?.LevelSelected(level, stage);
        // Choosing the prompted level hides the prompt, and choosing another shows it again.
        if (Engine.Find(PromptName)?.GetComponent<UiImage>() is { } prompt) prompt.Enabled = !_prompting;
    }
}
