/*
 * Drives round and rounded buttons with queued pointer and action events and counts how often
 * their callbacks run. Each test builds its own engine and canvas through Screen, queues events in
 * the order a player would cause them, and ticks frames so the input is handled before anything is
 * asserted. Pointer positions are given in canvas units and converted, so the same points serve
 * windows of different shapes.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Kit;

public class KitButtonTests
{
    static readonly Vector3 At = new(300f, -150f, 0f);

    sealed class Screen
    {
        public readonly Engine Engine = new() { RethrowHookExceptions = true };
        public readonly Transform Canvas;
        public int Clicks;

        public Screen(int width, int height)
        {
            Engine.Device.ScreenWidth = width;
            Engine.Device.ScreenHeight = height;
            Canvas = KitCanvas.Create(Engine).Transform;
        }

        public KitButton Add(bool round, string action = "") => round
            ? KitButton.Round(Canvas, "Round", At, 150f, KitColours.Primary, "GO", action, () => Clicks++)
            : KitButton.Rounded(Canvas, "Rounded", At, new Vector2(320f, 96f), KitColours.Confirm, "NEXT", action, () => Clicks++);

        // Canvas units to the viewport coordinates the pointer events carry.
        Vector2 Viewport(Vector3 canvasPoint)
        {
            // The scale turns canvas units into pixels, dividing by the window size makes a
            // fraction of it, and 0.5 moves the origin from the canvas centre to the viewport's.
            float w = Engine.Device.ScreenWidth, h = Engine.Device.ScreenHeight;
            float s = Platform.UI.Canvas.ScaleFor(w, h);
            return new Vector2(0.5f + canvasPoint.X * s / w, 0.5f + canvasPoint.Y * s / h);
        }

        public void Down(Vector3 canvasPoint) => Engine.Input.QueuePointerDown(Viewport(canvasPoint));
        public void Up(Vector3 canvasPoint) => Engine.Input.QueuePointerUp(Viewport(canvasPoint));
        public void Frames(int count) { for (int i = 0; i < count; i++) Engine.Tick(0.02f); }
    }

    [Theory]
    [InlineData(true, 1334, 750)]
    [InlineData(false, 1334, 750)]
    [InlineData(true, 1024, 768)]
    [InlineData(false, 2560, 1080)]
    public void A_press_and_release_on_the_button_reaches_its_callback_once(bool round, int width, int height)
    {
        var screen = new Screen(width, height);
        var button = screen.Add(round);
        screen.Frames(1);
        // 120 above the centre misses both shapes: the round one reaches 75 and the rounded one
        // 48.
        var beside = At + new Vector3(0f, 120f, 0f);

        // This point is 50 from the centre, inside the round button's radius of 75 and the other's
        // half size of 160 by 48.
        screen.Down(At + new Vector3(40f, 30f, 0f));
        // Twenty frames are 0.4 seconds, enough for the press scale to settle.
        screen.Frames(20);
        Assert.Equal(1.2f, button.Transform.LocalScale.X, 2);
        screen.Up(At);
        screen.Frames(20);
        Assert.Equal(1, screen.Clicks);
        Assert.Equal(1f, button.Transform.LocalScale.X, 2);

        // Neither pair is a click: the first leaves the button before the release, the second
        // starts outside it.
        screen.Down(At);
        screen.Up(beside);
        screen.Down(beside);
        screen.Up(At);
        screen.Frames(1);
        Assert.Equal(1, screen.Clicks);
    }

    [Fact]
    public void A_bound_action_clicks_only_its_own_button()
    {
        var screen = new Screen(1334, 750);
        screen.Add(round: false, action: "Back");
        int other = 0;
        // This button has no action bound, so its separate counter must stay at 0.
        KitButton.Round(screen.Canvas, "Other", new Vector3(-300f, 0f, 0f), 120f, KitColours.Secondary, "NO", onClick: () => other++);
        screen.Frames(1);

        screen.Engine.Input.QueueActionDown("Back");
        screen.Frames(1);
        screen.Engine.Input.QueueActionUp("Back");
        screen.Frames(1);

        Assert.Equal((1, 0), (screen.Clicks, other));
    }
}
