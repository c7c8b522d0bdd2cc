using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;
using static Ragflip.Game.Tests.Results.LevelResultFixture;

namespace Ragflip.Game.Tests.Results;

// The thresholds under a level's dots while it is played, by screen shape and by how wide the figures are.
public class LevelDotPanelTests
{
    public enum Shape { Phone, Wide, Tablet }

    // Gym level 2 as authored (200, 290, 380), and with four-digit figures as a later stage's level has them.
    static readonly SubLevelData FourDigits = new(800, 1300, 1700, ["Land on the tomb without a flip"]);

    [Theory]
    [InlineData(Shape.Phone, false)]
    [InlineData(Shape.Phone, true)]
    [InlineData(Shape.Wide, true)]
    [InlineData(Shape.Tablet, false)]
    [InlineData(Shape.Tablet, true)]
    public void Each_threshold_starts_under_its_dot_and_keeps_clear_of_the_next(Shape shape, bool fourDigits)
    {
        OpenOn(shape, fourDigits);
        var screen = Screen;

        for (int i = 0; i < 3; i++)
        {
            float dotCentre = InCanvas(screen.dots[i].Position);
            Assert.InRange(LeftEdge(screen.texts[i]), dotCentre - DotRadius(screen) - 4f * screen.dotGroup.LocalScale.X, dotCentre);
        }
        for (int i = 0; i < 2; i++)
            Assert.True(RightEdge(screen.texts[i]) + 3f * screen.dotGroup.LocalScale.X < LeftEdge(screen.texts[i + 1]),
                $"'{screen.texts[i].Text}' runs into '{screen.texts[i + 1].Text}'");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Three_digit_figures_keep_the_row_as_built_and_the_result_closes_a_spread_row_up(bool fourDigits)
    {
        var host = OpenOn(Shape.Phone, fourDigits);
        float[] playing = Spacings();
        Assert.Equal(fourDigits, playing.All(s => s > RowSpacing + 1f));
        if (!fourDigits) Assert.All(playing, s => Assert.Equal(RowSpacing, s, 3));

        Judge(2000f);
        host.StepSeconds(1f);
        Assert.All(Spacings(), s => Assert.Equal(RowSpacing, s, 3));
    }

    const float RowSpacing = 44f;

    static float[] Spacings() =>
        [.. Enumerable.Range(0, SubLevel.DotCount - 1).Select(i => Screen.dots[i + 1].LocalPosition.X - Screen.dots[i].LocalPosition.X)];

    // The gym's second level built for the given screen shape, its thresholds replaced before the screen starts.
    static GameHost OpenOn(Shape shape, bool fourDigits)
    {
        var host = GameHost.Start(Stage, 2);
        LvlModels.onIpad = shape == Shape.Tablet;
        TitleMain.oniPhoneX = shape == Shape.Wide;
        GameBoot.Register(host.Engine);
        host.Store.SetInt(Scene, 1);
        host.Engine.Scenes.LoadNow(Scene);
        if (fourDigits) Main.Singleton!._StageData = new StageData { stage = Stage, subLevels = [Main.StageData!.subLevels[0], FourDigits] };
        host.Step();
        PlayerBF.subLevel = true;
        Assert.Equal(fourDigits ? "1300" : "290", Screen.texts[1].Text);
        return host;
    }

    static float DotRadius(SubLevel screen) => 17f * screen.dotGroup.LocalScale.X;

    // Across the level interface's canvas, in canvas units.
    static float InCanvas(Vector3 world) => (world.X - Screen.Transform.Position.X) / Screen.Transform.LossyScale.X;

    // A threshold is left-aligned in its rectangle; its ink is about a glyph width per character.
    static float LeftEdge(UiText text) => InCanvas(text.Transform.Position) - text.Size.X / 2f;

    static float RightEdge(UiText text) => LeftEdge(text) + text.Text.Length * FitText.GlyphWidth * text.FontSize;
}
