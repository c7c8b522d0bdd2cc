/*
 * Checks the repair of old keys in the saved store. Each test starts a host, writes old keys
 * straight into its store, calls LegacyFixUp.FixCurrentUsers with a level and a stage, and reads
 * the store back. Two jobs are covered: a one-time move of awards, gated by the IsFixed key, and
 * the lock keys that follow from a silver.
 */
namespace Ragflip.Game.Tests.Progress;

public class LegacyFixUpTests
{
    /// <summary>
    /// Keys glue name, level and stage, and a special may end in an index: special742 is level 7,
    /// stage 4, index 2, and becomes special752.
    /// </summary>
    [Theory]
    [InlineData("gold34", "gold35")]
    [InlineData("bronze14", "bronze15")]
    [InlineData("silver44", "silver45")]
    [InlineData("special74", "special75")]
    [InlineData("special741", "special751")]
    [InlineData("special742", "special752")]
    public void Pending_fix_moves_stage_four_records_to_stage_five_once(string stageFour, string stageFive)
    {
        var host = GameHost.Start();
        host.Store.SetInt("IsFixed", 1);
        host.Store.SetInt(stageFour, 1);

        LegacyFixUp.FixCurrentUsers(1, 1);

        Assert.Equal(1, host.Store.GetInt(stageFive));
        // The fallback of -1 tells a stored 0 from a missing key: the old record is zeroed, not
        // deleted.
        Assert.Equal(0, host.Store.GetInt(stageFour, -1));
        Assert.Equal(0, host.Store.GetInt("IsFixed", -1));

        // IsFixed is 0 by now, so a refilled stage four key must stay where it is.
        host.Store.SetInt(stageFour, 1);
        LegacyFixUp.FixCurrentUsers(2, 1);
        Assert.Equal(1, host.Store.GetInt(stageFour));
    }

    [Fact]
    public void Without_the_pending_flag_nothing_moves()
    {
        var host = GameHost.Start();
        host.Store.SetInt("gold34", 1);

        LegacyFixUp.FixCurrentUsers(1, 1);

        Assert.Equal(1, host.Store.GetInt("gold34"));
        Assert.False(host.Store.HasKey("gold35"));
    }

    /// <summary>
    /// Level 7 is the last of a stage, so 7 in stage 3 opens level 1 of stage 4, while 3 in stage 5
    /// opens level 4 of the same stage.
    /// </summary>
    [Theory]
    [InlineData(7, 3, "lock73", "lock14")]
    [InlineData(3, 5, "lock35", "lock45")]
    [InlineData(7, 12, "lock712", "lock113")]
    [InlineData(2, 0, "lock20", "lock30")]
    public void A_silver_unlocks_the_level_and_the_one_after_it(int level, int stage, string own, string next)
    {
        var host = GameHost.Start();
        host.Store.SetInt("silver" + level + stage, 1);

        LegacyFixUp.FixCurrentUsers(level, stage);

        Assert.Equal(1, host.Store.GetInt(own));
        Assert.Equal(1, host.Store.GetInt(next));
    }

    [Fact]
    public void Without_a_silver_no_lock_key_is_written()
    {
        var host = GameHost.Start();
        host.Store.SetInt("gold73", 1);

        LegacyFixUp.FixCurrentUsers(7, 3);

        Assert.False(host.Store.HasKey("lock73") || host.Store.HasKey("lock14"));
    }
}
