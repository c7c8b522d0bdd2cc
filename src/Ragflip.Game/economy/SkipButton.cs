using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Economy;

/// <summary>The skip button of a level scene: it opens the skip offer held by "SkipStuff".</summary>
public class SkipButton : Component, IPointerClickHandler
{
    public void OnPointerClick() => Find("SkipStuff")?.GetComponent<Skipper>()?.ShowModal();
}
