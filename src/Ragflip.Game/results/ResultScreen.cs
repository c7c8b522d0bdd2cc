using System.Collections;
using System.Globalization;
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

// What the level and the full-stage result screens share: their authored parts, the state of a judged result,
// and the steps of the result sequence that work alike on both (ResultScreen.Animation.cs has the easing).
public abstract partial class ResultScreen : Component
{
    public Transform afterButtons = null!;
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

    /// <summary>The dot group's place while a level is played, by screen shape: the interface builds it there and both screens put it back there when they start.</summary>
    public static Vector3 DotGroupAt => DeviceShape.Pick(new Vector3(-405, -290, 0), new Vector3(-365, -290, 0), new Vector3(-435, -290, 0));

    protected static readonly string[] compliments = ["Nice one!", "Good job!", "Nailed it!", "Awesome!", "You got it!", "Superb!"];

    protected UiText? coinText;
    protected Transform? homeButton;
    protected Transform complimentrans = null!;
    protected GameObject? fullStage;
    protected GameObject? skipButton;
    protected readonly List<Transform> checks = [];
    protected Vector3 abDest;
    protected float alpha;
    protected Vector3 dotDestination, dotScale = Vector3.One;
    protected float dotRotation;
    protected int bestScore;
    protected bool completedChallenge;
    protected bool gotCoin, complimenting;
    protected float fontDest = 36f, textOffset = 35f, bestOffset = 17f;
    protected float coinTimer;
    protected int coinsAwarded;
    protected bool bestCompleted, bronzeCompleted, silverCompleted, goldCompleted;
    // Set when this result opened a level or stage that was locked; the unlock sounds after the compliment.
    protected bool unlockedNew;
    int awardsSounded;

    // How long after the compliment the unlock chimes, so the two are heard apart.
    const float UnlockAfterCompliment = 0.7f;

    /// <summary>The run has been judged and the result is showing.</summary>
    internal bool Judged => completedChallenge;

    protected static GameState State => GameState.Instance;

