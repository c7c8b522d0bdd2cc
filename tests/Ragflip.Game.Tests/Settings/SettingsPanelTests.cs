using Ragflip.Game.Tests.Menus;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Settings;

// The settings panel of the home controls, pressed as a player presses it, and what the next launch finds.
[Collection("GameStatics")]
public sealed class SettingsPanelTests : IDisposable
{
    readonly string _data = Directory.CreateTempSubdirectory("ragflip-settings").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    static void OpenPanel(GameHost host)
    {
        host.Engine.CreateObject("MAIN").AddComponent<LvlModels>();
        HomeControlsInterface.Build(KitCanvas.Create(host.Engine, "SelectCanvas").Transform);
        host.Step();
        MenuFlow.Press(host, "Settings");
        MenuFlow.Press(host, "MoreSettings");
    }

    static string Text(GameHost host, string name) => host.Find(name)!.GetComponent<UiText>()!.Text;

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
        for (int i = 0; i < 7; i++) MenuFlow.Press(host, "VolumeDown");
        Assert.Equal((0.3f, 0.3f, 1, "30%"), (host.Engine.Audio.MasterVolume, host.Store.GetFloat(GameSettings.VolumeKey), host.Store.GetInt(SoundSetting.Key), Text(host, "VolumeValue")));

        for (int i = 0; i < 5; i++) MenuFlow.Press(host, "VolumeDown");
        Assert.Equal((0f, 0, "Off"), (host.Engine.Audio.MasterVolume, host.Store.GetInt(SoundSetting.Key), Text(host, "VolumeValue")));
        MenuFlow.Press(host, "VolumeUp");
        MenuFlow.Press(host, "VolumeUp");

        // The sound button silences and brings back the chosen volume, not full volume.
        MenuFlow.Press(host, "CloseGameSettings");
        MenuFlow.Press(host, "Settings");
        MenuFlow.Press(host, "Sound");
        Assert.Equal((0f, 0, 0.2f), (host.Engine.Audio.MasterVolume, host.Store.GetInt(SoundSetting.Key), host.Store.GetFloat(GameSettings.VolumeKey)));
        MenuFlow.Press(host, "Sound");
        Assert.Equal(0.2f, host.Engine.Audio.MasterVolume);

        MenuFlow.Relaunch(host, services, SceneCatalogue.Splash);
        Assert.Equal(0.2f, host.Engine.Audio.MasterVolume);
    }

    [Fact]
    public void Fullscreen_and_vertical_sync_switch_their_keys()
    {
        var host = Home(new MenuServices());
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
        var store = new FileKeyValueStore(_data, log);
        store.SetInt("Stage", 5);
        store.SetInt(ConsentDialog.KeyDone, 1);
        store.SetFloat(GameSettings.VolumeKey, 0.6f);
        var host = Home(new MenuServices(), store);
        GameState.Instance.AddCoins(900);
        GameState.Instance.Syncronize();

        MenuFlow.Press(host, "ResetProgress");
        MenuFlow.Press(host, "ConfirmResetNo");
        Assert.Equal(5, store.GetInt("Stage"));
        Assert.Empty(Backups());

        MenuFlow.Press(host, "ResetProgress");
        MenuFlow.Press(host, "ConfirmResetYes");
        host.Step();

        Assert.Equal(SceneCatalogue.Splash, host.Engine.Scenes.ActiveSceneName);
        Assert.False(store.HasKey("Stage"));
        Assert.Equal(0, GameState.Instance.GetCoins());
        Assert.Equal((1, 0.6f), (store.GetInt(ConsentDialog.KeyDone), store.GetFloat(GameSettings.VolumeKey)));

        // The copy is the whole old save: put back, it opens with the old progress.
        string elsewhere = Directory.CreateTempSubdirectory("ragflip-restored").FullName;
        File.Copy(Assert.Single(Backups()), Path.Combine(elsewhere, FileKeyValueStore.FileName));
        var restored = GameHost.Start(store: new FileKeyValueStore(elsewhere, log));
        restored.Step();
        Assert.Equal((5, 900), (restored.Store.GetInt("Stage"), GameState.Instance.GetCoins()));
        Directory.Delete(elsewhere, recursive: true);
    }

    string[] Backups() => Directory.GetFiles(_data, FileKeyValueStore.FileName + ProgressReset.BackupInfix + "*");
}
