/*
 * Builds the control icon under a canvas root, at the place the cue text has when Build runs. The
 * three pictures share one centre and go, together with the cue, to the ControlIcon component that
 * Build returns.
 */
using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>The three pictures of the cue's control icon: the Space key-cap, the gamepad's A button and the mouse with its left button lit.</summary>
internal static class ControlIcons
{
    public static ControlIcon Build(Transform root, UiText cue)
    {
        var icon = KitObject.Create(root, "ControlIcon", cue.Transform.LocalPosition).AddComponent<ControlIcon>();
        icon.cue = cue;
        icon.keyCap = KitKeyCap.Key(icon.Transform, "KeyCap", Vector3.Zero, "SPACE", 52, 24, minWidth: 148);
        icon.padButton = KitKeyCap.Pad(icon.Transform, "PadA", Vector3.Zero, "A", 64, 36);
        icon.mouse = Mouse(icon.Transform);
        return icon;
    }

    static GameObject Mouse(Transform parent)
    {
        var mouse = KitObject.Create(parent, "Mouse", Vector3.Zero);
        // The edge is 6 units larger than the body and sits 2 lower, so its rim shows 3 at the
        // sides, 1 above and 5 below.
        KitKeyCap.Shape(mouse.Transform, "MouseEdge", new Vector3(0, -2, 0), new Vector2(58, 84), 28, KitKeyCap.KeySide);
        KitKeyCap.Shape(mouse.Transform, "MouseBody", Vector3.Zero, new Vector2(52, 78), 26, KitKeyCap.KeyTop);
        KitKeyCap.Shape(mouse.Transform, "MouseLeft", new Vector3(-12, 18, 0), new Vector2(22, 32), 10, KitColours.Primary);
        // Laid over the inner border of the lit button, which ends at x = -1.
        KitKeyCap.Shape(mouse.Transform, "MouseSplit", new Vector3(0, 18, 0), new Vector2(3, 34), 1, KitKeyCap.KeySide);
        return mouse;
    }
}
