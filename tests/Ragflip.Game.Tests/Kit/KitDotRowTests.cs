/*
 * Checks the layout, labels, colours and draw order of a row of award dots. The first test places
 * a row directly on the canvas and compares canvas centres, and the second nests one in a panel to
 * see what is drawn and what takes the pointer. Both read the created row without ticking the
 * engine, so the layout must be complete as soon as Create returns.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Kit;

public class KitDotRowTests
{
    static readonly string[] Thresholds = ["100", "250", "400", "Land twice"];

    /// <summary>
    /// With a diameter of 80 the dot ends 40 below its centre, so -67.5 puts the label's centre
    /// clear of it, while 0 puts it on the dot.
    /// </summary>
    [Theory]
    [InlineData(DotLabelPlacement.Under, -67.5f)]
    [InlineData(DotLabelPlacement.On, 0f)]
    public void Four_award_dots_sit_centred_on_their_group_with_their_labels(DotLabelPlacement placement, float labelY)
    {
        var engine = new Engine();
        var canvas = KitCanvas.Create(engine).Transform;
        var layout = new DotRowLayout(Diameter: 80f, Spacing: 150f, LabelSize: 30f, placement);

        var row = KitDotRow.Create(canvas, "Dots", new Vector3(-400f, 100f, 0f), layout, KitColours.Awards, Thresholds);

        // Four dots 150 apart lie at -225, -75, 75 and 225 from the group's centre at -400.
        Assert.Equal([-625f, -475f, -325f, -175f], row.Dots.Select(d => d.Image.CanvasCentre.X));
        Assert.All(row.Dots, d => Assert.Equal(100f, d.Image.CanvasCentre.Y));
        Assert.All(row.Dots, d => Assert.Equal(d.Image.CanvasCentre + new Vector2(0f, labelY), d.Label.CanvasCentre));
        Assert.Equal(Thresholds, row.Dots.Select(d => d.Label.Text));
        Assert.Equal(KitColours.Awards, row.Dots.Select(d => d.Image.Color));
        Assert.All(row.Dots, d => Assert.Equal(new Vector2(80f), d.Image.Size));
    }

    // Each label draws over its own dot; the dots let presses through to the panel they sit on.
    [Fact]
    public void In_a_panel_the_row_draws_dot_then_label_and_the_panel_takes_the_pointer()
    {
        var engine = new Engine();
        var canvas = KitCanvas.Create(engine).Transform;
        var panel = KitPanel.Create(canvas, "Panel", Vector3.Zero, new Vector2(900f, 500f), KitColours.Panel);
        var row = KitDotRow.Create(panel.Transform, "Dots", new Vector3(0f, 80f, 0f),
            new DotRowLayout(90f, 160f, 28f, DotLabelPlacement.On), [KitColours.Bronze, KitColours.Gold], ["1", "2"]);

        var drawn = new List<UiElement>();
        engine.Ui.CollectDrawOrder(drawn);

        Assert.Equal(new UiElement[] { panel, row.Dots[0].Image, row.Dots[0].Label, row.Dots[1].Image, row.Dots[1].Label }, drawn);
        // The second dot is centred at (80, 80), well inside the panel, where dot and label are
        // drawn on top.
        Assert.Same(panel, engine.Ui.HitTest(row.Dots[1].Image.CanvasCentre));
    }
}
