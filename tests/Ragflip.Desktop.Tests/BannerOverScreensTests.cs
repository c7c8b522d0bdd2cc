/*
 * Runs the real game screens on a headless host with the local ads in place and checks that the
 * banner strip overlaps no live button. ScreensAndShapes lists each built scene at three screen
 * sizes, Launch boots one of them, and AssertClear compares the strip with the buttons as they
 * stand at that moment. The tests repeat that check every five frames, because buttons move while
 * screens animate.
 */
using System.Drawing;
using Ragflip.Desktop.Interface;
using Ragflip.Desktop.Services;
using Ragflip.Game;
using Ragflip.Game.Headless;
using Ragflip.Game.Players;
using Ragflip.Game.Results;
using Ragflip.Game.Session;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Desktop.Tests;

// The local banner on every screen of the game, at a phone's, a wide phone's and a tablet's shape: wherever it
// is drawn, it is over no button, through the screens' own animations and a level's result.
public class BannerOverScreensTests
{
    public static TheoryData<string, int, int> ScreensAndShapes()
    {
        var data = new TheoryData<string, int, int>();
        var host = GameHost.Start();
        GameBoot.Register(host.Engine);
        var scenes = host.Engine.Scenes;
        // Scenes that are registered but not built cannot be launched, so they are left out.
        foreach (var scene in Enumerable.Range(0, scenes.SceneCount).Select(scenes.NameAt).Where(scenes.IsBuilt))
            foreach (var (w, h) in new[] { (1334, 750), (1624, 750), (1024, 768) })
                data.Add(scene, w, h);
        return data;
    }

    static GameHost Launch(string scene, int width, int height, int? level = null)
    {
        var host = GameHost.Start();
        host.Engine.Device.ScreenWidth = width;
        host.Engine.Device.ScreenHeight = height;
        // The screen size and the ads are set before GameBoot starts the scene, so the first
        // screen already comes up with them.
        host.Engine.Services.Ads = new LocalAdMediation(host.Engine, host.Engine.Log);
        GameBoot.Register(host.Engine);
        GameBoot.Start(host.Engine, scene, level);
        return host;
    }

    static BannerStrip Banner(GameHost host) =>
        host.Engine.Objects.Select(o => o.GetComponent<BannerStrip>()).OfType<BannerStrip>().Single();

    static void AssertClear(GameHost host)
    {
        // With no strip placed there is nothing to overlap, so the check passes. A test that needs
        // the banner visible must assert that itself.
        if (Banner(host).Placed is not { } strip) return;
        foreach (var go in host.Engine.Objects)
        {
            if (!go.ActiveInHierarchy || go.GetComponent<UiButton>() is not { IsLive: true, Interactable: true }) continue;
            if (go.GetComponent<UiElement>() is not { } element) continue;
            var c = element.CanvasCentre;
            var s = element.ScaledSize;
            // The canvas has its origin in the middle and y pointing up, so the rectangle's Y is
            // the button's lower edge.
            var button = new RectangleF(c.X - s.X / 2f, c.Y - s.Y / 2f, s.X, s.Y);
            // Buttons belonging to the ads' own overlay are not the game's and are left out of the
            // check.
            if (UnderOverlay(go)) continue;
            Assert.False(strip.IntersectsWith(button), $"the banner {strip} covers {go.Name} {button} in {host.Engine.Scenes.ActiveSceneName}");
        }
    }

    static bool UnderOverlay(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
            if (t.GameObject.Name == "LocalAds") return true;
        return false;
    }

    [Theory]
    [MemberData(nameof(ScreensAndShapes))]
    public void The_banner_never_covers_a_button(string scene, int width, int height)
    {
        var host = Launch(scene, width, height);
        for (int i = 0; i < 40; i++)
        {
            host.Step(5);
            AssertClear(host);
        }
    }

    [Theory]
    [InlineData(1334, 750)]
    [InlineData(1624, 750)]
    [InlineData(1024, 768)]
    public void In_a_level_the_banner_shows_and_stays_clear_while_the_result_s_buttons_slide_up(int width, int height)
    {
        var host = Launch("GymNew", width, height, level: 2);
        host.Step(3);
        // Without this the checks below could pass simply because no banner was shown.
        Assert.NotNull(Banner(host).Placed);
        // These static fields and the Landed call bring up the level's result without a jump being
        // played.
        PlayerBF.subLevel = true;
        Score.score = 10f;
        LevelUIManager.subLevel!.Landed();
        for (int i = 0; i < 60; i++)
        {
            host.Step(5);
            AssertClear(host);
        }
        // -375 is the lower edge of a canvas 750 high. The buttons must have risen above it, or
        // the loop would have checked nothing of their slide.
        Assert.True(host.Find("Retry")!.Transform.Position.Y > -375f, "the result's buttons never came up");
    }
}
