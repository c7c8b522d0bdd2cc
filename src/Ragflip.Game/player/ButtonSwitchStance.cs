using Ragflip.Game.Session;
using Ragflip.Game.Sound;
using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Players;

/// <summary>
/// Switches the character between its two stances and shows the active one: the label names it and the
/// button takes its colour. It follows the session's stance whoever changes it, and acknowledges every
/// change with a pop of the button and a sound.
/// </summary>
public class ButtonSwitchStance : Component, IPointerClickHandler
{
    internal static readonly string[] StanceNames = ["BACKFLIP", "GAINER"];
    internal static readonly Color[] StanceColours = [KitColours.Secondary, KitColours.Special];

    // How far the button swells on a change before its press feedback eases it back.
    const float PopScale = 1.35f;
    internal const string ChangeClip = Sounds.Stance;

    public UiText? label;
    public UiImage? image;

    int shown = -1;

    public void OnPointerClick() => Stages.Singleton?.ChangeStance();

    protected override void Update()
    {
        int stance = Stages.stance == 1 ? 1 : 0;
        if (stance == shown) return;
        bool change = shown != -1;
        shown = stance;
        if (label != null) label.Text = StanceNames[stance];
        if (image != null) image.Color = StanceColours[stance].WithAlpha(image.Color.A);
        if (!change) return;
        GetComponent<ButtonPress>()?.Pop(PopScale);
        Engine.Audio.Play(ChangeClip);
    }
}
