/*
 * Builds hats from their templates to check their parts, and walks through several scenes to check
 * that the registry holding them stays single. The per-hat test takes its indexes from the
 * template list, so a new template is covered without a change here.
 */
using Ragflip.Platform.Physics;
using Ragflip.Platform.Rendering;
using Ragflip.Platform.Input;

namespace Ragflip.Game.Tests.Economy;

// What every hat template must hold for the shop and the character: a priced hat whose first child is its model,
// drawn only, so wearing it can never change the physics.
public class HatTemplateTests
{
    public static TheoryData<int> Hats => [.. Enumerable.Range(0, HatTemplates.All.Count)];

    [Theory]
    [MemberData(nameof(Hats))]
    public void Each_hat_is_a_priced_model_of_its_own_with_nothing_physical_in_it(int index)
    {
        var host = GameHost.Start();
        var hat = host.Engine.Instantiate(HatTemplates.All[index]);

        var component = hat.GetComponent<Hat>()!;
        Assert.True(component.cost > 0);
        Assert.False(string.IsNullOrWhiteSpace(component.title));
        var model = hat.Transform.Children[0].GameObject;
        Assert.NotEmpty(model.GetComponentsInChildren<MeshRenderer>());
        // Inactive children are searched too, so a collider or body that is merely switched off
        // also fails the hat.
        Assert.Empty(hat.GetComponentsInChildren<Collider>(includeInactive: true));
        Assert.Empty(hat.GetComponentsInChildren<Rigidbody>(includeInactive: true));
    }

    [Fact]
    public void There_are_at_least_the_twelve_hats_old_saves_can_own_each_with_its_own_name()
    {
        // Saves name an owned hat by its index, so a shorter list would leave some of them
        // pointing at nothing.
        Assert.True(HatTemplates.All.Count >= 12);
        Assert.Equal(HatTemplates.All.Count, HatTemplates.All.Select(t => t.Name).Distinct().Count());
    }

    [Fact]
    public void One_hat_registry_lives_through_the_shop_the_home_and_a_stage()
    {
        var host = HatShopFixture.Open(HatShopFixture.Save());
        Menus.MenuFlow.Act(host, InputState.BackAction);
        host.Step(2);
        Assert.Equal(SceneCatalogue.NewLvlSelect, host.Engine.Scenes.ActiveSceneName);

        host.Engine.Scenes.Load(GameBoot.FirstScene);
        host.Step(2);
        host.Engine.Scenes.Load(SceneCatalogue.HatShop);
        host.Step(2);

        // Fails when the registry is gone as well as when a scene load made a second one. The
        // count below would show hats registered twice.
        Assert.Single(host.Engine.Objects, o => o.Name == HatRegistry.ObjectName && !o.IsDestroyed);
        Assert.Equal(HatTemplates.All.Count, Skins.GetHatCount());
    }
}
