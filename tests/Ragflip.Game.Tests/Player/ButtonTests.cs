/*
 * Checks three pointer-driven buttons on an engine without a level: the press feedback that scales
 * an image, the carousel arrows that turn LvlModels.activeStage, and the jump button's static
 * event. Ticks are run by hand, so the easing can be checked to the frame.
 */
using System.Numerics;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Player;

public class ButtonTests
{
    [Fact]
    public void Press_feedback_grows_the_image_while_held_and_eases_back()
    {
        var engine = GameHost.Start().Engine;
        var button = engine.CreateObject("b");
        button.Transform.LocalScale = new Vector3(2f);
        var press = button.AddComponent<ButtonPress>();
        press.buttonImage = button.Transform;
        engine.Tick(0.02f);

        press.OnPointerDown();
        // Fifty ticks let the scale settle at 1.2 times its resting value of 2.
        for (int i = 0; i < 50; i++) engine.Tick(0.02f);
        Assert.Equal(2.4f, button.Transform.LocalScale.X, 3);
        press.OnPointerUp();
        engine.Tick(0.02f);
        // One tick covers 0.4 of the way back: 2.4 - 0.16 = 2.24.
        Assert.Equal(2.4f + (2f - 2.4f) * 0.4f, button.Transform.LocalScale.X, 3);
    }

    /// <summary>
    /// The image's name decides the direction: from stage 3, "Image (1)" goes to 4 and "Image" to
    /// 2.
    /// </summary>
    [Theory]
    [InlineData("Image (1)", 4)]
    [InlineData("Image", 2)]
    public void Carousel_arrows_turn_their_way_and_pop(string imageName, int position)
    {
        var engine = GameHost.Start().Engine;
        engine.CreateObject("MAIN").AddComponent<LvlModels>();
        LvlModels.activeStage = 3;
        var arrow = engine.CreateObject("Arrow");
        var image = engine.CreateObject(imageName, arrow.Transform);
        var buttons = arrow.AddComponent<DirectionButtons>();
        buttons.image = image.Transform;
        engine.Tick(0.02f);

        buttons.OnPointerDown();
        Assert.Equal(position, LvlModels.activeStage);
        Assert.Equal(1.8f, image.Transform.LocalScale.X);
        // Switching the arrow off in mid-pop restores the scale at once, without a tick.
        arrow.SetActive(false);
        Assert.Equal(1f, image.Transform.LocalScale.X);
    }

    [Fact]
    public void The_jump_button_forgets_its_listeners_when_destroyed()
    {
        var engine = GameHost.Start().Engine;
        int presses = 0;
        ButtonJump.OnPointerDown += () => presses++;
        var go = engine.CreateObject("ButtonJump");
        var jump = go.AddComponent<ButtonJump>();
        ((IPointerDownHandler)jump).OnPointerDown();
        // The event is static, so a listener left on it would hear the second press and make the
        // count 2.
        engine.Destroy(go);
        ((IPointerDownHandler)jump).OnPointerDown();
        Assert.Equal(1, presses);
    }
}
