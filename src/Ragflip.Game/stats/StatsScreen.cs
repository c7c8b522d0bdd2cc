/*
 * Fills a card that StatsScreenInterface has already laid out with figures from PlayStats.
 * OnEnable reads the store and writes the totals, then ShowStages fills the table and ShowChart
 * sizes the bars. The texts and bars are reused at each opening, so rows and bars without data
 * have to be blanked or hidden. The builder must first supply the arrays, the texts and the
 * chart's floor and height.
 */
using System.Globalization;
using Ragflip.Game.Progress;
using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Stats;

/// <summary>
/// The stats screen: the totals across the game, a line per stage played (the most played first) and a bar
/// chart of the last attempts' scores, read from the store each time the screen opens.
/// </summary>
public sealed class StatsScreen : Component
{
    public UiText[] totals = [];
    public UiText[][] stageRows = [];
    public UiImage[] bars = [];
    public UiText chartTop = null!;
    public UiText emptyNote = null!;
    public float barHeight = 1f;

    protected override void OnEnable()
    {
        var store = Engine.Store;
        var all = PlayStats.Totals(store);
        var c = CultureInfo.InvariantCulture;
        string[] values =
        [
            all.Attempts.ToString(c), all.Landings.ToString(c), all.Crashes.ToString(c), all.Flips.ToString(c), all.BestCombo.ToString(c),
            Duration(all.Seconds),
        ];
        // Matched by position: totals follows the order of values and may hold no more than its
        // six entries.
        for (int i = 0; i < totals.Length; i++) totals[i].Text = values[i];
        ShowStages();
        ShowChart(PlayStats.RecentScores(store));
        emptyNote.Text = all.Attempts == 0 ? "Play a level and your stats appear here." : "";
    }

    void ShowStages()
    {
        var c = CultureInfo.InvariantCulture;
        // Stages with equal attempts are listed by id, lowest first.
        var played = Stages().Select(s => (Stage: s, Totals: PlayStats.OnStage(Engine.Store, s)))
            .Where(s => s.Totals.Attempts > 0).OrderByDescending(s => s.Totals.Attempts).ThenBy(s => s.Stage).ToList();
        // Stages beyond the last row are not shown: with six rows and eight stages played, the two
        // least played drop out.
        for (int row = 0; row < stageRows.Length; row++)
        {
            var texts = stageRows[row];
            if (row >= played.Count)
            {
                foreach (var text in texts) text.Text = "";
                continue;
            }
            var (stage, t) = played[row];
            texts[0].Text = StageModel.GetStageName(stage);
            texts[1].Text = t.Attempts.ToString(c);
            texts[2].Text = t.Landings.ToString(c);
            texts[3].Text = t.Crashes.ToString(c);
            texts[4].Text = t.Flips.ToString(c);
        }
    }

    // Bars rise from the chart's floor in proportion to the best of the scores shown; a crash leaves a stub.
    void ShowChart(IReadOnlyList<int> scores)
    {
        int best = scores.Count == 0 ? 0 : scores.Max();
        chartTop.Text = best > 0 ? "best " + best.ToString(CultureInfo.InvariantCulture) : "";
        // Scores are aligned to the right: with 50 bars and 12 scores, first is 38, so bars 0 to
        // 37 are hidden and the newest score takes the last bar.
        int first = bars.Length - scores.Count;
        for (int i = 0; i < bars.Length; i++)
        {
            var bar = bars[i];
            bar.GameObject.SetActive(i >= first);
            if (i < first) continue;
            int score = scores[i - first];
            // With barHeight 190 and a best of 4000, a score of 1000 gives 47.5. The minimum of 4
            // keeps a zero visible, and a best of 0 skips the division.
            float height = best > 0 ? Math.Max(4f, barHeight * score / best) : 4f;
            bar.Size = bar.Size with { Y = height };
            var at = bar.Transform.LocalPosition;
            // The position is the bar's centre, so it rises by half the height to keep the foot on
            // the floor.
            bar.Transform.LocalPosition = at with { Y = ChartFloor + height / 2f };
            // Zero is tested first; otherwise a chart of nothing but zeros would be gold, since
            // each equals the best.
            bar.Color = score == 0 ? KitColours.Cancel : score >= best ? KitColours.Gold : KitColours.Primary;
        }
    }

    /// <summary>Where the bars stand, in the card's units.</summary>
    public float ChartFloor { get; set; }

    /// <summary>
    /// The last stage is yielded before the loop ends; an id of 0 ends it as well.
    /// </summary>
    static IEnumerable<int> Stages()
    {
        for (int stage = StageModel.GetFirstStageId(); stage != 0; stage = StageModel.NextStageId(stage))
        {
            yield return stage;
            if (StageModel.IsLastStage(stage)) yield break;
        }
    }

    /// <summary>
    /// Fractions of a second are cut off: 754.9 gives "12m 34s", and 3725 gives "1h 02m", without
    /// seconds.
    /// </summary>
    static string Duration(float seconds)
    {
        int whole = (int)seconds;
        return whole >= 3600 ? $"{whole / 3600}h {whole / 60 % 60:00}m" : $"{whole / 60}m {whole % 60:00}s";
    }
}
