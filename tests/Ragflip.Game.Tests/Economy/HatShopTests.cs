/*
 * Works the hat shop through keys, drags and button presses, and checks the carousel, the labels,
 * the hats on the head and the saved values against each other. Each test opens the shop on a save
 * built by HatShopFixture, which sets the coins, the owned hats and the worn one. Index -1 is the
 * no-hat item and hats count from 0, while the carousel's position is the index plus one, so
 * position 0 is no hat and position 1 is hat 0.
 */
using System.Numerics;
using Ragflip.Game.Tests.Session;
using Ragflip.Platform.Input;
using static Ragflip.Game.Tests.Economy.HatShopFixture;

namespace Ragflip.Game.Tests.Economy;

// The hat shop as the player works it: turning the carousel with keys and swipes, wearing owned hats, buying.
public class HatShopTests
{
    [Fact]
    public void With_no_hat_worn_the_shop_opens_on_the_no_hat_item_with_the_buy_button_hidden()
    {
        var host = Open(Save(coins: 40));

        Assert.Equal(-1, host.Spinner().CurrentHatIndex);
        Assert.Null(host.Find("BuyButton"));
        Assert.Equal("NO HAT", host.Text("HatTitle"));
        Assert.Equal("40", host.Text("Coins"));
        Assert.Empty(WornOn(host.Find("head")!));
    }

    /// <summary>
    /// The hat costs 200, so the rows take the exact price, one coin over, one coin short and an
    /// empty purse.
    /// </summary>
    [Theory]
    [InlineData(200, true, 0)]
    [InlineData(201, true, 1)]
    [InlineData(199, false, 199)]
    [InlineData(0, false, 0)]
    public void The_buy_button_shows_whether_the_balance_covers_the_price_and_takes_it_only_then(int coins, bool bought, int left)
    {
        var store = Save(coins);
        var host = Open(store);
        var audio = RecordingAudio.On(host);
        // The shop opens on -1 and the hat is at 4, so this is five turns, each of which must play
        // the turn sound once.
        int turns = Cowboy - host.Spinner().CurrentHatIndex;
        host.TurnTo(Cowboy);
        Assert.Equal(turns, audio.Played.Count(c => c == Sounds.Turn));
        // Before the press the button shows whether the balance covers the price: greyed with a padlock if not.
        var buy = host.Find("BuyButton")!;
        Assert.Equal(!bought, buy.Transform.Children.Any(c => c.GameObject.Name == "Lock" && c.GameObject.ActiveSelf));
        Assert.Equal(bought ? KitColours.Primary : KitColours.Unaffordable, buy.GetComponent<Platform.UI.UiImage>()!.Color);

        host.Buy();
        // The two sounds exclude each other: a purchase must not play the locked sound, nor a
        // refusal the purchase sound.
        Assert.Equal((bought, !bought), (audio.Played.Contains(Sounds.Purchase), audio.Played.Contains(Sounds.Locked)));

        Assert.Equal(bought, GameState.Instance.HasHat(Cowboy));
        Assert.Equal(left, Currency.coinAmount);
        Assert.Equal(left.ToString(), host.Text("Coins"));
        Assert.Equal(bought ? Cowboy : -1, store.GetInt(Skins.activeHatIndexKey, -1));
        Assert.Equal(bought, store.GetString("com.quorvane.hats").Contains(Cowboy + "=1\n"));
        // Spending is kept as a total of its own beside the coins added: 201 added and 200 removed
        // leave 1. A refused purchase must leave that total at 0.
        Assert.Equal(bought ? 200 : 0, store.GetInt("com.quorvane.coin.removed"));
        Assert.Equal(bought, host.Find("BuyButton") == null);
        Assert.Equal(bought ? [NameOf(Cowboy)] : [], WornOn(host.Find("head")!));
        Assert.Equal(!bought, host.Find("CoinShop") != null);
        // With 199 coins the card asks for "1 more coin", in the singular; with none it asks for
        // "200 more coins".
        if (!bought) Assert.Equal("You need " + (200 - coins) + (200 - coins == 1 ? " more coin" : " more coins") + " for this hat.", host.Text("ShortBy"));
    }

    [Fact]
    public void The_coin_shop_card_closes_with_its_button_and_the_hat_stays_for_sale()
    {
        var host = Open(Save(coins: 10));
        host.TurnTo(Cowboy);
        host.Buy();

        Menus.MenuFlow.Press(host, "CloseCoinShop");

        Assert.Null(host.Find("CoinShop"));
        Assert.NotNull(host.Find("BuyButton"));
        Assert.Equal(10, GameState.Instance.GetCoins());
    }