    protected static Quaternion ViewTurn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathUtil.Deg2Rad);

    // The coin counter, the compliment and the home button, as both screens find them when they start.
    protected void FindSharedParts()
    {
        coinText = Find("Coins")?.GetComponent<UiText>();
        if (coinText != null) coinText.Text = Currency.coinAmount.ToString(CultureInfo.InvariantCulture);
        complimentrans = complimentText.Transform;
        homeButton = Find("Home")?.Transform;
    }

    // A 4:3 window is a third taller in canvas units than a 16:9 one, so the canvas draws a third smaller: the
    // result's buttons grow by as much, and their labels read as large as on a phone.
    protected const float TabletButtonScale = 1.3f;

    // The tablet's text sizes and spacing. Its camera keeps the phone's view (the game camera keeps its vertical view
    // on a squarer screen), so the character stays as large as on a phone.
    protected void UseTabletSizes()
    {
        (fontDest, textOffset, bestOffset) = (30f, 43f, 22f);
        if (flip != null) flip.FontSize = 40f;
        if (total != null) total.FontSize = 50f;
        if (score != null) score.FontSize = 35f;
        if (timer != null) timer.LocalScale *= 0.8f;
    }

    // A check mark on a dot, turned from the dot's rotation by the given turn about the view axis.
    // The mark sits inside its dot, the dot's colour a ring around it, clear of the figures beside the dots.
    protected Transform? CheckMark(Transform dot, Quaternion turn)
    {
        if (Engine.Resources.Load(TemplatePaths.CheckUI) is not { } template) return null;
        var check = Engine.Instantiate(template, dot.Position, turn * dot.Rotation, dot).Transform;
        check.LocalScale = new Vector3(CheckScale);
        if (check.Find("Badge") is { } badge) check.Position += dot.Position - badge.Position;
        return check;
    }

    const float CheckScale = 0.24f;

    // The first step of a result: the dots start toward their place, the backdrop fades in.
    protected void BeginResult(Vector3 destination, float scale)
    {
        dotDestination = destination;
        dotScale = new Vector3(scale);
    }

    // Nothing to press while a result shows, and the result's buttons come up where they stand.
    static readonly string[] PlayingControls = ["ButtonJump", "StanceStuff"];

    protected void ShowJudged()
    {
        foreach (var name in PlayingControls) Find(name)?.SetActive(false);
        completedChallenge = true;
        dotRotation = -90f;
        alpha = 0.5f;
        back.Color = back.Color.WithAlpha(0f);
        back.GameObject.SetActive(true);
    }

    // A new best, announced at the given size; false when there is none to announce.
    protected bool AnnounceBest(float size)
    {
        if (!bestCompleted) return false;
        bestText.FontSize = size;
        bestText.Text = "Best: " + bestScore;
        Engine.Audio.Play(Sounds.Best);
        return true;
    }

    // A newly earned award: its dot grows, gets a check mark and a coin label, and the coins are counted; its
    // chime is a note higher than the last award's. A player's own stage pays no coins: anyone could build one to pay.
    protected void AwardDot(int d, int coins, float textSize)
    {
        Engine.Audio.Play(Sounds.Award, 1f, Sounds.Rising(awardsSounded++));
        var dot = dots[d];
        dot.LocalScale = new Vector3(1.5f);
        texts[d].FontSize = textSize;
        CheckMark(dot, Quaternion.Identity);
        if (PlayerStage.IsPlaying(LvlBtnHandler.activeStage)) return;
        coinAwards[d] = CoinLabel(dot, "+" + coins, dot.Position, 0.6f);
        coinsAwarded += coins;
        Currency.coinAmount += coins;
        gotCoin = true;
        if (d > 0) coinTimer = 0f;
    }

    // A coin label under a dot, turned back upright against the dot group's quarter turn.
    protected Transform? CoinLabel(Transform dot, string label, Vector3 localPosition, float scale)
    {
        if (Engine.Resources.Load(TemplatePaths.CoinAward) is not { } template) return null;
        var coin = Engine.Instantiate(template, dot).Transform;
        if (coin.GameObject.GetComponentInChildren<UiText>() is { } text) text.Text = label;
        coin.LocalRotation = ViewTurn(90f);
        coin.LocalPosition = localPosition;
        coin.LocalScale = new Vector3(scale);
        return coin;
    }

    // The compliment pops up to a fanfare (and an unlock's chime after it); a new silver also throbs the next
    // button, throws confetti and asks for the offer.
    protected void Compliment(int choice)
    {
        complimenting = true;
        Engine.Audio.Play(Sounds.Fanfare);
        if (unlockedNew) Invoke(nameof(SoundUnlock), UnlockAfterCompliment);
        complimentText.GameObject.SetActive(true);
        complimentrans.LocalPosition = DeviceShape.Pick(new Vector3(120, 80, 0), new Vector3(210, 100, 0),
            complimentrans.LocalPosition + new Vector3(-300, -300, 0));
        complimentrans.LocalScale = Vector3.Zero;
        complimentText.Text = compliments[choice % compliments.Length];
        if (!silverCompleted) return;
        StartCoroutine(Pump());
        var manager = LevelUIManager.Singleton?.Transform ?? Transform;
        if (Engine.Resources.Load(TemplatePaths.ConfettiBoom) is { } boom) Engine.Instantiate(boom, manager.Position, manager.Rotation, manager);
        RVModalUtils.RequestModalOnNextShow();
    }

    public void SoundUnlock() => Engine.Audio.Play(Sounds.Unlock);

    // Banks the gathered coins and shows their sum as one label.
    protected IEnumerator CoinTimeline(Vector3 summaryAt)
    {
        BankCoins();
        coinAwards[SummaryLabel] = CoinLabel(dots[0], "+" + coinsAwarded, summaryAt, 1.3f);
        yield return WaitForSeconds.Of(0.4f);
    }

    // The next button grows now and then; where the easing brings it back to its size, it throbs.
    protected IEnumerator Pump()
    {
        while (true)
        {
            yield return WaitForSeconds.Of(1f);
            if (nextButton != null) nextButton.LocalScale = new Vector3(1.1f);
            yield return WaitForSeconds.Of(0.25f);
            if (nextButton != null) nextButton.LocalScale = new Vector3(1.1f);
        }
    }

    /// <summary>The double-coins reward: this result's coins paid once more.</summary>
    public void CompletedDoubleCoinsVideo() => BankCoins();

    protected void BankCoins()
    {
        if (coinsAwarded > 0) Engine.Audio.Play(Sounds.Coins);
        Currency.coinAmount = State.AddCoins(coinsAwarded);
        State.Syncronize();
        if (coinText != null) coinText.Text = Currency.coinAmount.ToString(CultureInfo.InvariantCulture);
    }
}
