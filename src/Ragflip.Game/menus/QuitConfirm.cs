using Ragflip.Platform.Core;

namespace Ragflip.Game.Menus;

/// <summary>Asks before the game quits: Escape on the title opens the question, and only "yes" quits.</summary>
public class QuitConfirm : Component
{
    public GameObject? question;

    public void Ask() => question?.SetActive(true);

    public void Cancel() => question?.SetActive(false);

    public void Confirm()
    {
        Platform.Debug.Log("QuitConfirm: quitting");
        Engine.Device.Quit();
    }
}
