using System.Collections;
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

// The timed result sequence: the dots slide to the middle, each new award gets its check mark and coin label,
// a compliment pops up, and the gathered coins are banked.
public partial class FullStage
{
    const float AwardWait = 0.4f;
    // The confetti burst of a new silver, registered with the result screens' effects.
    static readonly Quaternion Quarter = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
    static readonly Quaternion BackQuarter = Quaternion.Conjugate(Quarter);

    IEnumerator CompletedChallenge(int challenge)
    {
        dotDestination = DeviceShape.Pick(new Vector3(-380, 60, 0), new Vector3(-300, 65, 0), new Vector3(-450, 0, 0));
        dotScale = new Vector3(DeviceShape.Pick(1.3f, 1.2f, 1f));
        SaveResult(challenge);
        completedChallenge = true;
        dotRotation = -90f;
        alpha = 0.5f;
        back.Color = back.Color.WithAlpha(0f);
        back.GameObject.SetActive(true);
        yield return new WaitForSeconds(0.8f);

        if (bestCompleted)
        {
            bestText.FontSize = 70f;
            bestText.Text = "Best: " + bestScore;
            yield return new WaitForSeconds(AwardWait);
        }
        (bool New, int Coins)[] awards =
        [
            (bronzeCompleted, 5), (silverCompleted, 10), (goldCompleted, 15),
            (specialCompleted00, 15), (specialCompleted01, 15), (specialCompleted02, 15),
        ];
        for (int d = 0; d < awards.Length; d++)
        {
            if (!awards[d].New) continue;
            AwardDot(d, awards[d].Coins);
            yield return new WaitForSeconds(AwardWait);
        }
        if (AnythingNew) Compliment();
    }

    void AwardDot(int d, int coins)
    {
        var dot = dots[d];
        dot.LocalScale = new Vector3(1.5f);
        texts[d].FontSize = d == 4 ? (Challenges.bigtext ? 50f : 55f) : 55f;
        CheckMark(dot, Quaternion.Identity);
        if (Engine.Resources.Load(TemplatePaths.CoinAward) is { } template)
        {
            var label = Instantiate(template, dot).Transform;
            SetLabel(label, "+" + coins);
            label.LocalRotation = Quarter;
            label.LocalPosition = dot.Position;
            label.LocalScale = new Vector3(0.6f);
            coinAwards[d] = label;
        }
        coinsAwarded += coins;
        Currency.coinAmount += coins;
        gotCoin = true;
        if (d > 0) coinTimer = 0f;
    }

    // A check mark on a dot, turned from the dot's rotation.
    Transform? CheckMark(Transform dot, Quaternion turn)
    {
        if (Engine.Resources.Load(TemplatePaths.CheckUI) is not { } template) return null;
        var check = Instantiate(template, dot.Position, dot.Rotation * turn, dot).Transform;
        check.LocalScale = new Vector3(0.3f);
        return check;
    }

    static void SetLabel(Transform label, string text)
    {
        if (label.GameObject.GetComponentInChildren<Ragflip.Platform.UI.UiText>() is { } t) t.Text = text;
    }

    void Compliment()
    {
        complimenting = true;
        complimentrans.LocalPosition = DeviceShape.Pick(new Vector3(120, 80, 0), new Vector3(210, 100, 0),
            complimentrans.LocalPosition + new Vector3(-300, -300, 0));
        complimentrans.LocalScale = Vector3.Zero;
        complimentText.Text = compliments[_random.Next(compliments.Length)];
        complimentText.GameObject.SetActive(true);
        if (!silverCompleted) return;
        StartCoroutine(Pump());
        if (Engine.Resources.Load(TemplatePaths.ConfettiBoom) is { } boom)
        {
            var owner = LevelUIManager.Singleton?.Transform ?? Transform;
            Instantiate(boom, owner.Position, owner.Rotation, owner);
        }
        RVModalUtils.RequestModalOnNextShow();
    }

    IEnumerator CoinTimeline()
    {
        Bank();
        if (Engine.Resources.Load(TemplatePaths.CoinAward) is { } template)
        {
            var label = Instantiate(template, dots[0]).Transform;
            SetLabel(label, "+" + coinsAwarded);
            label.LocalRotation = Quarter;
            label.LocalPosition = DeviceShape.Pick(new Vector3(5, 520, 0), new Vector3(-5, 695, 0), new Vector3(40, 470, 0));
            label.LocalScale = new Vector3(1.3f);
            coinAwards[6] = label;
        }
        yield return new WaitForSeconds(AwardWait);
    }

    // Throbs the next button.
    IEnumerator Pump() => ResultScreenParts.Pump(() => nextButton);

    // Pays this result's coins a second time: the double-coins reward.
    public void CompletedDoubleCoinsVideo() => Bank();

    void Bank() => ResultScreenParts.BankCoins(coinsAwarded, coinText);
}
