/*
 * Boots the home screen on a prepared save and checks when the gift card shows, what it stores and
 * where its buttons lead. Progress writes the save and Home boots on it; a later visit is a second
 * Home on the same store, so what the first visit wrote decides what the second shows.
 */
using Ragflip.Platform.Storage;

namespace Ragflip.Game.Tests.Economy;

// The first hat as a gift on the home screen, once the second stage is open.
public class HatPopUpTests
{
    static GameHost Home(IKeyValueStore store)
    {
        var host = GameHost.Boot(SceneCatalogue.NewLvlSelect, stage: 1, level: 1, store: store);
        host.StepSeconds(0.2f);
        return host;
    }

    static IKeyValueStore Progress(params string[] lines)
    {
        var store = HatShopFixture.Save();
        store.SetString("com.quorvane.game.state", string.Concat(lines.Select(l => l + "\n")));
        return store;
    }

    /// <summary>
    /// With no card in the scene the left side is null, which compares as false, so a missing card
    /// counts as out of view.
    /// </summary>
    static bool InView(GameHost host) => host.Find("HatPopUp")?.Transform.LocalPosition == HatPopUp.ShownPosition;

    [Fact]
    public void The_gift_comes_once_when_the_second_stage_opens_and_not_again_on_later_visits()
    {
        var store = Progress("special:1:1=1", "special:2:1=1");

        var first = Home(store);
        Assert.True(InView(first));
        Assert.True(GameState.Instance.HasHat(0));
        Assert.Equal(1, store.GetInt(HatPopUp.KeyNewHat));
        Assert.Equal("0=1\n", store.GetString("com.quorvane.hats"));
        Assert.Equal(1, first.Count("NAJS"));
        Assert.Equal(1, first.Count("GameStateAwarded hat 0"));

        var again = Home(store);
        Assert.False(InView(again));
        // The line is logged on this visit too, so it tells that the second stage is open, not
        // that a hat was given; the award line below tells that.
        Assert.Equal(1, again.Count("NAJS"));
        Assert.Equal(0, again.Count("GameStateAwarded hat 0"));
    }

    [Fact]
    public void Before_the_second_stage_opens_there_is_no_gift()
    {
        var store = Progress("special:1:1=1");

        var host = Home(store);

        Assert.False(InView(host));
        Assert.False(GameState.Instance.HasHat(0));
        Assert.False(store.HasKey(HatPopUp.KeyNewHat));
        Assert.Equal(0, host.Count("NAJS"));
    }

    [Fact]
    public void Wearing_the_gift_opens_the_hat_shop_with_it_on_and_later_just_closes_the_card()
    {
        var store = Progress("special:1:1=1", "special:2:1=1");
        var host = Home(store);
        Menus.MenuFlow.Press(host, "HatLater");
        Assert.Null(host.Find("HatPopUp"));

        // Clearing the key brings the card back on the next visit, although the first visit
        // already gave the hat.
        store.SetInt(HatPopUp.KeyNewHat, 0);
        host = Home(store);
        Menus.MenuFlow.Press(host, "WearHat");
        host.Step(2);

        Assert.Equal(SceneCatalogue.HatShop, host.Engine.Scenes.ActiveSceneName);
        Assert.Equal(0, host.Spinner().CurrentHatIndex);
        Assert.Equal([HatShopFixture.NameOf(0)], HatShopFixture.WornOn(host.Find("head")!));
    }
}
