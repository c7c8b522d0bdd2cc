using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>Switches the character between its two stances.</summary>
public class ButtonSwitchStance : Component, IPointerClickHandler
{
    public void OnPointerClick() => Stages.Singleton?.ChangeStance();
}
