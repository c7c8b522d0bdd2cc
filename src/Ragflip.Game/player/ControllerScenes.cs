/*
 * Assembles two small playable scenes in code, without loading any layout. Each public method
 * first calls Stage for the surroundings and caption, then puts its character together and hands
 * the controller component the joints, colliders and transforms it works with. Body and Hinge make
 * the jointed rig of the first scene; LowPolyMan and Limb make the drawn model of the second,
 * which BooleanPose turns. Positions passed to the prop builder are world positions even when a
 * parent is given, so a parent has to be placed before its parts are worked out.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;
using Ragflip.Platform.Rendering;
using static Ragflip.Game.StageProp;

namespace Ragflip.Game;

/// <summary>
/// The two scenes of the alternative controllers, each a lawn seen from the side with its character and a caption:
/// the bow-and-jump rig (<see cref="Player"/>) and the spinning single-body character (<see cref="Player02"/>).
/// Both answer the mouse button, Space and the gamepad's A.
/// </summary>
internal static class ControllerScenes
{
    static readonly Color Shirt = new(0.95f, 0.4f, 0.3f);
    static readonly Color Trousers = new(0.25f, 0.35f, 0.6f);
    static readonly Color Skin = new(1f, 0.8f, 0.64f);
    static readonly Color Shoe = new(0.2f, 0.2f, 0.24f);

    // Planar like the main character: it moves up and along z and turns only about x.
    const RigidbodyConstraints Planar = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezeRotationY | RigidbodyConstraints.FreezeRotationZ;

    /// <summary>
    /// Stacks three bodies from the ground up so that their boxes meet at the joints: the shin ends
    /// at 0.6, where the thigh begins, and the thigh ends at 1.1, where the torso begins. Moving or
    /// resizing a part means moving its hinge point too.
    /// </summary>
    public static void BuildBowJump(Engine engine)
    {
        Stage(engine, "BOW AND JUMP", "Hold to bow down, let go to spring up");
        var root = engine.CreateObject("BowPlayer");
        var shin = Body(engine, root, "Shin", new Vector3(0, 0.3f, 0), new Vector3(0.36f, 0.6f, 0.4f), 1.5f, Trousers);
        var thigh = Body(engine, root, "Thigh", new Vector3(0, 0.85f, 0), new Vector3(0.34f, 0.5f, 0.32f), 1f, Trousers);
        var torso = Body(engine, root, "Torso", new Vector3(0, 1.45f, 0), new Vector3(0.44f, 0.7f, 0.3f), 1f, Shirt);
        PropBuilder.Build(engine, Sphere("Head", new Vector3(0, 1.98f, 0), new Vector3(0.34f), Skin).CastingShadow(), torso.Transform);
        // Mirrors one arm to both sides. At 0.29 from the middle with a radius of 0.06, its inner
        // edge is at 0.23, just outside the torso's half width of 0.22.
        foreach (float side in new[] { -1f, 1f })
            PropBuilder.Build(engine, Capsule("Arm", new Vector3(side * 0.29f, 1.42f, 0.04f), new Vector3(0.12f, 0.3f, 0.12f), Skin), torso.Transform);
        PropBuilder.Build(engine, Box("Shoes", new Vector3(0, 0.05f, 0.08f), new Vector3(0.4f, 0.1f, 0.56f), Shoe), shin.Transform);
        var player = root.AddComponent<Player>();
        // The knee bends back and the hip forward; their springs pull them straight whenever the limits let them.
        player.midJoint = Hinge(thigh, shin, new Vector3(0, 0.6f, 0), min: -80f, max: 0f);
        // The joint sits on the upper part and connects to the lower one, so both bodies must
        // exist before this call.
        player.topJoint = Hinge(torso, thigh, new Vector3(0, 1.1f, 0), min: 0f, max: 120f);
    }

    public static void BuildSpinJump(Engine engine)
    {
        Stage(engine, "SPIN AND LAND", "Hold and let go to jump, hold in the air to spin, let go to slow down");
        var go = engine.CreateObject("Player02");
        // Placed before the model is built, because LowPolyMan reads this position to lay out its
        // parts.
        go.Transform.Position = new Vector3(0, 0.8f, 0);
        var rb = go.AddComponent<Rigidbody>();
        rb.Mass = 0.5f;
        rb.Constraints = Planar;
        var body = go.AddComponent<BoxCollider>();
        // The body box spans 0.25 to 1.55 above the ground and so ends above the feet, whose
        // separate box spans 0 to 0.1. That leaves the lowest contact to the feet collider.
        body.Center = new Vector3(0, 0.1f, 0);
        body.Size = new Vector3(0.45f, 1.3f, 0.35f);
        var feet = engine.CreateObject("Feet", go.Transform);
        feet.Transform.LocalPosition = new Vector3(0, -0.75f, 0);
        var spinner = go.AddComponent<Player02>();
        spinner.botCol = feet.AddComponent<BoxCollider>();
        spinner.botCol.Size = new Vector3(0.4f, 0.1f, 0.3f);
        var pivot = engine.CreateObject("RotatePoint", go.Transform);
        // With the object at 0.8, this offset puts the pivot at height 0, level with the underside
        // of the feet box.
        pivot.Transform.LocalPosition = new Vector3(0, -0.8f, 0);
        spinner.rotatePoint = pivot.Transform;
        spinner.lowPolyMan = LowPolyMan(engine, go.Transform);
    }

    // The model: a torso, a head, and arms and legs turning at the shoulders and hips as the animator's booleans say.
    static Transform LowPolyMan(Engine engine, Transform parent)
    {
        var man = engine.CreateObject("LowPolyMan", parent);
        var animator = man.AddComponent<Animator>();
        var pose = man.AddComponent<BooleanPose>();
        pose.animator = animator;
        var at = parent.Position;
        PropBuilder.Build(engine, Box("Torso", at + new Vector3(0, 0.2f, 0), new Vector3(0.42f, 0.62f, 0.26f), Shirt).CastingShadow(), man.Transform);
        PropBuilder.Build(engine, Sphere("Head", at + new Vector3(0, 0.7f, 0), new Vector3(0.32f), Skin), man.Transform);
        // The angles turn a hanging limb about x, and negative ones swing it toward +z: the arms'
        // -160 lifts them almost straight up, and the legs' -115 brings them up past horizontal in
        // front.
        pose.limbs =
        [
            Limb(engine, man.Transform, "ArmL", at + new Vector3(-0.27f, 0.45f, 0), 0.55f, Shirt, squat: new(50, 0, 0), jump: new(-160, 0, 0), tuck: new(-70, 0, 0)),
            Limb(engine, man.Transform, "ArmR", at + new Vector3(0.27f, 0.45f, 0), 0.55f, Shirt, squat: new(50, 0, 0), jump: new(-160, 0, 0), tuck: new(-70, 0, 0)),
            Limb(engine, man.Transform, "LegL", at + new Vector3(-0.11f, -0.1f, 0), 0.66f, Trousers, squat: new(-50, 0, 0), jump: new(10, 0, 0), tuck: new(-115, 0, 0)),
            Limb(engine, man.Transform, "LegR", at + new Vector3(0.11f, -0.1f, 0), 0.66f, Trousers, squat: new(-50, 0, 0), jump: new(10, 0, 0), tuck: new(-115, 0, 0)),
        ];
        return man.Transform;
    }

    /// <summary>
    /// The pivot object stands at the joint and the drawn capsule hangs below it, so turning the
    /// pivot swings the limb from its end, not about its middle.
    /// </summary>
    static PoseLimb Limb(Engine engine, Transform model, string name, Vector3 joint, float length, Color colour, Vector3 squat, Vector3 jump, Vector3 tuck)
    {
        var pivot = engine.CreateObject(name, model);
        pivot.Transform.Position = joint;
        // A capsule is two units tall before scaling, so half the length is both its y scale and
        // its centre's drop: a 0.66 leg gets 0.33 for each, and its top meets the joint.
        PropBuilder.Build(engine, Capsule(name + "Part", joint - new Vector3(0, length / 2f, 0), new Vector3(0.13f, length / 2f, 0.13f), colour), pivot.Transform);
        // The rest pose is left at zero, so a limb hangs straight down when no boolean is set.
        return new PoseLimb { pivot = pivot.Transform, squat = squat, jump = jump, tuck = tuck };
    }

    /// <summary>
    /// The object itself stays unscaled; the size goes to the collider and the drawn box
    /// separately. Children and joint anchors can therefore use plain distances.
    /// </summary>
    static GameObject Body(Engine engine, GameObject root, string name, Vector3 centre, Vector3 size, float mass, Color colour)
    {
        var go = engine.CreateObject(name, root.Transform);
        go.Transform.Position = centre;
        go.AddComponent<BoxCollider>().Size = size;
        var body = go.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.Constraints = Planar;
        PropBuilder.Build(engine, Box(name + "Look", centre, size, colour).CastingShadow(), go.Transform);
        return go;
    }

    static HingeJoint Hinge(GameObject child, GameObject parent, Vector3 worldPoint, float min, float max)
    {
        var joint = child.AddComponent<HingeJoint>();
        joint.ConnectedBody = parent.GetComponent<Rigidbody>();
        // Subtracting positions gives a local anchor only because the bodies are built unrotated
        // and unscaled. For the hip, 1.1 - 1.45 puts it 0.35 below the torso's centre, on its
        // lower face.
        joint.Anchor = worldPoint - child.Transform.Position;
        joint.Axis = -Vector3.UnitX;
        joint.UseSpring = true;
        // The target of 0 is the upright pose and lies at one end of either limit range, so the
        // spring pulls a bent joint back against its stop.
        joint.Spring = new JointSpring { spring = 400f, damper = 5f, targetPosition = 0f };
        joint.UseLimits = true;
        joint.Limits = new JointLimits { min = min, max = max };
        return joint;
    }

    // The lawn, the light, a camera from the side and the caption.
    static void Stage(Engine engine, string title, string hint)
    {
        var palette = TutorialLayout.Palette;
        SceneSetup.Sky(engine, palette.SkyTop, palette.SkyHorizon);
        PropBuilder.Build(engine, StageScenery.Ground(palette));

        // Set mostly along x, since the characters move only in the plane of y and z and would be
        // seen edge-on from the front.
        SceneSetup.StillCamera(engine, 45f, new Vector3(6.5f, 2.4f, 3.2f), new Vector3(0, 1.5f, 0));

        var canvas = KitCanvas.Create(engine, "ControllerCanvas").Transform;
        KitText.Create(canvas, "Title", new Vector3(0, 300, 0), 64, Color.White, title, rectangle: new Vector2(1000, 84));
        KitText.Create(canvas, "Hint", new Vector3(0, -320, 0), 32, Color.White, hint, rectangle: new Vector2(1200, 44));
    }
}
