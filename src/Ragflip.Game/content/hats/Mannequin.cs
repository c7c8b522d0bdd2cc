using System.Numerics;
using Ragflip.Game.Players;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Content;

/// <summary>
/// The character as the hat shop shows it: the parts of the rig dressed as in play, standing still, with no bodies,
/// joints or controller. Its head is named "head", so the shop's hats put themselves on it.
/// </summary>
internal static class Mannequin
{
    public static GameObject Build(Engine engine, Vector3 position, Quaternion rotation)
    {
        var root = engine.CreateObject("Mannequin");
        root.Transform.SetPositionAndRotation(position, rotation);
        foreach (var part in RigTable.Parts)
        {
            var go = engine.CreateObject(part.Name, root.Transform);
            go.Transform.LocalPosition = part.Centre;
            CharacterLook.Dress(engine, go, part);
        }
        return root;
    }
}
