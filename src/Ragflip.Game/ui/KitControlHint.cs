using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game.UI;

/// <summary>A control's prompt: a key-cap and a pad button at one spot, the one for the device in use showing (<see cref="ControlHint"/>).</summary>
public static class KitControlHint
{
    public const float Height = 38f;
    const float LabelSize = 21f;

    public static ControlHint Create(Transform parent, string name, Vector3 position, string key, string padButton)
    {
        var root = KitObject.Create(parent, name, position);
        var hint = root.AddComponent<ControlHint>();
        hint.keyCap = KitKeyCap.Key(root.Transform, name + "Key", Vector3.Zero, key, Height, LabelSize);
        hint.padButton = KitKeyCap.Pad(root.Transform, name + "Pad", Vector3.Zero, padButton, Height, LabelSize);
        hint.padButton.SetActive(false);
        return hint;
    }
}
