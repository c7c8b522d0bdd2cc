using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>
/// Opens and closes the in-level panel's card: opening it holds the music down under a soft falling chime,
/// closing it lets the music up again under a rising one. The next scene lets the music up in any case.
/// </summary>
public sealed class PausePanel : Component
{
    public GameObject card = null!;

    public void Toggle() => Show(!card.ActiveSelf);

    public void Close() => Show(false);

    void Show(bool open)
    {
        if (open == card.ActiveSelf) return;
        card.SetActive(open);
        Engine.Audio.MusicDucked = open;
        Engine.Audio.Play(open ? Sounds.Pause : Sounds.Resume);
    }
}
