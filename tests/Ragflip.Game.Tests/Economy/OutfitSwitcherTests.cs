/*
 * Boots the real outfit and hat shop scenes and drives them in two ways: by calling the switcher
 * found on MAIN directly, or by tapping the on-screen buttons. SleevesOn reads back the result
 * from the arm's active children, so a page is judged by what the character wears and not by the
 * switcher's own state. The tests step the host between an action and its check, because page
 * turns and scene loads show only on later frames.
 */
using System.Numerics;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Rendering;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Economy;

// The outfit switcher screen offering three long-sleeve outfits, one a page, the page's worn by the character on it.
public class OutfitSwitcherTests
{
    // The sleeves showing on one of the character's arms.
    static List<MeshRenderer> SleevesOn(GameHost host, string arm) =>
        [.. host.Find(arm)!.Transform.Children.Where(c => c.GameObject.Name == arm + "2" && c.GameObject.ActiveInHierarchy)
            .Select(c => c.GameObject.GetComponent<MeshRenderer>()!)];

    /// <summary>
    /// Three SwapRight calls from page 0 lead through 1 and 2 and back to 0, which is why the right
    /// sleeve must end in the first colour seen.
    /// </summary>
    [Fact]
    public void Each_page_puts_its_own_outfit_on_the_characters_arms_and_names_it()
    {
        var host = GameHost.Boot(SceneCatalogue.Outfits, stage: 0, level: 0);
        host.StepSeconds(0.5f);
        var switcher = host.Find("MAIN")!.GetComponent<Switcher>()!;
        Assert.Equal(TemplatePaths.Outfits.Select(host.Engine.Resources.Load), switcher.models);

        var seen = new List<(Ragflip.Platform.Color Colour, string Name)>();
        for (int page = 0; page < 3; page++)
        {
            foreach (var arm in new[] { "arm_L", "arm_R" })
            {
                // Single also proves that the sleeve of the page before has gone or been switched
                // off: two active ones would fail here.
                var sleeve = Assert.Single(SleevesOn(host, arm));
                Assert.Equal((Vector3.Zero, PrimitiveShape.Capsule), (sleeve.Transform.LocalPosition, sleeve.Shape));
            }
            seen.Add((SleevesOn(host, "arm_L")[0].Color, host.Find("OutfitName")!.GetComponent<UiText>()!.Text));
            switcher.SwapRight();
            host.StepSeconds(0.2f);
        }

        Assert.Equal(3, seen.Select(s => s.Colour).Distinct().Count());
        Assert.Equal(["NAVY SLEEVES", "GREEN SLEEVES", "YELLOW SLEEVES"], seen.Select(s => s.Name));
        Assert.Equal(seen[0].Colour, SleevesOn(host, "arm_R").Single().Color);
        Assert.DoesNotContain(host.Log.Lines, l => l.Level == LogLevel.Error || l.Text.StartsWith("LongSleeve:"));
    }

    [Fact]
    public void Turning_the_page_moves_the_white_dot_and_back_opened_on_its_own_goes_to_the_level_select()
    {
        var host = GameHost.Boot(SceneCatalogue.Outfits, stage: 0, level: 0);
        host.Step();
        var switcher = host.Find("MAIN")!.GetComponent<Switcher>()!;

        // One step left of page 0 wraps to the last page, so the white dot is at index 2.
        switcher.SwapLeft();
        Assert.Equal(2, Array.FindIndex(switcher.dots, d => d.Color == Ragflip.Platform.Color.White));

        switcher.Back();
        host.Step(2);
        Assert.Equal(SceneCatalogue.SimpleLevelSelect, host.Engine.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_hat_shops_outfits_button_opens_the_switcher_and_its_back_button_returns_to_the_shop()
    {
        var host = GameHost.Boot(SceneCatalogue.HatShop, stage: 0, level: 0);
        host.StepSeconds(0.5f);

        host.Tap(host.Find("OutfitsButton")!.Transform.Position);
        host.Step(2);
        Assert.Equal(SceneCatalogue.Outfits, host.Engine.Scenes.ActiveSceneName);

        // Opened from the shop, the same button leads back to the shop; opened on its own, the
        // screen leaves for the level select.
        host.Tap(host.Find("Back")!.Transform.Position);
        host.Step(2);
        Assert.Equal(SceneCatalogue.HatShop, host.Engine.Scenes.ActiveSceneName);
    }
}
