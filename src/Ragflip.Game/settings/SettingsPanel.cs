using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Settings;

/// <summary>
/// The settings panel of the home controls: the master, music and effects volumes (ten steps each, the bar
/// pressable anywhere, minus and plus beside it), fullscreen and vertical sync switches, the control keys, and
/// the progress reset behind a confirmation. The switches show the store's values, so a fullscreen toggled with
/// F11 shows here too. Every press clicks after its change, so a new effects volume is heard at once.
/// </summary>
public sealed class SettingsPanel : Component
{
    public VolumeSlider[] sliders = [];
    public UiText fullscreenText = null!;
    public UiText vsyncText = null!;
    public GameObject confirmReset = null!;

    static readonly Color Filled = KitColours.Primary;
    static readonly Color Empty = new(0.85f, 0.85f, 0.88f);

    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    public void VolumeDown(VolumeKind kind) => VolumeAt(kind, StepOf(kind) - 1);

    public void VolumeUp(VolumeKind kind) => VolumeAt(kind, StepOf(kind) + 1);

    /// <summary>A press on the bar's step <paramref name="step"/> (1 to 10) sets the volume there.</summary>
    public void VolumeAt(VolumeKind kind, int step) => SoundVolumes.Set(Engine, kind, step / (float)SoundVolumes.Steps);

    public void ToggleFullscreen() => GameSettings.SetFullscreen(Engine.Store, !GameSettings.Fullscreen(Engine.Store));

    public void ToggleVSync() => GameSettings.SetVSync(Engine.Store, !GameSettings.VSync(Engine.Store));

    public void AskReset() => confirmReset.SetActive(true);

    public void KeepProgress() => confirmReset.SetActive(false);

    public void ResetProgress()
    {
        confirmReset.SetActive(false);
        ProgressReset.Run(Engine, DateTime.Now);
    }

    int StepOf(VolumeKind kind) => (int)MathF.Round(SoundVolumes.Current(Engine, kind) * SoundVolumes.Steps);

    void Refresh()
    {
        foreach (var slider in sliders)
        {
            int step = StepOf(slider.kind);
            for (int i = 0; i < slider.bar.Length; i++) slider.bar[i].Color = i < step ? Filled : Empty;
            slider.value.Text = step == 0 ? "Off" : VolumePercent[step];
        }
        fullscreenText.Text = GameSettings.Fullscreen(Engine.Store) ? "On" : "Off";
        vsyncText.Text = GameSettings.VSync(Engine.Store) ? "On" : "Off";
    }

    // Made once: the panel refreshes every frame and must not build strings to do it.
    static readonly string[] VolumePercent = [.. Enumerable.Range(0, SoundVolumes.Steps + 1).Select(s => s * 100 / SoundVolumes.Steps + "%")];
}
