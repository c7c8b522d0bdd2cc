/*
 * Builds a canvas nested in another beside a separate root canvas, then checks the collected draw
 * order and the hit test against it.
 */
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Platform.Tests.UI;

public class DrawOrderTests
{
    [Fact]
    public void A_canvas_inside_another_draws_once_at_its_own_order_above_a_higher_sibling_canvas()
    {
        var engine = new Engine { RethrowHookExceptions = true };
        var level = engine.CreateObject("Level").AddComponent<Canvas>();
        level.SortOrder = 1;
        var under = engine.CreateObject("Under", level.Transform).AddComponent<UiImage>();
        var dialog = engine.CreateObject("Dialog", level.Transform).AddComponent<Canvas>();
        dialog.SortOrder = 20;
        var card = engine.CreateObject("Card", dialog.Transform).AddComponent<UiImage>();
        var panel = engine.CreateObject("Panel").AddComponent<Canvas>();
        panel.SortOrder = 10;
        var middle = engine.CreateObject("Middle", panel.Transform).AddComponent<UiImage>();

        var order = new List<UiElement>();
        engine.Ui.CollectDrawOrder(order);
        // Elements follow their own canvas's order: 1, 10, 20. Had card been drawn with the Level
        // canvas that contains it, it would come before middle, and a second listing would fail
        // too.
        Assert.Equal<UiElement>([under, middle, card], order);
        Assert.Same(card, engine.Ui.HitTest(default));
    }
}
