using System.Numerics;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Tests.Economy;

// The outfit switcher screen offering the long-sleeve outfit, which the character on it wears.
public class OutfitSwitcherTests
{
    [Fact]
    public void The_switcher_offers_the_long_sleeve_outfit_and_its_sleeves_sit_on_the_characters_arms()
    {
        var host = GameHost.Boot(SceneCatalogue.Outfits, stage: 0, level: 0);
        host.StepSeconds(0.5f);
        var switcher = host.Find("MAIN")!.GetComponent<Switcher>()!;

        Assert.Same(host.Engine.Resources.Load(TemplatePaths.LongSleeve), Assert.Single(switcher.models));
        Assert.All(switcher.clothes, c => Assert.NotNull(c.GameObject.GetComponent<LongSleeve>()));
        foreach (var arm in new[] { "arm_L", "arm_R" })
        {
            var sleeves = host.Find(arm)!.Transform.Children.Where(c => c.GameObject.Name == arm + "2").ToList();
            Assert.Equal(switcher.clothes.Length, sleeves.Count);
            Assert.All(sleeves, s =>
            {
                Assert.Equal(Vector3.Zero, s.LocalPosition);
                Assert.Equal(PrimitiveShape.Capsule, s.GameObject.GetComponent<MeshRenderer>()!.Shape);
            });
        }
        Assert.DoesNotContain(host.Log.Lines, l => l.Level == LogLevel.Error || l.Text.StartsWith("LongSleeve:"));
    }

    [Fact]
    public void Turning_the_page_moves_the_white_dot_and_back_goes_to_the_level_select()
    {
        var host = GameHost.Boot(SceneCatalogue.Outfits, stage: 0, level: 0);
        host.Step();
        var switcher = host.Find("MAIN")!.GetComponent<Switcher>()!;

        switcher.SwapLeft();
        Assert.Equal(2, Array.FindIndex(switcher.dots, d => d.Color == Ragflip.Platform.Color.White));

        switcher.Back();
        host.Step(2);
        Assert.Equal(SceneCatalogue.SimpleLevelSelect, host.Engine.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_hat_shops_outfits_button_opens_the_switcher()
    {
        var host = GameHost.Boot(SceneCatalogue.HatShop, stage: 0, level: 0);
        host.StepSeconds(0.5f);

        host.Tap(host.Find("OutfitsButton")!.Transform.Position);
        host.Step(2);

        Assert.Equal(SceneCatalogue.Outfits, host.Engine.Scenes.ActiveSceneName);
    }
}
