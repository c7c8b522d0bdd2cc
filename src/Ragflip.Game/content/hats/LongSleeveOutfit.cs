using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game;

/// <summary>
/// The long-sleeve outfit, an outfit switcher's model: a sleeve model whose bones are named after the character's
/// parts, with the binder that puts each of its bones on the character's part of that name. The binder records the
/// names in visiting order, so the armature's twelve bones stand in the binder's slot order as leaves; the slots the
/// character has no part for keep a bone that is never bound. Each sleeve is drawn by its own bone, over the arm.
/// </summary>
internal static class LongSleeveOutfit
{
    public const string Name = "LongSleeve";

    static readonly Color Sleeve = new(0.16f, 0.22f, 0.42f);

    // The character's parts in the binder's slots: hips, spine, chest, neck, then shoulder, upper arm and forearm
    // of the left and of the right side, then the thighs.
    static readonly string[] SlotParts =
        ["hips", "torso", "chest", "neck", "shoulder_L", "arm_L", "forearm_L", "shoulder_R", "arm_R", "forearm_R", "thigh_L", "thigh_R"];
    const int LeftArm = 5, RightArm = 8;

    public static readonly Template Template = new(Name, Build);

    static GameObject Build(Engine engine)
    {
        var root = engine.CreateObject(Name);
        var armature = engine.CreateObject("Armature", root.Transform).Transform;
        var bones = SlotParts.Select(part => engine.CreateObject(part, armature).Transform).ToArray();
        var binder = root.AddComponent<LongSleeve>();
        binder.upper_arm_L = SleeveOn(bones[LeftArm]);
        binder.upper_arm_R = SleeveOn(bones[RightArm]);
        return root;
    }

    // A capsule a little thicker than the arm and short of the hand, centred on the arm as the bone will be.
    static Transform SleeveOn(Transform bone)
    {
        var size = RigTable.Parts.First(p => p.Name == bone.GameObject.Name).Size;
        float width = size.X * 2f * 1.3f;
        bone.LocalScale = new Vector3(width, size.Y / 2f * 0.8f, width);
        var renderer = bone.GameObject.AddComponent<MeshRenderer>();
        renderer.Shape = PrimitiveShape.Capsule;
        renderer.Color = Sleeve;
        renderer.Smooth = true;
        return bone;
    }
}
