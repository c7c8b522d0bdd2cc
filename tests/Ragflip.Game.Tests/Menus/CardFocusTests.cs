/*
 * Opens each card the way a player would, then walks the focus round it with the focus-next
 * action. Open returns a host with the named card on top. The test checks which button has the
 * focus first, then, at each stop, the contrast between the focus ring and the image behind it.
 */
using Ragflip.Game.Tests.Economy;
using Ragflip.Platform;
using Ragflip.Platform.Input;

namespace Ragflip.Game.Tests.Menus;

// On every card and dialog the focus starts on the choice a player most likely wants (never on a side link or
// a destructive choice), and its ring stands out from what lies behind each button it can move to.
public class CardFocusTests
{
    // Ring against its card, as non-text contrast asks of a focus indicator.
    const float RingContrast = 3f;

    /// <summary>
    /// The consent screens are stages of one path, so that case goes on pressing and returns as
    /// soon as the wanted one is reached. A name without a case throws.
    /// </summary>
    static GameHost Open(string screen)
    {
        switch (screen)
        {
            case "consent" or "consent explained" or "consent choices" or "consent warning":
            {
                var host = MenuFlow.Fresh(new MenuServices(), SceneCatalogue.MainMenu);
                if (screen == "consent") return host;
                MenuFlow.Press(host, "ManageData");
                if (screen == "consent explained") return host;
                MenuFlow.Press(host, "Next");
                if (screen == "consent choices") return host;
                // Turning the analytics switch and then accepting is what leads to the warning
                // card.
                MenuFlow.Press(host, "AnalyticsSwitch");
                MenuFlow.Press(host, "Accept");
                return host;
            }
            case "quit":
            {
                var host = MenuFlow.Fresh(new MenuServices(), SceneCatalogue.MainMenu);
                // The first launch shows the consent dialog, which must be answered before back
                // can raise the quit question.
                MenuFlow.Press(host, "Awesome");
                MenuFlow.Act(host, InputState.BackAction);
                return host;
            }
            case "pause":
            {
                var host = GameHost.Boot("GymNew", stage: 1, level: 1);
                host.Step(2);
                MenuFlow.Act(host, InputState.BackAction);
                return host;
            }
            case "skip without coins":
            {
                var host = SkipFixture.Open(1, 2);
                MenuFlow.Act(host, InputState.SkipAction);
                return host;
            }
            case "settings" or "reset":
            {
                // Settings are opened on a bare canvas holding just the home controls, with
                // LvlModels added by hand, instead of loading the level select scene.
                var host = GameHost.Start();
                MenuFlow.Launch(host, new MenuServices(), SceneCatalogue.Splash);
                host.Engine.CreateObject("MAIN").AddComponent<LvlModels>();
                HomeControlsInterface.Build(KitCanvas.Create(host.Engine, "SelectCanvas").Transform);
                host.Step();
                MenuFlow.Press(host, "Settings");
                MenuFlow.Press(host, "MoreSettings");
                // The reset question lies one press beyond the settings card, so both share the
                // path up to here.
                if (screen == "reset") MenuFlow.Press(host, "ResetProgress");
                return host;
            }
            default: throw new ArgumentException(screen);
        }
    }

    [Theory]
    [InlineData("consent", "Awesome")]
    [InlineData("consent explained", "Next")]
    [InlineData("consent choices", "Accept")]
    [InlineData("consent warning", "Understand")]
    [InlineData("quit", "QuitNo")]
    [InlineData("pause", "Resume")]
    [InlineData("skip without coins", "Close")]
    [InlineData("settings", "VolumeDown")]
    [InlineData("reset", "ConfirmResetNo")]
    public void The_focus_starts_on_the_likely_choice_and_its_ring_shows_on_every_button_of_the_card(string screen, string first)
    {
        var host = Open(screen);
        var focus = host.Engine.Ui.Focus;
        Assert.Equal(first, focus.Focused!.GameObject.Name);

        var visited = new List<string>();
        // The body runs before the test of the loop, so the first button is measured as well. The
        // walk ends when the focus is back on it; the limit of 20 keeps a focus that never returns
        // from looping for ever.
        do
        {
            var behind = focus.ImageBehindFocus();
            Assert.NotNull(behind);
            float contrast = Color.Contrast(focus.RingColour(), behind.Color);
            Assert.True(contrast >= RingContrast, $"the ring round {focus.Focused!.GameObject.Name} on {screen} has contrast {contrast:F2}");
            visited.Add(focus.Focused!.GameObject.Name);
            MenuFlow.Act(host, InputState.FocusNextAction);
        } while (focus.Focused!.GameObject.Name != first && visited.Count < 20);
        // A walk that stops after one button means the focus could not move. Only the consent
        // warning may have a single button.
        Assert.True(visited.Count > 1 || screen == "consent warning", $"{screen} offers only {string.Join(", ", visited)}");
    }
}
