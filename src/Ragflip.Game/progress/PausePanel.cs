using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>
/// Opens and closes the in-level panel's card. Opening it pauses the game: game time and the physics stand still
/// (the time scale is left as it is, so a tutorial's freeze or a slow practice run is as it was after), the jump keys
/// no longer reach the jump button, the sounds of play hold where they are and the music is held down, under a soft
/// falling chime; closing it goes on exactly from there under a rising one. Leaving the level from the card (restart,
/// menu) ends the pause, and the held sounds are not heard again.
/// </summary>
public sealed class PausePanel : Component
{
    public GameObject card = null!;

    bool _paused;

    public void Toggle() => Show(!card.ActiveSelf);

    public void Close() => Show(false);

    void Show(bool open)
    {
        if (open == card.ActiveSelf) return;
        card.SetActive(open);
        Pause(open);
        Engine.Audio.Play(open ? Sounds.Pause : Sounds.Resume);
    }

    protected override void OnDestroy()
    {
        if (!_paused) return;
        Engine.Audio.DropHeldSounds();
        Pause(false);
    }

    void Pause(bool paused)
    {
        _paused = paused;
        Engine.Time.Paused = paused;
        Engine.Audio.Paused = paused;
    }
}
