using System.Numerics;
using Ragflip.Game.Menus;
using Ragflip.Game.Players;
using Ragflip.Game.Progress;
using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Results;

// The result screen of an ordinary level (levels 1 to 6). While the level is played it shows the three score
// targets and the special challenge beside their dots, with check marks on the awards already held; a finished
// level-mode attempt is judged here (SubLevel.Judgement.cs), saved, and played out as a timed sequence
// (SubLevel.Sequence.cs) with the per-frame animation (SubLevel.Animation.cs).
public partial class SubLevel : ResultScreen
{
    public const int DotCount = 4;
    public const int SpecialDot = 3;

    // Attempts at a level whose successor is still locked.
    public static ref int attempt => ref GameSession.Current.Run.levelAttempt;

    // Failed results in a row while the next level is locked; the skip offers read it.
    public static ref int crashCount => ref GameSession.Current.Run.levelCrashCount;

    public Transform? previousButton;

    int _Stage;
    int activeLvl;
    bool specialCompleted;
    SubLevelData _SubLevelData = null!;
    // The extra distance between neighbouring dots while playing, for wide figures.
    float spread;
    const float FigureGap = 6f;
    bool specialCompleted2;

    // Whether this scene's level has a result screen of this kind: not the tutorial, not the full stage.
    static bool IsOrdinaryLevel =>
        LvlBtnHandler.activeLevel != 0 && StageModel.HasStage(LvlBtnHandler.activeStage) && !StageModel.IsLastLevel();

    protected override void Start()
    {
        if (!IsOrdinaryLevel) return;
        activeLvl = LvlBtnHandler.activeLevel;
        PlayerBF.landedOnObs = false;

        FindSharedParts();
        if (LvlModels.onIpad) UseTabletSizes();
        if (flip != null) flip.Text = "";
        if (score != null) score.Text = "";
        if (total != null) total.Text = "";

        if (Main.StageData is not { } data || activeLvl > data.subLevels.Length)
        {
            Debug.LogError("SubLevel: no level record for level " + activeLvl);
            return;
        }
        _SubLevelData = data.subLevels[activeLvl - 1];
        _Stage = data.stage;
        ShowTargets();
        MarkHeldAwards();
        bestScore = State.GetHighScore(_Stage, activeLvl);
        bestText.Text = "Best: " + bestScore;
        PlaceDotGroup();
        SpreadForFigures();
        abDest = new Vector3(0, -230, 0);

        skipButton = Find("Skip");
        fullStage = Find("FullStage");
        nextButton = Find("NextLevel")?.Transform ?? nextButton;
        fullStage?.SetActive(false);
        skipButton?.SetActive(false);

        Challenges.targetCount = Challenges.redZoneCount = Challenges.crashCount = 0;
        if (State.HasLevelAccess(LvlBtnHandler.activeStage, StageModel.NextLevelId())) Find("CompleteSilver")?.SetActive(false);
        if (activeLvl == 1) previousButton?.GameObject.SetActive(false);
        if (activeLvl == 6) fullStage?.SetActive(true);
    }

    void ShowTargets()
    {
        texts[0].Text = _SubLevelData.bronzeScore.ToString();
        texts[1].Text = _SubLevelData.silverScore.ToString();
        texts[2].Text = _SubLevelData.goldScore.ToString();
        texts[SpecialDot].Text = _SubLevelData.challengeTexts.Length > 0 ? _SubLevelData.challengeTexts[0] : "";
    }

    // Figures wider than the dots' spacing (four digits) would run together: while playing, the dots and their
    // figures spread out so neighbouring figures keep a gap; the result closes the row up again.
    void SpreadForFigures()
    {
        float spacing = dots[1].LocalPosition.X - dots[0].LocalPosition.X;
        float size = texts[0].FontSize / dotGroup.LocalScale.X;
        int widest = texts.Take(SpecialDot).Max(t => t.Text.Length);
        spread = MathF.Max(0f, widest * FitText.GlyphWidth * size + FigureGap - spacing);
        ShiftDots(spread);
    }

    void CloseUpDots()
    {
        ShiftDots(-spread);
        spread = 0f;
    }

    // Moves each dot by its index times the step along the row, and its figure with it.
    void ShiftDots(float step)
    {
        for (int d = 0; d < DotCount; d++)
        {
            dots[d].LocalPosition += Vector3.UnitX * step * d;
            if (d < SpecialDot) texts[d].Transform.LocalPosition += Vector3.UnitX * step * d * dotGroup.LocalScale.X;
        }
    }

    void MarkHeldAwards()
    {
        bool[] held =
        [
            State.HasBronze(_Stage, activeLvl), State.HasSilver(_Stage, activeLvl), State.HasGold(_Stage, activeLvl),
            State.HasSpecial(_Stage, activeLvl, 0),
        ];
        for (int d = 0; d < DotCount; d++)
            if (held[d] && CheckMark(dots[d], ViewTurn(-90f)) is { } check) checks.Add(check);
    }

    void PlaceDotGroup()
    {
        dotGroup.LocalPosition = DotGroupAt;
        if (LvlModels.onIpad)
        {
            dotGroup.LocalScale = new Vector3(0.7f);
            if (flip != null)
            {
                flip.FontSize += 20f;
                flip.Transform.LocalPosition += new Vector3(80, 0, 0);
            }
            afterButtons.LocalScale *= TabletButtonScale;
        }
        else if (TitleMain.oniPhoneX)
        {
            dotGroup.LocalScale += new Vector3(0.2f);
            afterButtons.LocalScale += new Vector3(0.2f);
            if (total != null) total.FontSize = 80f;
        }
    }
}
