/*
 * Lays out the stats card and hands its changing parts to StatsScreen. Build passes Fill to
 * HomeScreenCard; Fill makes the totals, the table and the empty note, and BuildChart adds the
 * chart. Captions, column headings and the chart's backing are final here, while the figures start
 * empty and the bars as stubs until StatsScreen.OnEnable fills them. The two classes agree by
 * position, so the order of captions and columns must match the order in which StatsScreen writes.
 */
using System.Numerics;
using Ragflip.Game.Settings;
using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Stats;

/// <summary>The stats screen's card: six totals across the top, the stages table on the left, the chart on the right.</summary>
public static class StatsScreenInterface
{
    const int StageRows = 6;
    const float ChartLeft = 60, ChartWidth = 480, ChartFloor = -210, ChartHeight = 190;

    /// <summary>
    /// One total is made per caption, and StatsScreen has six values, so a further caption needs a
    /// value there or opening the screen fails on the index.
    /// </summary>
    static readonly string[] Captions = ["attempts", "landings", "crashes", "flips", "best combo", "played"];
    /// <summary>
    /// StatsScreen.ShowStages writes cells 0 to 4 by number, in this order.
    /// </summary>
    static readonly string[] Columns = ["Stage", "Tries", "Landed", "Crashed", "Flips"];
    /// <summary>
    /// The first entry is the left edge of the stage names; the others are column centres.
    /// </summary>
    static readonly float[] ColumnX = [-540, -290, -190, -90, 10];

    public static GameObject Build(Engine engine) =>
        HomeScreenCard.Build<StatsScreen>(engine, "StatsScreen", new Vector2(1180, 700), "STATS", Fill);

    static void Fill(Transform card, StatsScreen screen)
    {
        screen.totals = new UiText[Captions.Length];
        for (int i = 0; i < Captions.Length; i++)
        {
            // Six totals 190 apart run from -475 to 475, centred on the card.
            float x = -475 + i * 190;
            screen.totals[i] = Ink(card, "Total" + i, new Vector3(x, 195, 0), 50, "", TextAlignment.Center, 180);
            Ink(card, "TotalCaption" + i, new Vector3(x, 150, 0), 24, Captions[i], TextAlignment.Center, 180).Color = KitColours.Cancel;
        }

        for (int column = 0; column < Columns.Length; column++)
            Ink(card, "StageColumn" + column, Cell(column, 80), 24, Columns[column], Align(column), column == 0 ? 240 : 100).Color = KitColours.Cancel;
        screen.stageRows = new UiText[StageRows][];
        for (int row = 0; row < StageRows; row++)
        {
            screen.stageRows[row] = new UiText[Columns.Length];
            for (int column = 0; column < Columns.Length; column++)
                screen.stageRows[row][column] = Ink(card, $"Stage{row}.{column}", Cell(column, 40 - row * 42), 28, "", Align(column), column == 0 ? 240 : 100);
        }

        BuildChart(card, screen);
        screen.emptyNote = Ink(card, "StatsEmpty", new Vector3(-300, -20, 0), 26, "", TextAlignment.Center, 520);
    }

    static void BuildChart(Transform card, StatsScreen screen)
    {
        Ink(card, "ChartCaption", new Vector3(ChartLeft + ChartWidth / 2, 80, 0), 24, "Last " + PlayStats.Recent + " attempts", TextAlignment.Center, 480)
            .Color = KitColours.Cancel;
        KitPanel.Create(card, "ChartBack", new Vector3(ChartLeft + ChartWidth / 2, ChartFloor + ChartHeight / 2 + 5, 0),
            new Vector2(ChartWidth + 30, ChartHeight + 40), new Color(0.93f, 0.94f, 0.97f), cornerRadius: 16);
        KitPanel.Create(card, "ChartFloor", new Vector3(ChartLeft + ChartWidth / 2, ChartFloor - 2, 0), new Vector2(ChartWidth + 10, 3), KitColours.Cancel,
            cornerRadius: 1);
        screen.chartTop = Ink(card, "ChartTop", new Vector3(ChartLeft + ChartWidth - 70, ChartFloor + ChartHeight + 8, 0), 20, "", TextAlignment.Right, 160);
        screen.chartTop.Color = KitColours.Cancel;
        // 480 units over 50 attempts give 9.6 a bar, of which 70 percent, 6.72, is drawn and the
        // rest is gap.
        float pitch = ChartWidth / PlayStats.Recent;
        screen.bars = new UiImage[PlayStats.Recent];
        for (int i = 0; i < screen.bars.Length; i++)
        {
            // The x is final, the first bar's centre being 64.8; the height and y are replaced
            // when a score is shown.
            var bar = KitPanel.Create(card, "Bar" + i, new Vector3(ChartLeft + pitch * (i + 0.5f), ChartFloor, 0), new Vector2(pitch * 0.7f, 4), KitColours.Primary,
                cornerRadius: 3);
            bar.RaycastTarget = false;
            screen.bars[i] = bar;
        }
        // The screen scales and places the bars with these, so they must be the values the backing
        // and floor line were drawn with.
        screen.barHeight = ChartHeight;
        screen.ChartFloor = ChartFloor;
    }

    /// <summary>
    /// Positions are centres, so the 240 wide name column moves right by half its width to start at
    /// its x.
    /// </summary>
    static Vector3 Cell(int column, float y) => new(ColumnX[column] + (column == 0 ? 120 : 0), y, 0);

    static TextAlignment Align(int column) => column == 0 ? TextAlignment.Left : TextAlignment.Center;

    /// <summary>
    /// The text's box is 1.4 times the font size high, so size 50 gets 70.
    /// </summary>
    static UiText Ink(Transform card, string name, Vector3 at, float size, string text, TextAlignment alignment, float width)
    {
        var label = KitText.Create(card, name, at, size, KitColours.Ink, text, alignment, new Vector2(width, size * 1.4f));
        label.Outline = false;
        return label;
    }
}