    [Fact]
    public void Browsing_wears_owned_hats_at_once_keeps_the_worn_hat_over_unowned_ones_and_the_no_hat_item_takes_it_off()
    {
        // Hat 1 lies between the two owned hats, so each turn to the right crosses from owned to
        // unowned or back.
        var store = Save(coins: 0, worn: 0, owned: [0, 2]);
        var host = Open(store);
        var head = host.Find("head")!;
        Assert.Equal([NameOf(0)], WornOn(head));

        host.Turn(InputState.RightAction);
        Assert.Equal(1, host.Spinner().CurrentHatIndex);
        Assert.Equal([NameOf(0)], WornOn(head));
        Assert.Equal("80", host.Text("Cost"));
        // Passing an unowned hat must leave the saved choice alone as well as the head.
        Assert.Equal(0, store.GetInt(Skins.activeHatIndexKey));

        host.Turn(InputState.RightAction);
        Assert.Equal([NameOf(2)], WornOn(head));
        Assert.Equal(2, store.GetInt(Skins.activeHatIndexKey));
        Assert.Equal("WEARING", host.Text("Wearing"));

        // Three turns go from 2 through 1 and 0 to -1, where the saved index must also become -1.
        host.Turn(InputState.LeftAction, 3);
        Assert.Equal(-1, host.Spinner().CurrentHatIndex);
        Assert.Empty(WornOn(head));
        Assert.Equal(-1, store.GetInt(Skins.activeHatIndexKey));
    }

    [Theory]
    [InlineData(Cowboy, 5f)]
    [InlineData(Wizard, 10f)]
    public void A_price_of_a_thousand_or_more_moves_its_label_right(int hat, float x)
    {
        var host = Open(Save());
        host.TurnTo(hat);

        Assert.Equal(HatDesigns.All[hat].Cost.ToString(), host.Text("Cost"));
        Assert.Equal(new Vector3(x, -10, 0), host.Find("Cost")!.Transform.LocalPosition);
    }

    [Fact]
    public void The_keys_turn_one_slot_at_a_time_and_stop_at_either_end()
    {
        var host = Open(Save());
        int last = Skins.GetHatCount() - 1;

        // A turn past the end must leave nothing behind: if the blocked press were remembered, the
        // two turns to the right would not end on hat 1.
        host.Turn(InputState.LeftAction);
        Assert.Equal(-1, host.Spinner().CurrentHatIndex);
        host.Turn(InputState.RightAction, 2);
        Assert.Equal(1, host.Spinner().CurrentHatIndex);
        host.Turn(InputState.RightAction, last + 5);
        Assert.Equal(last, host.Spinner().CurrentHatIndex);
        host.StepSeconds(1f);

        // The carousel has turned to 60 degrees a slot past its rest of 240, and the front pedestal holds the hat.
        var goal = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (60f * (last + 1) + 240f) * MathF.PI / 180f);
        // A quaternion and its negative are the same rotation, hence the absolute value. A dot
        // product above 0.9999 means within about 1.6 degrees of the goal.
        Assert.True(MathF.Abs(Quaternion.Dot(goal, host.Find("Carousel")!.Transform.LocalRotation)) > 0.9999f);
        // At 60 degrees a slot the same angle comes round every six items, so the angle alone does
        // not tell which hat is in front. Its position does: the front of the ring is at negative
        // Z.
        var front = host.Engine.Objects.Single(o => o.Name == NameOf(last) + "Orient").Transform.Position;
        Assert.True(front.Z < -CustomizationScene.RingRadius + 0.01f, $"the front item stands at {front}");
    }

    [Fact]
    public void A_swipe_to_the_left_moves_five_slots_a_screen_width_and_snaps_to_the_nearest_item_on_release()
    {
        var host = Open(Save());

        // A fifth of the width at five slots a width is one slot, from position 0 to 1, which is
        // hat 0.
        host.Drag(0.7f, 0.5f);
        Assert.Equal(1f, host.Spinner().CurrentPosition, 3);
        Assert.Equal(0, host.Spinner().CurrentHatIndex);

        // A further 0.03 of the width adds 0.15 of a slot. The position stays between items while
        // the pointer is down, and the release takes it back to 1.
        host.Drag(0.5f, 0.47f);
        Assert.Equal(1.15f, host.Spinner().CurrentPosition, 3);
        host.Release();
        Assert.Equal(1f, host.Spinner().CurrentPosition);
        Assert.Equal(0, host.Spinner().CurrentHatIndex);
    }

    [Fact]
    public void Swiping_past_either_end_moves_at_the_resistance_rate_and_springs_back()
    {
        var host = Open(Save());

        // Inside the ends this drag of 0.4 of the width would move two slots; past the end it
        // moves 0.28, a rate of 0.7 slots a width.
        host.Drag(0.3f, 0.7f);
        Assert.Equal(-0.28f, host.Spinner().CurrentPosition, 3);
        Assert.Equal(-1, host.Spinner().CurrentHatIndex);
        host.Release();
        Assert.Equal(0f, host.Spinner().CurrentPosition);

        int last = Skins.GetHatCount() - 1;
        host.TurnTo(last);
        host.Drag(0.7f, 0.3f);
        Assert.Equal(last + 1 + 0.28f, host.Spinner().CurrentPosition, 3);
        host.Release();
        Assert.Equal(last, host.Spinner().CurrentHatIndex);
    }
}
