using System.Numerics;
using Ragflip.Game.Players;
using Ragflip.Game.Scenery;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Content;

/// <summary>
/// The long-sleeve outfits, the outfit switcher's models, one a colour: a sleeve model whose bones are named after
/// the character's parts, with the binder that puts each of its bones on the character's part of that name. The
/// binder records the names in visiting order, so the armature's twelve bones stand in the binder's slot order as
/// leaves; the slots the character has no part for keep a bone that is never bound. Each sleeve is drawn by its own
/// bone, over the arm.
/// </summary>
internal static class LongSleeveOutfit
{
    public const string Name = "LongSleeve";

    // The character's parts in the binder's slots: hips, spine, chest, neck, then shoulder, upper arm and forearm
    // of the left and of the right side, then the thighs.
    static readonly string[] SlotParts =
        ["hips", "torso", "chest", "neck", "shoulder_L", "arm_L", "forearm_L", "shoulder_R", "arm_R", "forearm_R", "thigh_L", "thigh_R"];
    const int LeftArm = 5, RightArm = 8;

    public static readonly Template Navy = Outfit(new Color(0.16f, 0.22f, 0.42f));
    public static readonly Template Green = Outfit(new Color(0.18f, 0.52f, 0.3f));
    public static readonly Template Yellow = Outfit(new Color(0.96f, 0.78f, 0.2f));

    static Template Outfit(Color sleeve) => new(Name, engine =>
    {
        var root = engine.CreateObject(Name);
        var armature = engine.CreateObject("Armature", root.Transform).Transform;
        var bones = SlotParts.Select(part => engine.CreateObject(part, armature).Transform).ToArray();
        var binder = root.AddComponent<LongSleeve>();
        binder.upper_arm_L = SleeveOn(bones[LeftArm], sleeve);
        binder.upper_arm_R = SleeveOn(bones[RightArm], sleeve);
        return root;
    });

    // A capsule a little thicker than the arm and short of the hand, centred on the arm as the bone will be.
    static Transform SleeveOn(Transform bone, Color sleeve)
    {
        var size = RigTable.Parts.First(p => p.Name == bone.GameObject.Name).Size;
        float width = size.X * 2f * 1.3f;
        bone.LocalScale = new Vector3(width, size.Y / 2f * 0.8f, width);
        var renderer = bone.GameObject.AddComponent<MeshRenderer>();
        renderer.Shape = PrimitiveShape.Capsule;
        renderer.Color = sleeve;
        renderer.Smooth = true;
        return bone;
    }
}
