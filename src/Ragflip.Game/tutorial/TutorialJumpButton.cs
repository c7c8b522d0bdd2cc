using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tutorials;

/// <summary>The student's jump button: its press and release go to the guide, whichever device made them.</summary>
public class TutorialJumpButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public Tutorial1? guide;

    public void OnPointerDown() => guide?.JumpButtonDown();

    public void OnPointerUp() => guide?.JumpButtonUp();
}
