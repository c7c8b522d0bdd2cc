using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Sound;

/// <summary>
/// The sound of a button: its clip when a press acts (a click, a lower click for back), a muted bump at once
/// when it is pressed while it cannot be used. Whether it could be used is taken at the press, so a button that
/// its own click turns off still sounds its clip. An empty clip leaves the acting press to the screen's own sound.
/// </summary>
public sealed class ButtonSound : Component, IPointerDownHandler, IPointerClickHandler
{
    public string clip = Sounds.Click;

    bool usableAtPress = true;

    public void OnPointerDown()
    {
        usableAtPress = GetComponent<UiButton>()?.Interactable != false;
        if (!usableAtPress) Engine.Audio.Play(Sounds.Locked);
    }

    public void OnPointerClick()
    {
        if (usableAtPress && clip.Length > 0) Engine.Audio.Play(clip);
    }
}
