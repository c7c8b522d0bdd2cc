using System.Globalization;
using System.Numerics;
using Ragflip.Game.Players;
using Ragflip.Game.Replay;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Ghost;

/// <summary>
/// The ghost's own small marks over the scene, above its head in its colour: its flips as it makes them ("1 FLIP",
/// "2 FLIPS"), then how it landed: the zone's multiplier over the score it banked, the score alone outside the zones,
/// or "CRASH". They fade with the ghost. Every text is made once, so showing them allocates nothing.
/// </summary>
public sealed class GhostMarks
{
    public const string CrashWords = "CRASH";
    const float Above = 70f, LineGap = 34f, FlipShownFor = 1.5f, Rise = 30f;
    const int FlipTexts = 12;

    static readonly string[] FlipWords = [.. Enumerable.Range(0, FlipTexts).Select(Flips)];
    static readonly string[] ZoneWords = [.. PlayerBF.ZoneMultipliers.Select(m => "x" + m.ToString("0.0", CultureInfo.InvariantCulture))];

    public UiText flips = null!;
    public UiText upper = null!;
    public UiText lower = null!;

    int _flipsShown;
    float _flipAge = FlipShownFor;

    public static string Flips(int count) => count == 1 ? "1 FLIP" : count.ToString(CultureInfo.InvariantCulture) + " FLIPS";

    /// <summary>A new race: nothing shown.</summary>
    public void Clear()
    {
        _flipsShown = 0;
        _flipAge = FlipShownFor;
        flips.Text = upper.Text = lower.Text = "";
    }

    /// <summary>
    /// The marks for the ghost's flips so far and its judged landing, above <paramref name="head"/> (canvas units),
    /// at <paramref name="opacity"/> of their colour.
    /// </summary>
    public void Show(int flipCount, ReplayOutcome? outcome, Vector2 head, float opacity, float seconds)
    {
        if (flipCount != _flipsShown)
        {
            _flipsShown = flipCount;
            _flipAge = flipCount > 0 ? 0f : FlipShownFor;
            flips.Text = flipCount <= 0 ? "" : flipCount < FlipTexts ? FlipWords[flipCount] : Flips(flipCount);
        }
        _flipAge += seconds;
        if (outcome is { } judged && upper.Text.Length == 0 && lower.Text.Length == 0) ShowLanding(judged);

        bool landed = outcome != null;
        float flipFade = MathF.Max(0f, 1f - _flipAge / FlipShownFor);
        Place(flips, head + new Vector2(0f, Above + (landed ? 2 * LineGap : 0f) + Rise * (1f - flipFade)), opacity * (landed ? 0f : MathF.Min(1f, flipFade * 3f)));
        Place(upper, head + new Vector2(0f, Above + LineGap), opacity);
        Place(lower, head + new Vector2(0f, Above), opacity);
    }

    void ShowLanding(ReplayOutcome outcome)
    {
        switch (outcome.Outcome)
        {
            case AttemptOutcome.ZoneLanding:
                upper.Text = ZoneWords[outcome.Zone];
                lower.Text = NumberText.Of(outcome.Score);
                break;
            case AttemptOutcome.LandedOutside:
                lower.Text = NumberText.Of(outcome.Score);
                break;
            default:
                lower.Text = CrashWords;
                break;
        }
    }

    static void Place(UiText text, Vector2 at, float opacity)
    {
        text.Transform.Position = new Vector3(at, 0f);
        text.Color = text.Color.WithAlpha(opacity);
        bool shown = opacity > 0.01f && text.Text.Length > 0;
        if (text.GameObject.ActiveSelf != shown) text.GameObject.SetActive(shown);
    }
}
