/*
 * Lays out the boot screen and adds the Splash component, whose Start sets the timer that loads
 * the next scene. Build itself only creates objects and sets the focus.
 */
using System.Numerics;
using Ragflip.Game.Scenery;
using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Menus;

/// <summary>The boot splash: the game's name on a warm sky, and the studio's button under it.</summary>
internal static class SplashScene
{
    public static void Build(Engine engine)
    {
        SceneSetup.Sky(engine, new Color(0.98f, 0.45f, 0.3f), new Color(1f, 0.8f, 0.45f));

        var canvas = KitCanvas.Create(engine, "SplashCanvas");
        // Comes before the studio button, whose click handler is a method of this instance.
        var splash = canvas.GameObject.AddComponent<Splash>();
        var root = canvas.Transform;
        KitText.Create(root, "Logo", new Vector3(0, 60, 0), 150, Color.White, "RAGFLIP", rectangle: new Vector2(1100, 190));
        KitText.Create(root, "Tagline", new Vector3(0, -50, 0), 36, Color.White, "HOLD. RELEASE. FLIP.", rectangle: new Vector2(900, 50));
        var studio = KitMenu.Button(root, "Studio", new Vector3(0, -250, 0), KitColours.Secondary, "A VELMORA GAME", splash.OpenVelmora,
            new Vector2(380, 80));
        // The studio button is the only one built here, so it takes the focus.
        engine.Ui.Focus.Focus(studio.Button);
    }
}
