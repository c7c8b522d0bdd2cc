/*
 * Builds a control icon out of rounded shapes and short labels and puts it where a text cue
 * stands. Build creates one object with a ControlIcon and hangs three pictures on it, one per
 * input device. They share the icon's origin and so overlap; nothing here hides or chooses between
 * them. Each picture is assembled back to front through Shape and Label.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>The three pictures of the cue's control icon: the Space key-cap, the gamepad's A button and the mouse with its left button lit.</summary>
internal static class ControlIcons
{
    static readonly Color KeyTop = new(0.96f, 0.96f, 0.98f);
    static readonly Color KeySide = new(0.62f, 0.64f, 0.72f);
    static readonly Color PadGreen = new(0.28f, 0.72f, 0.3f);
    static readonly Color PadRim = new(0.12f, 0.38f, 0.14f);

    /// <summary>
    /// The cue's position is read as a local one, so the icon lands on the cue only if root has the
    /// same frame as the cue's parent.
    /// </summary>
    public static ControlIcon Build(Transform root, UiText cue)
    {
        var icon = KitObject.Create(root, "ControlIcon", cue.Transform.LocalPosition).AddComponent<ControlIcon>();
        icon.cue = cue;
        icon.keyCap = KeyCap(icon.Transform);
        icon.padButton = PadButton(icon.Transform);
        icon.mouse = Mouse(icon.Transform);
        return icon;
    }

    static GameObject KeyCap(Transform parent)
    {
        var key = KitObject.Create(parent, "KeyCap", Vector3.Zero);
        // The side spans y -36 to 24 and the top -24 to 28, so 12 units of side show below the
        // top, which gives the key its depth.
        Shape(key.Transform, "KeySide", new Vector3(0, -6, 0), new Vector2(156, 60), 14, KeySide);
        Shape(key.Transform, "KeyTop", new Vector3(0, 2, 0), new Vector2(148, 52), 12, KeyTop);
        Label(key.Transform, "SPACE", new Vector3(0, 2, 0), 24, KitColours.Ink);
        return key;
    }

    static GameObject PadButton(Transform parent)
    {
        var pad = KitObject.Create(parent, "PadA", Vector3.Zero);
        // A corner radius of half the size makes a square a disc: 35 of 70 here, 32 of 64 for the
        // face.
        Shape(pad.Transform, "PadRim", new Vector3(0, -4, 0), new Vector2(70), 35, PadRim);
        Shape(pad.Transform, "PadFace", Vector3.Zero, new Vector2(64), 32, PadGreen);
        Label(pad.Transform, "A", new Vector3(0, 1, 0), 36, Color.White);
        return pad;
    }

    static GameObject Mouse(Transform parent)
    {
        var mouse = KitObject.Create(parent, "Mouse", Vector3.Zero);
        Shape(mouse.Transform, "MouseEdge", new Vector3(0, -2, 0), new Vector2(58, 84), 28, KeySide);
        Shape(mouse.Transform, "MouseBody", Vector3.Zero, new Vector2(52, 78), 26, KeyTop);
        Shape(mouse.Transform, "MouseLeft", new Vector3(-12, 18, 0), new Vector2(22, 32), 10, KitColours.Primary);
        // The lit button ends at x -1 and this line starts at -1.5, so it covers the button's
        // inner edge.
        Shape(mouse.Transform, "MouseSplit", new Vector3(0, 18, 0), new Vector2(3, 34), 1, KeySide);
        return mouse;
    }

    static void Shape(Transform parent, string name, Vector3 position, Vector2 size, float radius, Color colour) =>
        KitObject.Image(parent, name, position, size, radius, colour).RaycastTarget = false;

    static void Label(Transform parent, string text, Vector3 position, float size, Color colour) =>
        KitText.Create(parent, "Label", position, size, colour, text).Outline = false;
}
