using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>Practice's marks on the level's screen: a badge at the top and the timing strip at the bottom.</summary>
internal static class PracticeInterface
{
    const int Ticks = 8;
    const float StripWidth = 250, Row = 30, LabelWidth = 120;
    // While playing, centred between the level's goals on the left and the jump button on the right, along the
    // bottom; once a result shows, on the right above the result's buttons, clear of its figures and coins.
    static readonly Vector3 StripAt = new(190, -300, 0), StripAtResult = new(516, -8, 0);
    static readonly Color You = Color.White;
    static readonly Vector2 BadgeSize = new(620, 56);
    // Centred under the top bar, a gap below the coin pill (70 high) and the key named under the skip offer beside it.
    static Vector3 BadgeAt => new(0, LevelInterface.CoinPillAt.Y - 35 - KitControlHint.Height - 14 - BadgeSize.Y / 2, 0);

    /// <summary>Builds the marks under <paramref name="root"/>, shown only while practising; returns their root.</summary>
    public static GameObject Build(Transform root)
    {
        var marks = KitObject.Create(root, "PracticeMarks", Vector3.Zero);
        var badge = KitPanel.Create(marks.Transform, "PracticeBadge", BadgeAt, BadgeSize, KitColours.Special, cornerRadius: BadgeSize.Y / 2);
        KitText.Create(badge.Transform, "PracticeTitle", Vector3.Zero, 28, Color.White, "PRACTICE   half speed, nothing is saved",
            rectangle: BadgeSize - new Vector2(40, 16));

        var strip = KitObject.Create(marks.Transform, "TimingStrip", StripAt);
        var timing = strip.AddComponent<TimingStrip>();
        timing.width = StripWidth;
        timing.playingAt = StripAt;
        timing.resultAt = StripAtResult;
        timing.badge = badge.GameObject;
        var s = strip.Transform;
        var back = BackingPlate.Behind(s, "StripBack", () => true);
        float labelX = -StripWidth / 2 - LabelWidth / 2 - 10;
        var you = KitText.Create(s, "YouLabel", new Vector3(labelX, Row / 2, 0), 22, You, "you", TextAlignment.Right, new Vector2(LabelWidth, 30));
        timing.bestLabel = KitText.Create(s, "BestLabel", new Vector3(labelX, -Row / 2, 0), 22, KitColours.Gold, "",
            TextAlignment.Right, new Vector2(LabelWidth, 30));
        var youLine = KitPanel.Create(s, "YouLine", new Vector3(0, Row / 2, 0), new Vector2(StripWidth, 2), You.WithAlpha(0.5f), cornerRadius: 1);
        KitPanel.Create(s, "BestLine", new Vector3(0, -Row / 2, 0), new Vector2(StripWidth, 2), KitColours.Gold.WithAlpha(0.5f), cornerRadius: 1);
        timing.youPresses = TickRow(s, "YouPress", Row / 2 + 9, You);
        timing.youReleases = TickRow(s, "YouRelease", Row / 2 - 9, You);
        timing.bestPresses = TickRow(s, "BestPress", -Row / 2 + 9, KitColours.Gold);
        timing.bestReleases = TickRow(s, "BestRelease", -Row / 2 - 9, KitColours.Gold);
        timing.now = KitPanel.Create(s, "StripNow", new Vector3(0, 0, 0), new Vector2(3, 2 * Row + 20), KitColours.Danger, cornerRadius: 1);
        var key = KitText.Create(s, "StripKey", new Vector3(0, -Row - 22, 0), 20, Color.White, "up: press    down: release",
            rectangle: new Vector2(StripWidth, 26));
        // The plate holds the labels, the key and the strip's reach, ticks above and below the lines included.
        var reach = KitObject.Image(s, "StripReach", Vector3.Zero, new Vector2(StripWidth, 2 * Row + 20), 0f, Color.White.WithAlpha(0f));
        reach.RaycastTarget = false;
        back.elements = [you, timing.bestLabel, key, youLine, reach];
        return marks;
    }

    // A press's tick stands above its line, a release's hangs below it.
    static UiImage[] TickRow(Transform strip, string name, float y, Color colour)
    {
        var ticks = new UiImage[Ticks];
        for (int i = 0; i < Ticks; i++)
        {
            ticks[i] = KitPanel.Create(strip, name + i, new Vector3(0, y, 0), new Vector2(6, 18), colour, cornerRadius: 3);
            ticks[i].RaycastTarget = false;
        }
        return ticks;
    }
}
