/*
 * Builds a Switcher by hand, without the outfit scene, to check its page arithmetic and the
 * movement of its models. Open wires the dots, the points and the template before the first step,
 * so the component starts with them in place. The tests then turn pages and read the page from the
 * white dot and the layout from the positions of the clothes.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Economy;

// The outfit switcher on a small screen of its own: three page dots and three points for the models.
public class SwitcherTests
{
    /// <summary>
    /// Differs from white, so a dot the page has left can be seen to get its own colour back.
    /// </summary>
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    static (GameHost Host, Switcher Switcher) Open()
    {
        var host = GameHost.Start();
        var engine = host.Engine;
        var switcher = engine.CreateObject("Switcher").AddComponent<Switcher>();
        switcher.dots = [.. Enumerable.Range(0, 3).Select(i => engine.CreateObject("Dot" + i).AddComponent<UiImage>())];
        foreach (var dot in switcher.dots) dot.Color = Grey;
        Transform Point(string name, float x)
        {
            var point = engine.CreateObject(name).Transform;
            point.Position = new Vector3(x, 0, 0);
            return point;
        }
        (switcher.main, switcher.left, switcher.right) = (Point("Main", 0), Point("Left", -2), Point("Right", 2));
        // One template is enough: the switcher still ends up with three copies in clothes.
        switcher.models = [new Template("Outfit", e => e.CreateObject("Outfit"))];
        host.Step();
        return (host, switcher);
    }

    /// <summary>
    /// Gives -1 when no dot is white, which no expected page matches.
    /// </summary>
    static int WhiteDot(Switcher s) => Array.FindIndex(s.dots, d => d.Color == Color.White);

    [Fact]
    public void The_dots_follow_the_page_and_wrap_at_both_ends()
    {
        var (_, switcher) = Open();
        Assert.Equal(0, WhiteDot(switcher));

        var pages = new List<int>();
        // From page 0 the steps give 1, 2, 0 by wrapping at the right end, then 2 by wrapping at
        // the left, then 1.
        foreach (var step in new[] { +1, +1, +1, -1, -1 })
        {
            if (step > 0) switcher.SwapRight();
            else switcher.SwapLeft();
            pages.Add(WhiteDot(switcher));
        }

        Assert.Equal([1, 2, 0, 2, 1], pages);
        Assert.Equal(2, switcher.dots.Count(d => d.Color == Grey));
    }

    [Fact]
    public void The_three_copies_ride_to_the_front_left_and_right_points_and_slide_one_point_on_per_page()
    {
        var (host, switcher) = Open();
        host.StepSeconds(1f);
        Assert.Equal([0f, -2f, 2f], switcher.clothes.Select(c => MathF.Round(c.Position.X, 3)));

        // On page 1, copy 0 goes to the left point at -2, copy 1 to the right at 2 and copy 2 to
        // the front at 0.
        switcher.SwapRight();
        host.StepSeconds(1f);

        // Copy k rides to point (page + k) of front, left, right.
        Assert.Equal([-2f, 2f, 0f], switcher.clothes.Select(c => MathF.Round(c.Position.X, 3)));
    }
}
