/*
 * Builds two rigs with the same bone names, a character's and a sleeve's, and lets a LongSleeve
 * component bind the second to the first. Dress does the set-up and runs one frame, in which the
 * binding happens; each test then looks at names, parents or local transforms. Every test has an
 * engine of its own, so they share no state.
 */
using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Tests.Scenery;

public class LongSleeveTests
{
    // A rig's twelve bones under one root: the spine chain with the neck and both arms off the chest, the thighs
    // off the hips; named as the character's bones are.
    static Dictionary<string, Transform> Rig(Engine engine, Transform root)
    {
        var bones = new Dictionary<string, Transform>();
        // Records the bone and returns its transform, so calls can be nested: the innermost runs
        // first and becomes the parent of the next, giving shoulder, upper arm, forearm.
        Transform Bone(string name, Transform parent) => bones[name] = engine.CreateObject(name, parent).Transform;
        var hips = Bone("hips", root);
        var spine = Bone("spine", hips);
        var chest = Bone("chest", spine);
        Bone("neck", chest);
        foreach (var side in new[] { "L", "R" })
            Bone($"forearm_{side}", Bone($"upper_arm_{side}", Bone($"shoulder_{side}", chest)));
        Bone("thigh_L", hips);
        Bone("thigh_R", hips);
        return bones;
    }

    sealed record Dressed(Engine Engine, Dictionary<string, Transform> Character, Dictionary<string, Transform> Sleeve);

    static Dressed Dress()
    {
        // Lets an exception thrown inside a component's hook reach the test and fail it.
        var engine = new Engine { RethrowHookExceptions = true };
        var character = Rig(engine, engine.CreateObject("Character").Transform);
        // Moved off the origin so that a sleeve left where it was built cannot pass the position
        // check.
        character["hips"].Position = new Vector3(1f, 2f, 3f);
        var sleeveRoot = engine.CreateObject("Sleeve");
        var sleeve = Rig(engine, engine.CreateObject("Armature", sleeveRoot.Transform).Transform);
        // Gives the sleeve a local offset that the binding has to clear; otherwise the zero check
        // would hold from the start.
        sleeve["spine"].LocalPosition = new Vector3(0f, 0.5f, 0f);
        var binder = sleeveRoot.AddComponent<LongSleeve>();
        // The bones are assigned only after AddComponent has returned, so the binding has to wait
        // for the first frame.
        binder.hips = sleeve["hips"]; binder.spine = sleeve["spine"]; binder.chest = sleeve["chest"]; binder.neck = sleeve["neck"];
        binder.shoulder_L = sleeve["shoulder_L"]; binder.upper_arm_L = sleeve["upper_arm_L"]; binder.forearm_L = sleeve["forearm_L"];
        binder.shoulder_R = sleeve["shoulder_R"]; binder.upper_arm_R = sleeve["upper_arm_R"]; binder.forearm_R = sleeve["forearm_R"];
        binder.thigh_L = sleeve["thigh_L"]; binder.thigh_R = sleeve["thigh_R"];
        engine.Tick(0.02f);
        return new Dressed(engine, character, sleeve);
    }

    [Fact]
    public void The_sleeves_own_bones_are_renamed_and_the_characters_keep_their_names()
    {
        var dressed = Dress();

        Assert.Equal("Armature2", dressed.Engine.Find("Sleeve")!.Transform.GetChild(0).GameObject.Name);
        // The dictionary keys keep the old names while the objects take a "2", which keeps the two
        // rigs apart when bones are looked up by name.
        foreach (var (name, bone) in dressed.Sleeve) Assert.Equal(name + "2", bone.GameObject.Name);
        foreach (var (name, bone) in dressed.Character) Assert.Equal(name, bone.GameObject.Name);
    }

    [Fact]
    public void Each_sleeve_bone_sits_exactly_on_the_character_bone_of_its_old_name()
    {
        var dressed = Dress();

        foreach (var (name, bone) in dressed.Sleeve)
        {
            // The old name, still the key, pairs each sleeve bone with its character bone.
            Assert.Same(dressed.Character[name], bone.Parent);
            Assert.Equal(Vector3.Zero, bone.LocalPosition);
            Assert.Equal(Quaternion.Identity, bone.LocalRotation);
        }
        Assert.Equal(new Vector3(1f, 2f, 3f), dressed.Sleeve["hips"].Position);
    }

    [Fact]
    public void A_bone_knocked_off_its_place_is_put_back_the_next_frame()
    {
        var dressed = Dress();
        var forearm = dressed.Sleeve["forearm_L"];
        // Loses both the parent and the place, so the next frame has to restore both.
        forearm.SetParent(null);
        forearm.Position = new Vector3(5f, 0f, 0f);

        dressed.Engine.Tick(0.02f);

        Assert.Same(dressed.Character["forearm_L"], forearm.Parent);
        Assert.Equal(Vector3.Zero, forearm.LocalPosition);
    }
}
