/*
 * Fills a card with the active level's goals once, then moves it between a resting and a raised
 * place. Start records the resting place and reads the held awards, so an award saved later is not
 * ticked until a new Start. ShowModal and Dismiss only choose the destination; Update does the
 * moving, and stays idle until ShowModal has run once.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

// The challenge overview of a level: a card that slides up on request and lists the level's thresholds and
// special challenges, each ticked and greyed once held. Any press slides it away again.
public class Modal : Component
{
    static readonly Color Held = new(0.5f, 0.5f, 0.5f);

    public Transform modal = null!;

    public static readonly IReadOnlyList<string> aws = ["bronze", "silver", "gold", "special", "special", "special"];

    Vector3 start;
    Vector3 dest;
    bool showing;

    protected override void Start()
    {
        start = dest = modal.LocalPosition;
        // Levels count from 1. Without valid level data the rows keep their authored content, yet
        // the card can still slide.
        if (!StageModel.HasStage(LvlBtnHandler.activeStage) || Main.StageData is not { } data
            || LvlBtnHandler.activeLevel < 1 || LvlBtnHandler.activeLevel > data.subLevels.Length) return;
        var level = data.subLevels[LvlBtnHandler.activeLevel - 1];
        foreach (var text in level.challengeTexts) Debug.Log(text);
        FillRows(level);
    }

    void FillRows(SubLevelData level)
    {
        var rows = modal.GameObject.GetComponentsInChildren<UiText>(includeInactive: true);
        bool fullStage = StageModel.IsLastLevel();
        // An ordinary level has one special, so its last two rows are hidden; the last level lists
        // three.
        int used = fullStage ? 6 : 4;
        string[] shown = [level.bronzeScore.ToString(), level.silverScore.ToString(), level.goldScore.ToString(),
            Text(level, 0), Text(level, 1), Text(level, 2)];
        for (int i = 0; i < 6 && i < rows.Count; i++)
        {
            if (i >= used)
            {
                rows[i].Transform.Parent?.GameObject.SetActive(false);
                continue;
            }
            rows[i].Text = shown[i];
            // aws, shown and rows share one index: 0 to 2 are the score medals, asked for with -1,
            // and 3 to 5 are specials 0 to 2, so row 4 asks for special 1.
            int k = i < 3 ? -1 : i - 3;
            if (GameState.Instance.GetInt(aws[i], LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel, k) == 1) Tick(rows[i]);
        }
    }

    static string Text(SubLevelData level, int k) => k < level.challengeTexts.Length ? level.challengeTexts[k] : "";

    void Tick(UiText row)
    {
        row.Color = Held;
        if (row.Transform.Parent is not { } parent || Engine.Resources.Load(TemplatePaths.CheckUI) is not { } template) return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
        var check = Instantiate(template, parent.Position, parent.Rotation * turn, parent).Transform;
        check.LocalScale = new Vector3(0.2f);
    }

    public void ShowModal()
    {
        showing = true;
        dest = new Vector3(dest.X, LvlBtnHandler.activeLevel == FullStage.Level ? -220f : -270f, 0f);
    }

    public void Dismiss() => dest = start;

    protected override void Update()
    {
        if (!showing) return;
        if (Engine.Input.PointerPressedThisFrame) dest = start;
        // Covers a share of the remaining gap each frame, a quarter at 60 frames a second, so the
        // card slows as it arrives.
        modal.LocalPosition = MathUtil.Lerp(modal.LocalPosition, dest, 15f * Time.DeltaTime);
    }
}
