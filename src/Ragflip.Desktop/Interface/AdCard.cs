using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Desktop.Interface;

// An ad card's clock, in unscaled time so a paused game never holds it: its close button works once the card is
// closable, its countdown ring fills toward the reward, and the reward comes only if the time runs out first.
internal sealed class AdCard : Component
{
    static readonly Color Unlit = new(1f, 1f, 1f, 0.25f);

    public float closableAfter;
    // Seconds until the reward; zero for a card without one.
    public float rewardAfter;
    public Action? rewarded;
    public Action? closed;
    public KitButton? close;
    public string closeLabel = "CLOSE";
    public string waitingLabel = "";
    public UiImage[] ring = [];
    public UiText? count;

    float _elapsed;
    bool _rewarded;

    public bool Closable => _elapsed >= closableAfter;

    protected override void Update()
    {
        _elapsed += Time.UnscaledDeltaTime;
        if (rewardAfter > 0f && !_rewarded && _elapsed >= rewardAfter)
        {
            _rewarded = true;
            rewarded?.Invoke();
        }
        ShowProgress();
    }

    void ShowProgress()
    {
        float span = rewardAfter > 0f ? rewardAfter : closableAfter;
        float left = MathF.Max(0f, span - _elapsed);
        if (count != null) count.Text = left > 0f ? MathF.Ceiling(left).ToString("0") : "Done!";
        int lit = span > 0f ? (int)MathF.Floor(ring.Length * MathF.Min(1f, _elapsed / span)) : ring.Length;
        for (int i = 0; i < ring.Length; i++) ring[i].Color = i < lit ? KitColours.ScoreGold : Unlit;
        if (close == null) return;
        bool done = rewardAfter > 0f ? _rewarded : Closable;
        close.Label.Text = CloseLabel(done);
        if (!done) return;
        close.Image.Color = KitColours.Confirm;
        Engine.Ui.Focus.Focus(close.Button);
    }

    // A card that pays says what leaving early means until it has paid; one that does not counts down to closing.
    string CloseLabel(bool done)
    {
        if (!done && waitingLabel.Length > 0) return waitingLabel;
        return Closable ? closeLabel : "CLOSE IN " + MathF.Ceiling(closableAfter - _elapsed).ToString("0");
    }

    public void Close()
    {
        if (!Closable || IsDestroyed) return;
        Destroy(GameObject);
        closed?.Invoke();
    }
}
