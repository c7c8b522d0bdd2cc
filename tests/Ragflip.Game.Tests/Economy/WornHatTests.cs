/*
 * Follows a worn hat from the save into play. Save prepares a store, Play boots the game from it,
 * and Head and WornOn read what the current character has on. Handing one store first to the shop
 * and then to Play acts as a restart, since the choice can then come back only through the saved
 * data. Jump records the same scripted jump with or without a hat, so that the two runs can be
 * compared frame by frame.
 */
using Ragflip.Platform.Core;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Physics;
using Ragflip.Platform.Storage;
using static Ragflip.Game.Tests.Economy.HatShopFixture;

namespace Ragflip.Game.Tests.Economy;

// The worn hat in play: on the head of every character the session creates, through flips and crashes, after a
// restart, and never a weight on the physics.
public class WornHatTests
{
    static GameHost Play(IKeyValueStore store, int stance = 0)
    {
        var host = GameHost.Boot(GameBoot.FirstScene, stage: 1, level: 1, stance: stance, store: store);
        host.Step();
        return host;
    }

    // The current character's head, found under its root rather than by name, so no other head can answer.
    static GameObject Head(GameHost host) => FindHead(host.Engine.FindWithTag(Tags.Character)!.Transform)!;

    /// <summary>
    /// Searches depth first, testing a node before its children, and returns null when no head lies
    /// below it.
    /// </summary>
    static GameObject? FindHead(Transform t)
    {
        if (t.GameObject.Name == Hat.HeadName) return t.GameObject;
        foreach (var child in t.Children)
            if (FindHead(child) is { } head) return head;
        return null;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_hat_bought_in_the_shop_is_on_the_head_of_every_character_after_a_restart_in_both_stances(int stance)
    {
        var store = Save(coins: 500);
        var shop = Open(store);
        shop.TurnTo(Cowboy);
        shop.Buy();

        var host = Play(store, stance);
        Assert.Equal([NameOf(Cowboy)], WornOn(Head(host)));

        // A respawn makes a new character, which must get the hat again; two in a row show that
        // this does not work just once.
        for (int i = 0; i < 2; i++)
        {
            Stages.Singleton!.RespawnPlayer();
            host.Step();
            Assert.Equal([NameOf(Cowboy)], WornOn(Head(host)));
        }
        // The hats of replaced characters must be gone too: after three characters only one may be
        // left alive.
        Assert.Single(host.Engine.Objects, o => o.Name == NameOf(Cowboy) && !o.IsDestroyed);
    }

    [Fact]
    public void The_hat_stays_on_the_head_through_a_double_flip_and_a_crash_and_weighs_nothing()
    {
        var bare = Jump(Save());
        var hatted = Jump(Save(worn: 9));

        // The paths are compared exactly, without a tolerance: the same inputs must give the same
        // positions, so the slightest mass or collision from the hat would show.
        Assert.Equal(bare.Path, hatted.Path);
        // Without this an unhatted run would pass the next check, because All succeeds on an empty
        // list.
        Assert.Equal(bare.Path.Count, hatted.HatOffsets.Count);
        Assert.All(hatted.HatOffsets, offset => Assert.True(offset < 1e-4f, $"the hat moved {offset} m off the head"));
        Assert.True(hatted.Crashed);
    }

    sealed record JumpRecord(List<System.Numerics.Vector3> Path, List<float> HatOffsets, bool Crashed);

    // A long tuck from the first spawn point overturns into a crash; the hips' path and the hat's place on the
    // head are sampled every frame.
    static JumpRecord Jump(IKeyValueStore store)
    {
        var host = Play(store);
        var path = new List<System.Numerics.Vector3>();
        var offsets = new List<float>();
        var hips = host.Player!.hips_rb.Transform;
        var head = Head(host).Transform;
        // Null for the bare run, which then records a path but no offsets.
        var hat = head.Children.FirstOrDefault(c => c.GameObject.GetComponent<Hat>() != null);
        var playback = new TimelinePlayback(JumpTimeline.Of(1.1f, 1.6f, 1.9f, 3.2f));
        bool crashed = false;
        for (int frame = 0; frame < 220; frame++)
        {
            // Input for the frame goes in before the step that uses it, and the sampling follows
            // the step.
            playback.Advance(host, frame * GameHost.FrameTime);
            host.Step();
            path.Add(hips.Position);
            if (hat != null) offsets.Add((hat.Position - head.Position).Length());
            // Keeps the crash once seen, even if the flag were cleared in a later frame.
            crashed |= PlayerBF.fallen;
        }
        return new JumpRecord(path, offsets, crashed);
    }

    /// <summary>
    /// Valid hats are 0 to 12 and -1 means none, so 13 and -2 are the nearest wrong values on
    /// either side; the integer limits cover the extremes.
    /// </summary>
    [Theory]
    [InlineData(13)]
    [InlineData(57)]
    [InlineData(-2)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_saved_hat_that_is_not_a_hat_means_no_hat_says_so_once_and_is_put_back(int saved)
    {
        var store = Save(worn: saved);
        var host = Play(store);
        // A second character reads the choice again, which gives the message a chance to appear
        // twice.
        Stages.Singleton!.RespawnPlayer();
        host.Step();

        Assert.Empty(WornOn(Head(host)));
        // The store itself must be corrected, not only the value in memory, so the shop opened on
        // it below also starts with no hat.
        Assert.Equal(-1, store.GetInt(Skins.activeHatIndexKey));
        Assert.Single(host.Lines, l => l == "Skins: saved hat " + saved + " is not one of the 13 hats, wearing none");
        Assert.DoesNotContain(host.Log.Lines, l => l.Level == LogLevel.Error);

        var shop = Open(store);
        Assert.Equal(-1, shop.Spinner().CurrentHatIndex);
    }
}
