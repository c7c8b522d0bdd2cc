using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The settings panel of the home controls: the volume slider (ten steps, its bar pressable anywhere, minus and
/// plus beside it), fullscreen and vertical sync switches, the control keys, and the progress reset behind a
/// confirmation. The switches show the store's values, so a fullscreen toggled with F11 shows here too.
/// </summary>
public sealed class SettingsPanel : Component
{
    public UiImage[] volumeBar = [];
    public UiText volumeText = null!;
    public UiText fullscreenText = null!;
    public UiText vsyncText = null!;
    public GameObject confirmReset = null!;

    static readonly Color Filled = KitColours.Primary;
    static readonly Color Empty = new(0.85f, 0.85f, 0.88f);

    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    public void VolumeDown() => StepVolume(-1);

    public void VolumeUp() => StepVolume(1);

    /// <summary>A press on the bar's step <paramref name="step"/> (1 to 10) sets the volume there.</summary>
    public void VolumeAt(int step) => GameSettings.SetVolume(Engine, step / (float)GameSettings.VolumeSteps);

    public void ToggleFullscreen() => GameSettings.SetFullscreen(Engine.Store, !GameSettings.Fullscreen(Engine.Store));

    public void ToggleVSync() => GameSettings.SetVSync(Engine.Store, !GameSettings.VSync(Engine.Store));

    public void AskReset() => confirmReset.SetActive(true);

    public void KeepProgress() => confirmReset.SetActive(false);

    public void ResetProgress()
    {
        confirmReset.SetActive(false);
        ProgressReset.Run(Engine, DateTime.Now);
    }

    void StepVolume(int by)
    {
        int step = (int)MathF.Round(Engine.Audio.MasterVolume * GameSettings.VolumeSteps);
        GameSettings.SetVolume(Engine, (step + by) / (float)GameSettings.VolumeSteps);
    }

    void Refresh()
    {
        int step = (int)MathF.Round(Engine.Audio.MasterVolume * GameSettings.VolumeSteps);
        for (int i = 0; i < volumeBar.Length; i++) volumeBar[i].Color = i < step ? Filled : Empty;
        volumeText.Text = step == 0 ? "Off" : VolumePercent[step];
        fullscreenText.Text = GameSettings.Fullscreen(Engine.Store) ? "On" : "Off";
        vsyncText.Text = GameSettings.VSync(Engine.Store) ? "On" : "Off";
    }

    // Made once: the panel refreshes every frame and must not build strings to do it.
    static readonly string[] VolumePercent = [.. Enumerable.Range(0, GameSettings.VolumeSteps + 1).Select(s => s * 100 / GameSettings.VolumeSteps + "%")];
}
