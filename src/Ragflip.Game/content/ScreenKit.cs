using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The pieces the menu screens share: a modal card over a dimmed backdrop, focusable card buttons, and a title
/// screen's 3D backdrop of the gym.
/// </summary>
internal static class ScreenKit
{
    public static readonly Vector2 CardButton = new(300f, 92f);

    /// <summary>A full-window dim that swallows presses, with a white card on it; returns the card.</summary>
    public static Transform ModalCard(Transform parent, string name, Vector2 size, Vector3? at = null)
    {
        KitPanel.Create(parent, name + "Backdrop", Vector3.Zero, KitPanel.ScreenCover, KitColours.Backdrop, cornerRadius: 0)
            .GameObject.AddComponent<UiButton>();
        var position = at ?? Vector3.Zero;
        KitPanel.Create(parent, name + "Shadow", position + new Vector3(0, -10, 0), size, new Color(0f, 0f, 0f, 0.25f));
        return KitPanel.Create(parent, name, position, size, KitColours.Panel, alpha: 1f).Transform;
    }

    /// <summary>A focusable rounded button.</summary>
    public static KitButton Button(Transform parent, string name, Vector3 position, Color colour, string label, Action onClick,
        Vector2? size = null, string action = "")
    {
        var button = KitButton.Rounded(parent, name, position, size ?? CardButton, colour, label, action, onClick);
        button.Button.Focusable = true;
        return button;
    }

    /// <summary>A card's heading in ink.</summary>
    public static UiText Heading(Transform card, string text, float y) =>
        KitText.Create(card, "Heading", new Vector3(0, y, 0), 54, KitColours.Ink, text, rectangle: new Vector2(900, 72));

    /// <summary>Body lines in ink, without the outline that text over the scene needs.</summary>
    public static void Body(Transform card, string name, float top, params string[] lines)
    {
        foreach (var line in KitText.Lines(card, name, new Vector3(0, top, 0), 29, KitColours.Ink, lines)) line.Outline = false;
    }

    /// <summary>The gym's first take-off platform and landing zones under its sky, seen from the side.</summary>
    public static void GymBackdrop(Engine engine)
    {
        var layout = GymLayout.Layout;
        var look = engine.CreateObject("Look").AddComponent<Platform.Rendering.SceneLook>();
        look.SkyTop = layout.Palette.SkyTop;
        look.SkyHorizon = layout.Palette.SkyHorizon;
        PropBuilder.Build(engine, StageScenery.Ground(layout.Palette));
        var spawn = layout.Spawns[2];
        foreach (var prop in StageScenery.OfSpawn(spawn, layout.Palette)) PropBuilder.Build(engine, prop);
        foreach (var prop in spawn.Props) PropBuilder.Build(engine, prop);
        foreach (var prop in layout.Props) PropBuilder.Build(engine, prop);

        // Where a stage's camera stands at this spawn point, a little higher, looking over the landing zones.
        var top = spawn.Position + new Vector3(0, spawn.PlatformHeight, 0);
        float reach = spawn.LineDistances[5];
        var camera = engine.CreateObject("Main Camera");
        camera.Tag = Platform.Rendering.Camera.MainCameraTag;
        camera.AddComponent<Platform.Rendering.Camera>().FieldOfView = 50f;
        var target = top + new Vector3(0, 0.2f, -(spawn.LineDistances[2] + spawn.LineDistances[3]) / 4f);
        camera.Transform.Position = top + new Vector3(5.5f + spawn.PlatformHeight * 0.9f + reach * 0.4f, 1.8f, -reach * 0.45f);
        camera.Transform.LookAt(target);
    }
}
