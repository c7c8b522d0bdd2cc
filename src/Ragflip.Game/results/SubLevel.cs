using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

// The result screen of an ordinary level (levels 1 to 6). While the level is played it shows the three score
// targets and the special challenge beside their dots, with check marks on the awards already held; a finished
// level-mode attempt is judged here (SubLevel.Judgement.cs), saved, and played out as a timed sequence
// (SubLevel.Sequence.cs) with the per-frame animation (SubLevel.Animation.cs).
public partial class SubLevel : Component
{
    public const int DotCount = 4;
    public const int SpecialDot = 3;

    // Attempts at a level whose successor is still locked.
    public static int attempt;

    // Failed results in a row while the next level is locked; the skip offers read it.
    public static int crashCount;

    public Transform afterButtons = null!;
    public Transform? previousButton;
    public Transform? nextButton;
    public UiText complimentText = null!;
    public UiImage back = null!;
    public Transform dotGroup = null!;
    public Transform[] dots = [];
    public UiText[] texts = [];
    public UiText bestText = null!;
    public UiText? flip, total, score;
    public Transform? timer;

    // The dot group's rectangle in canvas units; the best score is placed beside it.
    public Vector2 dotGroupSize = new(100f, 40f);

    UiText? coinText;
    readonly Transform?[] coinAwards = new Transform?[7];
    bool gotCoin;
    Vector3 abDest;
    Transform complimentrans = null!;
    readonly string[] compliments = ["Nice one!", "Good job!", "Nailed it!", "Awesome!", "You got it!", "Superb!"];
    bool complimenting;
    int _Stage;
    int activeLvl;
    Color color = new(0f, 0f, 0f, 0f);
    float alpha;
    Vector3 dotDestination, dotScale;
    float dotRotation;
    int bestScore;
    bool completedChallenge;

    /// <summary>The run has been judged and the result is showing.</summary>
    internal bool Judged => completedChallenge;
    bool specialCompleted;
    float fontDest = 36f, textOffset = 35f, bestOffset = 17f;
    Transform? homeButton;
    GameObject? fullStage;
    GameObject? skipButton;
    readonly List<Transform> checks = [];
    SubLevelData _SubLevelData = null!;
    bool bestCompleted, bronzeCompleted, silverCompleted, goldCompleted, specialCompleted2;
    int coinsAwarded;
    float coinTimer;

    static GameState State => GameState.Instance;

    // Whether this scene's level has a result screen of this kind: not the tutorial, not the full stage.
    static bool IsOrdinaryLevel =>
        LvlBtnHandler.activeLevel != 0 && StageModel.HasStage(LvlBtnHandler.activeStage) && !StageModel.IsLastLevel();

    protected override void Start()
    {
        if (!IsOrdinaryLevel) return;
        activeLvl = LvlBtnHandler.activeLevel;
        PlayerBF.landedOnObs = false;

        coinText = Find("Coins")?.GetComponent<UiText>();
        if (coinText != null) coinText.Text = Currency.coinAmount.ToString();
        complimentrans = complimentText.Transform;
        homeButton = Find("Home")?.Transform;

        if (LvlModels.onIpad) ApplyTabletSizes();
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

    void ApplyTabletSizes()
    {
        if (Camera.Main(Engine) is { } camera) camera.FieldOfView = 80f;
        fontDest = 30f;
        textOffset = 43f;
        bestOffset = 22f;
        if (flip != null) flip.FontSize = 40f;
        if (total != null) total.FontSize = 50f;
        if (score != null) score.FontSize = 35f;
        if (timer != null) timer.LocalScale *= 0.8f;
    }

    void ShowTargets()
    {
        texts[0].Text = _SubLevelData.bronzeScore.ToString();
        texts[1].Text = _SubLevelData.silverScore.ToString();
        texts[2].Text = _SubLevelData.goldScore.ToString();
        texts[SpecialDot].Text = _SubLevelData.challengeTexts.Length > 0 ? _SubLevelData.challengeTexts[0] : "";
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
        if (LvlModels.onIpad)
        {
            dotGroup.LocalPosition = new Vector3(-435, -290, 0);
            dotGroup.LocalScale = new Vector3(0.7f);
            if (flip != null)
            {
                flip.FontSize += 20f;
                flip.Transform.LocalPosition += new Vector3(80, 0, 0);
            }
            afterButtons.LocalScale *= 0.7f;
        }
        else if (TitleMain.oniPhoneX)
        {
            dotGroup.LocalPosition = new Vector3(-365, -290, 0);
            dotGroup.LocalScale += new Vector3(0.2f);
            afterButtons.LocalScale += new Vector3(0.2f);
            if (total != null) total.FontSize = 80f;
        }
        else dotGroup.LocalPosition = new Vector3(-405, -290, 0);
    }

    // A check mark on a dot, turned from the dot's rotation by the given turn about the view axis.
    Transform? CheckMark(Transform dot, Quaternion turn)
    {
        if (Engine.Resources.Load(TemplatePaths.CheckUI) is not { } template) return null;
        var check = Engine.Instantiate(template, dot.Position, turn * dot.Rotation, dot).Transform;
        check.LocalScale = new Vector3(0.3f);
        return check;
    }

    static Quaternion ViewTurn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathUtil.Deg2Rad);
}
