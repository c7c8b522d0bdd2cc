using System.Numerics;
using Ragflip.Game.Settings;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Menus;

/// <summary>
/// The home controls of the level select scene: the settings and shop panels, the sound switch, the privacy
/// settings, the hat screen, and a horizontal swipe that turns the stage carousel by one stage.
/// </summary>
public class LevelMain : Component
{
    public const float SwipeThreshold = 0.04f;

    // Cleared by the carousel while it turns, set again when the pointer is lifted.
    public static ref bool canSwipe => ref GameSession.Current.Menus.canSwipe;

    public GameObject? settingsMenu;
    public GameObject? shopMenu;
    public GameObject? gdpr;
    public UiText? soundText;

    Vector3 start;
    Vector3 current;

    protected override void Start()
    {
        ShowSound(Engine.Audio.MasterVolume > 0f);
        canSwipe = true;
    }

    public void Sound()
    {
        SoundVolumes.ToggleSound(Engine);
        ShowSound(Engine.Audio.MasterVolume > 0f);
    }

    public void Settings() => settingsMenu?.SetActive(true);

    public void Shop() => shopMenu?.SetActive(true);

    public void Back()
    {
        settingsMenu?.SetActive(false);
        shopMenu?.SetActive(false);
    }

    public void Privacy() => gdpr?.SetActive(true);

    public void CharacterCustomization() => Engine.Scenes.Load(SceneCatalogue.HatShop);

    /// <summary>Whether a panel over the home screen is open.</summary>
    public bool PanelOpen => settingsMenu?.ActiveSelf == true || shopMenu?.ActiveSelf == true || gdpr?.ActiveInHierarchy == true;

    protected override void Update()
    {
        if (PanelOpen) return;
        var input = Engine.Input;
        if (input.PointerPressedThisFrame) start = Viewport(input.PointerPosition);
        if (input.PointerReleasedThisFrame)
        {
            start = Vector3.Zero;
            canSwipe = true;
        }
        if (start == Vector3.Zero || !canSwipe) return;
        current = Viewport(input.PointerPosition);
        float moved = current.X - start.X;
        if (moved > SwipeThreshold) Turn(left: true);
        else if (moved < -SwipeThreshold) Turn(left: false);
    }

    void Turn(bool left)
    {
        start = Vector3.Zero;
        var carousel = Find("MAIN")?.GetComponent<LvlModels>();
        if (left) carousel?.GoLeft();
        else carousel?.GoRight();
    }

    static Vector3 Viewport(Vector2 position) => new(position.X, position.Y, 0f);

    void ShowSound(bool on)
    {
        if (soundText != null) soundText.Text = on ? "Sound: On" : "Sound: Off";
    }
}
