using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Scenery;

/// <summary>
/// Binds a separately modelled sleeve to the character's bones by name. When it starts it renames its own bones
/// (each name gains a "2") so they stop sharing names with the character's, remembering the old names in visiting
/// order; then, every frame, each of its twelve bones is put under the character's bone of the remembered name.
/// Its bones show while it is enabled.
/// </summary>
public class LongSleeve : Component
{
    public Transform? hips, spine, chest, neck;
    public Transform? shoulder_L, shoulder_R, upper_arm_L, upper_arm_R, forearm_L, forearm_R;
    public Transform? thigh_L, thigh_R;

    readonly List<string> names = [];
    Transform?[] bones = [];
    int count;
    bool reportedMissing;

    protected override void Start()
    {
        Rename(Transform);
        bones = [hips, spine, chest, neck, shoulder_L, upper_arm_L, forearm_L, shoulder_R, upper_arm_R, forearm_R, thigh_L, thigh_R];
        Bind();
    }

    protected override void Update() => Bind();

    // Bound bones hang under the character's, not under this object: they show and hide with the outfit by hand.
    protected override void OnEnable() => ShowBones(true);

    protected override void OnDisable() => ShowBones(false);

    void ShowBones(bool shown)
    {
        foreach (var bone in bones) bone?.GameObject.SetActive(shown);
    }

    // Depth first; the object's own direct children go unrecorded until a deeper visit has raised the count.
    void Rename(Transform parent)
    {
        count++;
        foreach (var child in parent.Children.ToArray())
        {
            if (count > 1) names.Add(child.GameObject.Name);
            child.GameObject.Name += "2";
            Rename(child);
        }
    }

    void Bind()
    {
        for (int j = 0; j < bones.Length; j++)
        {
            if (bones[j] is not { } bone) continue;
            var target = j < names.Count ? Engine.Find(names[j]) : null;
            if (target == null)
            {
                ReportMissing(j);
                continue;
            }
            bone.SetParent(target.Transform, worldPositionStays: false);
            bone.LocalPosition = Vector3.Zero;
            bone.LocalRotation = Quaternion.Identity;
        }
    }

    void ReportMissing(int bone)
    {
        if (reportedMissing) return;
        reportedMissing = true;
        Debug.Log($"LongSleeve: bone {bone} has no character bone to follow");
    }
}
