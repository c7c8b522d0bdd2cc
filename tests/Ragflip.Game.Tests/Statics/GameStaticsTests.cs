/*
 * Takes a copy of the game's static fields after a reset, dirties them through StaticDirt, resets
 * again and requires each field to equal its copy.
 */
namespace Ragflip.Game.Tests.Statics;

[Collection("GameStatics")]
public class GameStaticsTests
{
    [Fact]
    public void A_reset_puts_back_every_static_of_the_game_whatever_it_was_changed_to()
    {
        GameStatics.ResetAll();
        var gameTypes = typeof(GameStatics).Assembly.GetTypes().Where(t => t != typeof(GameStatics));
        var fields = StaticDirt.WrittenStatics(gameTypes);
        var start = fields.ToDictionary(f => f, StaticDirt.Read);

        var dirtied = fields.Where(StaticDirt.Dirty).ToArray();
        // A field that still equals its starting value after being dirtied would pass the last
        // check without proving anything.
        Assert.Empty(dirtied.Where(f => StaticDirt.Holds(f, start[f])).Select(f => f.Name));
        GameStatics.ResetAll();

        // Guards against a search that misses fields: these three must be among those dirtied.
        Assert.Superset(
            new HashSet<string> { "GameState._instance", "Main.<Singleton>k__BackingField", "Currency.coinAmount" },
            dirtied.Select(f => $"{f.DeclaringType!.Name}.{f.Name}").ToHashSet());
        Assert.Empty(fields.Where(f => !StaticDirt.Holds(f, start[f])).Select(f => $"{f.DeclaringType}.{f.Name}"));
    }
}
