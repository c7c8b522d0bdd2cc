using System.Numerics;
using Ragflip.Game.Players;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Content;

/// <summary>
/// Builds the character from the rig table: a root tagged "Rotater" holding "Player" (the controller),
/// one rigid body per part, hinge springs, colliders, contact components and the visible body.
/// Both stances stand facing +z with the heel on the platform's rear edge and leave it backward, toward -z.
/// The gainer cannot face the other way: its launch (an upward push, a backward push that grows with the squat's
/// lean, a small forward kick of the feet) carries a forward-facing body back onto the platform, or topples it off
/// the edge during a long squat; so it takes off like the backflip, with its own deeper squat and launch.
/// </summary>
internal static class CharacterTemplate
{
    const int CharacterGroup = 1;

    public static readonly Template Backflip = new("Character-Backflip", e => Build(e, gainer: false));

    public static readonly Template Gainer = new("Character-Gainer", e => Build(e, gainer: true));

    static GameObject Build(Engine engine, bool gainer)
    {
        var svoosh = engine.Resources.Load(TemplatePaths.Svoosh);
        var thud = engine.Resources.Load(TemplatePaths.Thud);
        var root = engine.CreateObject("Character");
        root.Tag = Tags.Character;
        var player = engine.CreateObject("Player", root.Transform);
        // With a gap behind the heel the head clips the edge on the way over.
        player.Transform.LocalPosition = new Vector3(0, 0, -RigTable.HeelOffset);

        var bodies = new Dictionary<string, GameObject>();
        foreach (var part in RigTable.Parts)
        {
            var parentObject = part.Compound ? bodies[part.Parent!] : player;
            var go = engine.CreateObject(part.Name, parentObject.Transform);
            go.Transform.LocalPosition = part.Compound ? part.Centre - RigTable.Parts.First(p => p.Name == part.Parent).Centre : part.Centre;
            AddCollider(go, part);
            AddVisual(engine, go, part);
            bodies[part.Name] = go;
            if (part.Compound) continue;
            var body = go.AddComponent<Rigidbody>();
            body.Mass = part.Mass;
            body.CollisionGroup = CharacterGroup;
        }
        foreach (var part in RigTable.Parts)
        {
            if (part.Joint != null) AddJoint(bodies[part.Name], bodies[part.Parent!], part);
            if (part.Name is "foot_R" or "foot_L") bodies[part.Name].AddComponent<Foot>().thud = thud;
            else bodies[part.Name].AddComponent<CollisionCheck>();
            if (part.Name.StartsWith("shin") || part.Name.StartsWith("thigh") || part.Name.StartsWith("foot")) bodies[part.Name].Tag = Tags.Legs;
        }

        var hips = bodies["hips"].GetComponent<Rigidbody>()!;
        hips.InertiaOverride = new Vector3(RigTable.HipsSpinInertia, RigTable.HipsSpinInertia, RigTable.HipsSpinInertia);
        hips.MaxAngularVelocity = RigTable.HipsMaxAngularSpeed;
        hips.Constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ
            | RigidbodyConstraints.FreezeRotationY | RigidbodyConstraints.FreezeRotationZ;

        player.AddComponent<Flips>().backflip = !gainer;
        player.GetComponent<Flips>()!.gainer = gainer;
        var controller = player.AddComponent<PlayerBF>();
        controller.hips_rb = hips;
        controller.foot_rb_R = bodies["foot_R"].GetComponent<Rigidbody>()!;
        controller.foot_rb_L = bodies["foot_L"].GetComponent<Rigidbody>()!;
        controller.head = bodies["head"].Transform;
        controller.hip = Joint(bodies, "torso");
        controller.upLeg_R = Joint(bodies, "thigh_R");
        controller.upLeg_L = Joint(bodies, "thigh_L");
        controller.downLeg_R = Joint(bodies, "shin_R");
        controller.downLeg_L = Joint(bodies, "shin_L");
        controller.foot_R = Joint(bodies, "foot_R");
        controller.foot_L = Joint(bodies, "foot_L");
        controller.shoulder_R = Joint(bodies, "arm_R");
        controller.shoulder_L = Joint(bodies, "arm_L");
        controller.svoosh = svoosh;
        bodies["head"].GetComponent<Face>()!.player = controller;
        var guide = engine.CreateObject("StanceGuide", root.Transform).AddComponent<StanceGuide>();
        guide.gainer = gainer;
        guide.player = controller;
        return root;
    }

    static HingeJoint Joint(Dictionary<string, GameObject> bodies, string part) => bodies[part].GetComponent<HingeJoint>()!;

    static void AddCollider(GameObject go, RigPart part)
    {
        switch (part.Shape)
        {
            case PartShape.Box:
                go.AddComponent<BoxCollider>().Size = part.Size;
                break;
            case PartShape.Sphere:
                go.AddComponent<SphereCollider>().Radius = part.Size.X;
                break;
            case PartShape.Capsule:
                var capsule = go.AddComponent<CapsuleCollider>();
                capsule.Radius = part.Size.X;
                capsule.Height = part.Size.Y;
                capsule.Direction = 1;
                break;
        }
    }

    static void AddJoint(GameObject child, GameObject parent, RigPart part)
    {
        var joint = child.AddComponent<HingeJoint>();
        joint.ConnectedBody = parent.GetComponent<Rigidbody>();
        joint.Anchor = part.JointPoint - part.Centre;
        joint.Axis = -Vector3.UnitX;
        joint.TargetOffset = part.TargetOffset;
        joint.UseSpring = true;
        joint.Spring = new JointSpring { spring = part.Strength, damper = 0f, targetPosition = 0f };
        joint.UseLimits = true;
        joint.Limits = new JointLimits { min = part.MinAngle, max = part.MaxAngle };
    }

    static void AddVisual(Engine engine, GameObject go, RigPart part) => CharacterLook.Dress(engine, go, part);
}
