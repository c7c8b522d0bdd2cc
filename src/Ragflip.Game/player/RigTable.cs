using System.Numerics;

namespace Ragflip.Game.Players;

/// <summary>Collider shape of a ragdoll part.</summary>
internal enum PartShape { Box, Sphere, Capsule }

/// <summary>
/// One rigid part of the ragdoll in the standing pose: feet on y = 0, facing +z, right = +x.
/// A part with a <see cref="Joint"/> hinges on <see cref="Parent"/> at <see cref="JointPoint"/> about the -x axis,
/// so a positive angle swings the part's lower end forward.
/// </summary>
internal sealed record RigPart(
    string Name,
    PartShape Shape,
    Vector3 Centre,
    Vector3 Size,
    float Mass,
    string? Parent = null,
    string? Joint = null,
    Vector3 JointPoint = default,
    float Strength = 0f,
    float MinAngle = -180f,
    float MaxAngle = 180f,
    float TargetOffset = 0f,
    bool Compound = false);

/// <summary>
/// The ragdoll, 1.78 m tall: parts, joints with their anchors, limits and spring strengths, masses.
/// The body is light (6.8 kg without the feet), so the fixed launch impulses carry it well clear of the platform.
/// Most of that weight sits in the arms, on soft shoulders, so the arm swing of the jump drags the body upward
/// with it (the gainer's launch is only an upward push and needs that: its hips rise half a metre). The waist is
/// soft, the legs stiff enough to hold a squat, without rocking, for as long as the jump control is held.
/// </summary>
internal static class RigTable
{
    public const float Height = 1.78f;

    /// <summary>
    /// Moment of inertia of the hips about the spin axis (kg·m²). Far above what the pelvis box would have, so the spin
    /// that the controller writes into the hips drives the whole body rather than being soaked up by the limbs.
    /// </summary>
    public const float HipsSpinInertia = 1.3f;

    /// <summary>
    /// The hips spin no faster than this (rad/s): tucked, the body turns 1.75 times a second, clearly faster than the
    /// open spin of 5, yet slowly enough that a tuck or an opening 0.05 s early or late still lands.
    /// </summary>
    public const float HipsMaxAngularSpeed = 11f;

    // Sizes: box = full extents; sphere = (radius, 0, 0); capsule = (radius, total height, 0) along y.
    public static readonly RigPart[] Parts =
    [
        new("hips", PartShape.Box, new(0, 0.99f, 0), new(0.34f, 0.18f, 0.2f), 0.24f),
        new("torso", PartShape.Box, new(0, 1.30f, 0), new(0.38f, 0.44f, 0.22f), 0.84f,
            "hips", "hip", new(0, 1.08f, 0), 250f, -110f, 45f),
        new("head", PartShape.Sphere, new(0, 1.665f, 0.01f), new(0.115f, 0, 0), 1f, "torso", Compound: true),
        new("arm_R", PartShape.Capsule, new(0.25f, 1.21f, 0), new(0.05f, 0.62f, 0), 1.87f,
            "torso", "shoulder_R", new(0.25f, 1.50f, 0), 70f, -90f, 200f, 70f),
        new("arm_L", PartShape.Capsule, new(-0.25f, 1.21f, 0), new(0.05f, 0.62f, 0), 1.87f,
            "torso", "shoulder_L", new(-0.25f, 1.50f, 0), 70f, -90f, 200f, 70f),
        new("thigh_R", PartShape.Capsule, new(0.1f, 0.71f, 0), new(0.075f, 0.46f, 0), 0.45f,
            "hips", "upLeg_R", new(0.1f, 0.92f, 0), 920f, -45f, 140f),
        new("thigh_L", PartShape.Capsule, new(-0.1f, 0.71f, 0), new(0.075f, 0.46f, 0), 0.45f,
            "hips", "upLeg_L", new(-0.1f, 0.92f, 0), 920f, -45f, 140f),
        new("shin_R", PartShape.Capsule, new(0.1f, 0.30f, 0), new(0.06f, 0.44f, 0), 0.53f,
            "thigh_R", "downLeg_R", new(0.1f, 0.50f, 0), 920f, -150f, 5f),
        new("shin_L", PartShape.Capsule, new(-0.1f, 0.30f, 0), new(0.06f, 0.44f, 0), 0.53f,
            "thigh_L", "downLeg_L", new(-0.1f, 0.50f, 0), 920f, -150f, 5f),
        new("foot_R", PartShape.Box, new(0.1f, 0.035f, 0.045f), new(0.11f, 0.07f, 0.26f), 1f,
            "shin_R", "foot_R", new(0.1f, 0.08f, 0), 470f, -60f, 60f),
        new("foot_L", PartShape.Box, new(-0.1f, 0.035f, 0.045f), new(0.11f, 0.07f, 0.26f), 1f,
            "shin_L", "foot_L", new(-0.1f, 0.08f, 0), 470f, -60f, 60f),
    ];

    /// <summary>Where the heel is, relative to the character's origin (the rear of the feet).</summary>
    public const float HeelOffset = 0.045f - 0.13f;
}
