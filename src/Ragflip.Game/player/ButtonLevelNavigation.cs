using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>Moves to the next level through the level navigator.</summary>
public class ButtonNextLevel : Component, IPointerClickHandler
{
    public void OnPointerClick() => Main.NextLevel();
}

/// <summary>Moves to the previous level through the level navigator.</summary>
public class ButtonPreviousLevel : Component, IPointerClickHandler
{
    public void OnPointerClick() => Main.PreviousLevel();
}
