using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.UI;

// What every kit element starts from: an object named, under its parent, at a local position in canvas units,
// and for the shaped ones a filled image on it.
internal static class KitObject
{
    public static GameObject Create(Transform parent, string name, Vector3 position)
    {
        var go = parent.GameObject.Engine.CreateObject(name, parent);
        go.Transform.LocalPosition = position;
        return go;
    }

    public static UiImage Image(Transform parent, string name, Vector3 position, Vector2 size, float cornerRadius, Color colour)
    {
        var image = Create(parent, name, position).AddComponent<UiImage>();
        image.Size = size;
        image.CornerRadius = cornerRadius;
        image.Color = colour;
        return image;
    }
}
