using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

// The object every kit element starts from: named, under its parent, at a local position in canvas units.
internal static class KitObject
{
    public static GameObject Create(Transform parent, string name, Vector3 position)
    {
        var go = parent.GameObject.Engine.CreateObject(name, parent);
        go.Transform.LocalPosition = position;
        return go;
    }
}
