/*
 * Drives the level select's carousel through drags, arrows, keys and direct calls, and checks that
 * its two static stage numbers stay in step. LvlModels.activeStage counts from -1 to 11 and
 * LvlBtnHandler.activeStage is one higher, 0 to 12. Drag and Key feed the engine's input queue and
 * step frames, so a turn goes through the same input as a player's.
 */
using Ragflip.Platform.Input;

namespace Ragflip.Game.Tests.Menus;

public class CarouselTests
{
    // Drags the pointer sideways across the screen, in canvas units, and lifts it.
    static void Drag(GameHost host, float fromX, float toX)
    {
        float w = host.Engine.Device.ScreenWidth, h = host.Engine.Device.ScreenHeight;
        float scale = Ragflip.Platform.UI.Canvas.ScaleFor(w, h);
        // Turns canvas units from the centre into a fraction of the window, so x = 0 becomes 0.5.
        System.Numerics.Vector2 At(float x) => new(0.5f + x * scale / w, 0.6f);
        host.Engine.Input.QueuePointerDown(At(fromX));
        host.Step();
        // Moves in five steps with a frame after each, so it is seen as a movement: from 300 to
        // -300 it passes 180, 60, -60 and -180.
        for (int i = 1; i <= 5; i++)
        {
            host.Engine.Input.MovePointer(At(fromX + (toX - fromX) * i / 5f));
            host.Step();
        }
        host.Engine.Input.QueuePointerUp(At(toX));
        host.Step();
    }

    static void Key(GameHost host, string action)
    {
        // Press and release are queued together and handled within one frame.
        host.Engine.Input.QueueActionDown(action);
        host.Engine.Input.QueueActionUp(action);
        host.Step();
    }

    [Fact]
    public void Drags_arrows_and_keys_turn_it_one_stage_at_a_time_and_the_session_follows()
    {
        var host = LevelSelectFixture.Open();
        var positions = new List<(int, int)>();
        void Record() => positions.Add((LvlModels.activeStage, LvlBtnHandler.activeStage));

        Drag(host, 300, -300); Record();
        Key(host, InputState.RightAction); Record();
        host.Tap(host.Find("RightArrow")!.Transform.LocalPosition); Record();
        Drag(host, -300, 300); Record();
        Key(host, InputState.LeftAction); Record();

        // Dragging left goes forward like the right key and arrow, and dragging right goes back.
        // Each input moves one stage, however long the drag.
        Assert.Equal([(1, 2), (2, 3), (3, 4), (2, 3), (1, 2)], positions);
        host.StepSeconds(1f);
        // After a second the slide is over and the buttons rest at 1250 units a stage, here for
        // index 1.
        Assert.Equal(-1250f * 1, host.Carousel().buttons!.LocalPosition.X, 1f);
        Assert.Equal(-LvlModels.ModelSpacing, host.Carousel().models!.Position.X, 2);
    }

    [Fact]
    public void Is_clamped_at_both_ends_and_hides_the_arrow_there()
    {
        var host = LevelSelectFixture.Open();
        // More presses than the 11 needed from index 0, so the last ones push against the end.
        for (int i = 0; i < 15; i++) Key(host, InputState.RightAction);
        Assert.Equal((11, 12), (LvlModels.activeStage, LvlBtnHandler.activeStage));
        Assert.False(host.Find("RightArrow") is { ActiveSelf: true });
        Assert.Null(host.Find("RightArrow"));
        host.Carousel().GoRight();
        Assert.Equal(11, LvlModels.activeStage);

        // From 11 to -1 takes 12 turns; the other three must change nothing.
        for (int i = 0; i < 15; i++) host.Carousel().GoLeft();
        Assert.Equal((-1, 0), (LvlModels.activeStage, LvlBtnHandler.activeStage));
        Assert.Null(host.Find("LeftArrow"));
        Drag(host, -300, 300);
        Assert.Equal(-1, LvlModels.activeStage);
    }

    [Fact]
    public void Turning_clears_the_chosen_level_and_sends_the_play_button_back()
    {
        var host = LevelSelectFixture.Open();
        host.Choose(1, 1);
        Assert.Equal(1, LvlBtnHandler.activeLevel);
        Key(host, InputState.RightAction);
        Assert.Equal(0, LvlBtnHandler.activeLevel);
        Assert.Equal(LvlBtnHandler.PlayButtonRest, host.Handler().PlayButtonDestination);
        Assert.False(host.Find("ChallengePanel") is { ActiveSelf: true });
    }

    [Fact]
    public void Opens_on_the_stage_just_played()
    {
        LvlModels.activeStage = 5;
        var store = new Ragflip.Platform.Storage.MemoryKeyValueStore();
        var host = GameHost.Start(store: store);
        // Set again after the host has started, so the value is certain to be there when the scene
        // loads and reads it.
        LvlModels.activeStage = 5;
        GameBoot.Register(host.Engine);
        host.Engine.Scenes.LoadNow(SceneCatalogue.NewLvlSelect);
        host.StepSeconds(1f);
        Assert.Equal((5, 6), (LvlModels.activeStage, LvlBtnHandler.activeStage));
        Assert.Equal("SHIP", host.Text("StageTitle"));
    }

    [Theory]
    [InlineData(1334, 750, false, false)]
    [InlineData(1920, 1080, false, false)]
    [InlineData(1024, 768, true, false)]
    [InlineData(2048, 1536, true, false)]
    [InlineData(1280, 800, false, false)]
    [InlineData(2560, 1080, false, true)]
    [InlineData(2436, 1125, false, true)]
    public void Measures_the_screen_shape(int width, int height, bool tablet, bool wide)
    {
        var host = LevelSelectFixture.Open(width: width, height: height);
        Assert.Equal((tablet, wide), (LvlModels.onIpad, TitleMain.oniPhoneX));
        // The camera's view is narrower on a tablet only; a wide window keeps the 26 of a plain
        // one.
        Assert.Equal(tablet ? 20f : 26f, Ragflip.Platform.Rendering.Camera.Main(host.Engine)!.FieldOfView);
    }
}
