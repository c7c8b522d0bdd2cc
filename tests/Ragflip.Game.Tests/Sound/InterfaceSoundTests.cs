/*
 * Presses interface buttons by tap and by input action, and compares the exact sequence of sounds
 * a RecordingAudio has taken down. The button tests start from Card, which gives them a host with
 * a bare canvas, while the music test boots whole scenes. Order and number both matter, so an
 * extra sound fails a test as surely as a missing one.
 */
using System.Numerics;
using Ragflip.Game.Tests.Menus;
using Ragflip.Game.Tests.Session;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;

namespace Ragflip.Game.Tests.Sound;

// The interface kit's buttons as a player presses them, by pointer and by keys, and what each scene plays.
public class InterfaceSoundTests
{
    static (GameHost Host, RecordingAudio Audio, Transform Card) Card()
    {
        var host = GameHost.Start();
        GameBoot.Register(host.Engine);
        var card = KitCanvas.Create(host.Engine, "Card").Transform;
        host.Step();
        // The recorder is attached after the first step, so the list begins with what the test
        // does.
        return (host, RecordingAudio.On(host), card);
    }

    [Fact]
    public void A_button_clicks_a_back_button_clicks_lower_a_locked_one_bumps_and_a_moving_focus_ticks()
    {
        var (host, audio, card) = Card();
        var go = KitMenu.Button(card, "Go", new Vector3(-300, 0, 0), KitColours.Primary, "GO", () => { });
        // The action fails the test if it runs, so the locked button must make its sound without
        // acting.
        var off = KitMenu.Button(card, "Off", new Vector3(0, 0, 0), KitColours.Primary, "OFF", () => Assert.Fail("a locked button acted"));
        off.Button.Interactable = false;
        KitMenu.Button(card, "Close", new Vector3(300, 0, 0), KitColours.Cancel, "CLOSE", () => { }, action: InputState.BackAction);
        host.Step();

        host.Tap(go.Transform.Position);
        MenuFlow.Act(host, InputState.BackAction);
        host.Tap(off.Transform.Position);
        Assert.Equal([Sounds.Click, Sounds.Back, Sounds.Locked], audio.Played);

        audio.Clear();
        MenuFlow.Act(host, InputState.FocusNextAction);
        MenuFlow.Act(host, InputState.SubmitAction);
        // The focus moves to Close, which sounds as a back button even when pressed by submit: the
        // sound belongs to the button, not to the key used.
        Assert.Equal([Sounds.Focus, Sounds.Back], audio.Played);
    }

    [Fact]
    public void The_focus_ticks_only_when_it_moves_and_a_button_made_to_lead_to_its_own_sound_is_quiet()
    {
        var (host, audio, card) = Card();
        var only = KitMenu.Button(card, "Only", Vector3.Zero, KitColours.Primary, "ONLY", () => host.Engine.Audio.Play(Sounds.Purchase));
        only.Sound.clip = "";
        host.Step();

        MenuFlow.Act(host, InputState.FocusNextAction);
        MenuFlow.Act(host, InputState.SubmitAction);
        // With a single button the focus has nowhere to move, so no tick is expected, just the
        // sound played by the button's own action.
        Assert.Equal([Sounds.Purchase], audio.Played);
    }

    [Theory]
    [InlineData(SceneCatalogue.Splash, 0, Music.Menu)]
    [InlineData(SceneCatalogue.NewLvlSelect, 0, Music.Menu)]
    [InlineData(SceneCatalogue.HatShop, 0, Music.Menu)]
    [InlineData(SceneCatalogue.Tutorial, 0, "gym")]
    [InlineData("GymNew", 1, "gym")]
    [InlineData("Haunted", 8, "haunted")]
    [InlineData("Space", 9, "space")]
    [InlineData(SceneCatalogue.Stress, 0, Music.Silence)]
    public void Each_scene_asks_for_its_music_and_lets_it_up_from_a_pause(string scene, int stage, string track)
    {
        var host = GameHost.Boot(scene, stage, level: stage == 0 ? 0 : 1);
        var audio = RecordingAudio.On(host);
        // Paused is set before the step, so only the scene's own first frame can clear it.
        audio.Paused = true;
        host.Step();
        Assert.Equal([track], audio.Music);
        Assert.False(audio.Paused);
    }
}
