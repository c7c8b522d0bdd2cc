/*
 * Drives the settings panel by pressing its named controls, then compares the engine's audio, the
 * key-value store and the labels on screen. Home launches a host to the splash and calls
 * OpenPanel, which builds the home controls and opens the full settings; a relaunch on the same
 * host then shows what the store brings back. Tests about old saves fill a store before the launch
 * instead. The reset test alone works on real files, in a directory that Dispose removes.
 */
using Ragflip.Game.Tests.Menus;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Settings;

// The settings panel of the home controls, pressed as a player presses it, and what the next launch finds.
public sealed class SettingsPanelTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's save
    /// or backups.
    /// </summary>
    readonly string _data = Directory.CreateTempSubdirectory("ragflip-settings").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>
    /// Expects a launched host. The step runs a frame between building the controls and the first
    /// press, and MoreSettings is pressed from what Settings opens.
    /// </summary>
    static void OpenPanel(GameHost host)
    {
        host.Engine.CreateObject("MAIN").AddComponent<LvlModels>();
        HomeControlsInterface.Build(KitCanvas.Create(host.Engine, "SelectCanvas").Transform);
        host.Step();
        MenuFlow.Press(host, "Settings");
        MenuFlow.Press(host, "MoreSettings");
    }

    static string Text(GameHost host, string name) => host.Find(name)!.GetComponent<UiText>()!.Text;

    /// <summary>
    /// The launch comes first because the controls are built into the engine as it stands after the
    /// splash has opened. A caller passes a store when the save must hold something beforehand.
    /// </summary>
    static GameHost Home(MenuServices services, IKeyValueStore? store = null)
    {
        var host = GameHost.Start(store: store);
        MenuFlow.Launch(host, services, SceneCatalogue.Splash);
        OpenPanel(host);
        return host;
    }

    [Fact]
    public void The_title_and_the_settings_show_the_games_version_in_small_print()
    {
        var services = new MenuServices();
        var title = MenuFlow.Fresh(services, SceneCatalogue.MainMenu);
        var settings = Home(services);
        foreach (var host in new[] { title, settings })
        {
            var version = host.Find("Version")!.GetComponent<UiText>()!;
            Assert.Equal("Version " + GameVersion.Number, version.Text);
            Assert.Equal(22, version.FontSize);
        }
    }

    [Fact]
    public void The_volume_slider_keeps_the_sound_switch_in_step_and_the_next_launch_hears_it()
    {
        var services = new MenuServices();
        var host = Home(services);
        // Each press takes off a tenth, so seven bring 100% down to 30%. The comparison is exact,
        // so rounding error left over from repeated steps would fail it.
        for (int i = 0; i < 7; i++) MenuFlow.Press(host, "VolumeDown");
        Assert.Equal((0.3f, 0.3f, 1, "30%"), (host.Engine.Audio.MasterVolume, host.Store.GetFloat(SoundVolumes.MasterKey), host.Store.GetInt(SoundSetting.Key), Text(host, "VolumeValue")));

        // Three presses reach zero from 30% and the other two must stay there. At zero the sound
        // switch goes to 0 as well, and the label reads Off rather than a percentage.
        for (int i = 0; i < 5; i++) MenuFlow.Press(host, "VolumeDown");
        Assert.Equal((0f, 0, "Off"), (host.Engine.Audio.MasterVolume, host.Store.GetInt(SoundSetting.Key), Text(host, "VolumeValue")));
        MenuFlow.Press(host, "VolumeUp");
        MenuFlow.Press(host, "VolumeUp");

        // The sound button silences and brings back the chosen volume, not full volume.
        MenuFlow.Press(host, "CloseGameSettings");
        // The panel is closed and only Settings is pressed again, since the Sound button is
        // reached without MoreSettings.
        MenuFlow.Press(host, "Settings");
        MenuFlow.Press(host, "Sound");
        // Silencing changes the switch and the heard volume but leaves 0.2 under the master key,
        // which is what lets the next press bring that volume back.
        Assert.Equal((0f, 0, 0.2f), (host.Engine.Audio.MasterVolume, host.Store.GetInt(SoundSetting.Key), host.Store.GetFloat(SoundVolumes.MasterKey)));
        MenuFlow.Press(host, "Sound");
        Assert.Equal(0.2f, host.Engine.Audio.MasterVolume);

        MenuFlow.Relaunch(host, services, SceneCatalogue.Splash);
        Assert.Equal(0.2f, host.Engine.Audio.MasterVolume);
    }

    [Fact]
    public void The_music_and_effects_volumes_have_sliders_of_their_own_that_the_next_launch_hears()
    {
        var services = new MenuServices();
        var host = Home(services);
        Assert.Equal(("70%", "100%"), (Text(host, "MusicValue"), Text(host, "EffectsValue")));
        // Three presses down take music from 70% to 40%, while one tap on the sixth step sets
        // effects straight to 60%. The master must stay at 100% through both.
        for (int i = 0; i < 3; i++) MenuFlow.Press(host, "MusicDown");
        host.Tap(host.Find("EffectsStep6")!.Transform.Position);

        Assert.Equal((0.4f, 0.6f, 1f), (host.Engine.Audio.MusicVolume, host.Engine.Audio.EffectsVolume, host.Engine.Audio.MasterVolume));
        Assert.Equal((0.4f, 0.6f), (host.Store.GetFloat(SoundVolumes.MusicKey), host.Store.GetFloat(SoundVolumes.EffectsKey)));
        Assert.Equal(("40%", "60%", "100%"), (Text(host, "MusicValue"), Text(host, "EffectsValue"), Text(host, "VolumeValue")));

        MenuFlow.Relaunch(host, services, SceneCatalogue.Splash);
        Assert.Equal((0.4f, 0.6f), (host.Engine.Audio.MusicVolume, host.Engine.Audio.EffectsVolume));
    }

    // A save from before the music and effects volumes keeps its sound choice and gets their defaults; a saved
    // volume out of range is not used.
    [Theory]
    [InlineData(SoundVolumes.MusicKey, 0.3f, 0.3f, false)]
    [InlineData(SoundVolumes.MusicKey, 1.5f, SoundVolumes.DefaultMusic, true)]
    [InlineData(SoundVolumes.EffectsKey, -0.1f, SoundVolumes.DefaultEffects, true)]
    [InlineData(SoundVolumes.EffectsKey, float.NaN, SoundVolumes.DefaultEffects, true)]
    [InlineData(SoundVolumes.MasterKey, 7f, SoundVolumes.DefaultMaster, true)]
    public void A_saved_volume_is_restored_only_when_it_is_in_range(string key, float saved, float heard, bool logged)
    {
        var store = new MemoryKeyValueStore();
        // The sound is switched on because a switch at 0 silences the master whatever volume is
        // saved, which would spoil the row that expects the default master.
        store.SetInt(SoundSetting.Key, 1);
        store.SetFloat(key, saved);
        var host = GameHost.Start(store: store);
        MenuFlow.Launch(host, new MenuServices(), SceneCatalogue.Splash);

        var audio = host.Engine.Audio;
        // All three volumes are gathered by key so that one body serves each row. The NaN row
        // matters because NaN is neither below 0 nor above 1, so a check written as those two
        // comparisons would let it through.
        var volumes = new Dictionary<string, float> { [SoundVolumes.MasterKey] = audio.MasterVolume, [SoundVolumes.MusicKey] = audio.MusicVolume, [SoundVolumes.EffectsKey] = audio.EffectsVolume };
        Assert.Equal(heard, volumes[key]);
        // The saved value in the middle of the message is not compared, only the text on either
        // side of it. For the row in range this requires that no such line was logged.
        Assert.Equal(logged, host.Lines.Any(l => l.StartsWith("Settings: the saved " + key + " ") && l.EndsWith(" is not between 0 and 1, so " + heard + " is used")));
    }

    [Fact]
    public void An_old_save_with_the_sound_off_stays_silent_and_gets_the_default_music_and_effects()
    {
        var store = new MemoryKeyValueStore();
        // The switch is the only thing saved. Silence must come from the master alone, with music
        // and effects at their defaults rather than at zero.
        store.SetInt(SoundSetting.Key, 0);
        var host = GameHost.Start(store: store);
        MenuFlow.Launch(host, new MenuServices(), SceneCatalogue.Splash);
        Assert.Equal((0f, SoundVolumes.DefaultMusic, SoundVolumes.DefaultEffects), (host.Engine.Audio.MasterVolume, host.Engine.Audio.MusicVolume, host.Engine.Audio.EffectsVolume));
    }

    [Fact]
    public void Fullscreen_and_vertical_sync_switch_their_keys()
    {
        var host = Home(new MenuServices());
        // The two start in opposite states, so one press on each covers switching on and switching
        // off.
        Assert.Equal(("Off", "On"), (Text(host, "FullscreenLabel"), Text(host, "VSyncLabel")));
        MenuFlow.Press(host, "Fullscreen");
        MenuFlow.Press(host, "VSync");
        Assert.Equal((1, 0), (host.Store.GetInt(GameSettings.FullscreenKey), host.Store.GetInt(GameSettings.VSyncKey)));
        Assert.Equal(("On", "Off"), (Text(host, "FullscreenLabel"), Text(host, "VSyncLabel")));
    }

    [Fact]
    public void Reset_progress_asks_first_then_starts_over_keeping_a_copy_of_the_old_save()
    {
        var log = new Log();
        // A store on disk is needed here because the backups are looked for as files beside the
        // save.
        var store = new FileKeyValueStore(_data, log);
        store.SetInt("Stage", 5);
        store.SetInt(ConsentDialog.KeyDone, 1);
        store.SetFloat(SoundVolumes.MasterKey, 0.6f);
        var host = Home(new MenuServices(), store);
        // The coins are synchronised before the reset so that the backup holds them; the restored
        // game is expected to show all 900.
        GameState.Instance.AddCoins(900);
        GameState.Instance.Syncronize();

        MenuFlow.Press(host, "ResetProgress");
        // Answering no must leave both the progress and the directory as they were, with no backup
        // written.
        MenuFlow.Press(host, "ConfirmResetNo");
        Assert.Equal(5, store.GetInt("Stage"));
        Assert.Empty(Backups());

        MenuFlow.Press(host, "ResetProgress");
        MenuFlow.Press(host, "ConfirmResetYes");
        host.Step();

        Assert.Equal(SceneCatalogue.Splash, host.Engine.Scenes.ActiveSceneName);
        Assert.False(store.HasKey("Stage"));
        Assert.Equal(0, GameState.Instance.GetCoins());
        // The consent answer and the volume outlive the reset, although the stage and the coins do
        // not.
        Assert.Equal((1, 0.6f), (store.GetInt(ConsentDialog.KeyDone), store.GetFloat(SoundVolumes.MasterKey)));

        // The copy is the whole old save: put back, it opens with the old progress.
        string elsewhere = Directory.CreateTempSubdirectory("ragflip-restored").FullName;
        // Assert.Single checks that the reset made exactly one backup and also returns its path.
        // The copy takes the save's normal file name so that a new store opened on that directory
        // reads it.
        File.Copy(Assert.Single(Backups()), Path.Combine(elsewhere, FileKeyValueStore.FileName));
        var restored = GameHost.Start(store: new FileKeyValueStore(elsewhere, log));
        restored.Step();
        Assert.Equal((5, 900), (restored.Store.GetInt("Stage"), GameState.Instance.GetCoins()));
        Directory.Delete(elsewhere, recursive: true);
    }

    /// <summary>
    /// Matches the save's file name, then the backup infix, then any ending, so the live save
    /// itself is not counted.
    /// </summary>
    string[] Backups() => Directory.GetFiles(_data, FileKeyValueStore.FileName + ProgressReset.BackupInfix + "*");
}
