/*
 * Loads a level with practice switched on under three combinations of the tablet and wide-screen
 * flags, then compares the badge's rectangle with each mark in TopBar. Element finds a mark and
 * insists that it is visible, and Overlap does the geometry in canvas units.
 */
using System.Numerics;
using Ragflip.Platform.Storage;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Practice;

// The practice badge among the marks along the top of a level's screen, on each screen shape.
public class PracticeBadgeTests
{
    static readonly string[] TopBar = ["Pause", "Goals", AspectFixer.SkipGroup, "CoinCounter", "FullStage"];

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_badge_overlaps_nothing_along_the_top(bool tablet, bool wide)
    {
        var store = new MemoryKeyValueStore();
        // Stored before the scene loads, so the level comes up already in practice.
        store.SetInt(PracticeMode.Key, 1);
        // Level 6 of the city, so the full-stage button is up as well.
        var host = GameHost.Start(stage: 3, level: 6, store);
        LvlModels.onIpad = tablet;
        TitleMain.oniPhoneX = wide;
        GameBoot.Register(host.Engine);
        host.Engine.Scenes.LoadNow(StageModel.GetSceneName(3));
        host.Step(5);
        Assert.True(PracticeMode.Active);

        var badge = Element(host, "PracticeBadge");
        foreach (var name in TopBar)
        {
            var other = Element(host, name);
            Assert.False(Overlap(badge, other), $"the badge overlaps {name}");
        }
        Assert.True(Element(host, "PracticeTitle").ScaledSize.X <= badge.ScaledSize.X);
    }

    static UiElement Element(GameHost host, string name)
    {
        var found = host.Find(name);
        // A hidden mark fails here, otherwise the overlap check could pass for something that is
        // not on screen.
        Assert.True(found != null && found.ActiveInHierarchy, $"{name} is not shown");
        return found.GetComponent<UiElement>()!;
    }

    static bool Overlap(UiElement a, UiElement b)
    {
        // Distance between centres less half the combined size, per axis. Widths of 100 and 60
        // with centres 70 apart give 70 - 80 = -10, an overlap on X. Marks that only touch give 0
        // and pass.
        Vector2 gap = Vector2.Abs(a.CanvasCentre - b.CanvasCentre) - (a.ScaledSize + b.ScaledSize) / 2f;
        return gap.X < 0f && gap.Y < 0f;
    }
}
