using System.Collections;
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

// The timed result sequence: the dots slide to the middle, a new best is announced, each new award gets its
// check mark and coin label, a compliment pops up; then the coins are banked.
public partial class SubLevel
{
    const float AwardPause = 0.4f;

    // Each award: its dot, coins and label, in the order the sequence shows them.
    static readonly (int Dot, int Coins, string Label)[] AwardCoins = [(0, 5, "+5"), (1, 10, "+10"), (2, 15, "+15"), (3, 10, "+10")];

    IEnumerator CompletedChallenge(int challenge)
    {
        dotDestination = DeviceShape.Pick(new Vector3(-360, 0, 0), new Vector3(-280, 0, 0), new Vector3(-400, 0, 0));
        dotScale = new Vector3(DeviceShape.Pick(1.3f, 1.3f, 1f));
        SaveResult(challenge);
        completedChallenge = true;
        dotRotation = -90f;
        color = color.WithAlpha(0f);
        alpha = 0.5f;
        back.Color = color;
        back.GameObject.SetActive(true);
        yield return new WaitForSeconds(0.7f);

        if (bestCompleted)
        {
            bestText.FontSize = 75f;
            bestText.Text = "Best: " + bestScore;
            yield return new WaitForSeconds(AwardPause);
        }
        bool[] earned = [bronzeCompleted, silverCompleted, goldCompleted, specialCompleted2];
        for (int i = 0; i < AwardCoins.Length; i++)
        {
            if (!earned[i]) continue;
            var (dot, coins, label) = AwardCoins[i];
            AwardDot(dot, coins, label);
            if (dot == SpecialDot) texts[dot].FontSize = Challenges.bigtext ? 45f : 50f;
            yield return new WaitForSeconds(AwardPause);
        }
        if (earned.Any(e => e)) Compliment();
    }

    void AwardDot(int d, int coins, string label)
    {
        var dot = dots[d];
        dot.LocalScale = new Vector3(1.5f);
        texts[d].FontSize = 55f;
        CheckMark(dot, Quaternion.Identity);
        coinAwards[d] = CoinLabel(dot, label, dot.Position, 0.6f);
        coinsAwarded += coins;
        Currency.coinAmount += coins;
        gotCoin = true;
        if (d > 0) coinTimer = 0f;
    }

    // A coin label under a dot, turned back upright against the dot group's quarter turn.
    Transform? CoinLabel(Transform dot, string label, Vector3 localPosition, float scale)
    {
        if (Engine.Resources.Load(TemplatePaths.CoinAward) is not { } template) return null;
        var coin = Engine.Instantiate(template, dot).Transform;
        if (coin.GameObject.GetComponentInChildren<UiText>() is { } text) text.Text = label;
        coin.LocalRotation = ViewTurn(90f);
        coin.LocalPosition = localPosition;
        coin.LocalScale = new Vector3(scale);
        return coin;
    }

    void Compliment()
    {
        complimenting = true;
        complimentText.GameObject.SetActive(true);
        complimentrans.LocalPosition = LvlModels.onIpad
            ? complimentrans.LocalPosition + new Vector3(-300, -300, 0)
            : TitleMain.oniPhoneX ? new Vector3(210, 100, 0) : new Vector3(120, 80, 0);
        complimentrans.LocalScale = Vector3.Zero;
        complimentText.Text = compliments[new Random((int)Time.FrameCount).Next(compliments.Length)];
        if (!silverCompleted) return;
        StartCoroutine(Pump());
        var manager = LevelUIManager.Singleton?.Transform ?? Transform;
        if (Engine.Resources.Load(TemplatePaths.ConfettiBoom) is { } boom) Engine.Instantiate(boom, manager.Position, manager.Rotation, manager);
        RVModalUtils.RequestModalOnNextShow();
    }

    IEnumerator CoinTimeline()
    {
        BankCoins();
        var at = DeviceShape.Pick(new Vector3(-25, 520, 0), new Vector3(-25, 625, 0), new Vector3(10, 470, 0));
        coinAwards[4] = CoinLabel(dots[0], "+" + coinsAwarded, at, 1.3f);
        yield return new WaitForSeconds(0.4f);
    }

    // Throbs the next button.
    IEnumerator Pump() => ResultScreenParts.Pump(() => nextButton);

    // The double-coins reward: this result's coins paid once more.
    public void CompletedDoubleCoinsVideo() => BankCoins();

    void BankCoins() => ResultScreenParts.BankCoins(coinsAwarded, coinText);
}
