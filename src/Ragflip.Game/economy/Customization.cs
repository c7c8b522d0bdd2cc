using System.Numerics;
using Ragflip.Game.Menus;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Economy;

// The hat shop scene's controller on "MAIN": the tablet framing, and the coin shop panel that opens when a hat
// costs more than the balance.
public class Customization : Component
{
    public GameObject? shopMenu;

    // The camera's view on a tablet-shaped screen, authored with the scene's camera.
    public float tabletFieldOfView = 55f;

    protected override void Awake()
    {
        if (!LvlModels.onIpad) return;
        if (Camera.Main(Engine) is { } camera) camera.FieldOfView = tabletFieldOfView;
        if (Find("ButtonPanel") is { } panel) panel.Transform.LocalScale = new Vector3(0.75f);
    }

    public void OpenShop() => shopMenu?.SetActive(true);

    public void Exit() => shopMenu?.SetActive(false);
}
