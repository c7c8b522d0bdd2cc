/*
 * Checks how far AspectFixer moves an interface group outwards on windows wider than 16:9, and
 * which anchor each group name goes by. Screen builds a bare engine with a group on each side of a
 * holder and runs one frame, and the tests compare the local positions with the offsets the groups
 * were given. The last test boots a real level and looks at the groups there.
 */
using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Tests.Kit;

public class AspectFixerTests
{
    // Groups on both sides of a holder that is itself off the canvas centre, as the skip offer sits in the coin counter.
    static (Engine engine, Transform left, Transform right) Screen(int width, int height, bool tablet = false)
    {
        var engine = new Engine { RethrowHookExceptions = true };
        // The flag is static and outlives a test, so it is set on each call, also to false.
        LvlModels.onIpad = tablet;
        engine.Device.ScreenWidth = width;
        engine.Device.ScreenHeight = height;
        var holder = KitObject.Create(engine.CreateObject("Canvas").Transform, "Holder", new Vector3(250, 300, 0)).Transform;
        var left = AspectFixer.Group(holder, AspectFixer.MenuGroup, new Vector3(-215, 0, 0));
        var right = AspectFixer.Group(holder, AspectFixer.SkipGroup, new Vector3(120, -40, 0));
        engine.Tick(0.02f);
        return (engine, left, right);
    }

    [Theory]
    [InlineData(1920, 1080, 0f)]              // exactly 16:9: the group stands on its anchor
    [InlineData(1334, 750, 0.0556f)]          // a hair wider than 16:9
    [InlineData(2000, 750, 55.5556f)]         // (2.6667 - 1.7778) / 12 of the 750 high canvas
    [InlineData(2436, 1125, 24.2222f)]
    public void A_group_moves_outwards_by_a_twelfth_of_the_excess_width(int width, int height, float expected)
    {
        var (_, left, right) = Screen(width, height);

        // Left goes further left and right further right: at 2000 x 750 to -270.5556 and 175.5556.
        Assert.Equal(-215f - expected, left.LocalPosition.X, 2);
        Assert.Equal(120f + expected, right.LocalPosition.X, 2);
        Assert.Equal((0f, -40f), (left.LocalPosition.Y, right.LocalPosition.Y));
    }

    [Fact]
    public void On_a_tablet_the_groups_keep_their_places()
    {
        // The same window moves the groups by 55.5556 when the tablet flag is down.
        var (_, left, right) = Screen(2000, 750, tablet: true);

        Assert.Equal(new Vector3(-215, 0, 0), left.LocalPosition);
        Assert.Equal(new Vector3(120, -40, 0), right.LocalPosition);
    }

    [Theory]
    [InlineData("Menustuff", "MenuPos")]
    [InlineData("SkipStuff", "SkipPos")]
    [InlineData("StanceStuff", "StancePos")]
    [InlineData("AnyGroup", "StancePos")]
    public void Each_group_follows_its_own_anchor(string group, string anchor) => Assert.Equal(anchor, AspectFixer.AnchorFor(group));

    [Fact]
    public void The_level_interface_has_all_three_groups_beside_their_anchors()
    {
        var host = GameHost.Boot("MountNew", stage: 2, level: 1);
        host.Step(2);
        foreach (var (group, anchor) in new[] { ("Menustuff", "MenuPos"), ("StanceStuff", "StancePos"), ("SkipStuff", "SkipPos") })
        {
            var g = host.Find(group);
            Assert.NotNull(g?.GetComponent<AspectFixer>());
            // Only the height is compared, since the width of the window may shift a group
            // sideways from its anchor.
            Assert.Equal(host.Find(anchor)!.Transform.Position.Y, g!.Transform.Position.Y, 2);
        }
    }
}
