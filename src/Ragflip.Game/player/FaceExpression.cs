using System.Numerics;
using Ragflip.Game.Content;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Players;

/// <summary>What the character's face shows.</summary>
public enum FaceExpression { Neutral, Focused, EyesShut, Surprised, Grin }

/// <summary>
/// The character's face: eyes with a highlight, brows and a mouth on the front (+z) of the head, set each frame to the
/// expression the controller's state calls for. Drawing only; it reads the controller and changes nothing in it.
/// </summary>
public sealed class Face : Component
{
    // Per expression: how open and how big the eyes are, how far the brows rise (in head radii), the brows' tilt
    // (radians, inner ends down when positive) and the mouth's width and height (in head radii).
    readonly record struct Pose(float EyeOpen, float EyeSize, float BrowLift, float BrowTilt, Vector2 Mouth);

    static readonly Pose[] Poses =
    [
        new(1f, 1f, 0f, 0f, new(0.34f, 0.08f)),
        new(0.7f, 1f, -0.07f, 0.3f, new(0.24f, 0.06f)),
        new(0.08f, 1f, -0.03f, 0f, new(0.26f, 0.07f)),
        new(1.2f, 1.25f, 0.1f, -0.15f, new(0.17f, 0.2f)),
        new(0.85f, 1f, 0.04f, 0f, new(0.46f, 0.16f)),
    ];

    // The face is turned a little toward the side the cameras film the character from, so it reads in profile.
    static readonly Quaternion Turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.75f);

    static readonly Color EyeWhite = new(0.99f, 0.99f, 0.99f);
    static readonly Color Pupil = new(0.12f, 0.1f, 0.12f);
    static readonly Color BrowColor = new(0.3f, 0.18f, 0.1f);
    static readonly Color MouthColor = new(0.6f, 0.18f, 0.2f);

    readonly Transform[] _eyes = new Transform[2];
    readonly Transform[] _pupils = new Transform[2];
    readonly Transform[] _brows = new Transform[2];
    Transform _mouth = null!, _nose = null!;
    Vector3 _centre;
    float _radius;

    /// <summary>The controller whose state the face follows.</summary>
    public PlayerBF? player;

    public FaceExpression Expression { get; private set; } = FaceExpression.Neutral;

    /// <summary>Builds the face onto a head whose drawn sphere has this centre and radius.</summary>
    public static Face Build(Engine engine, GameObject head, Vector3 centre, float radius)
    {
        var face = head.AddComponent<Face>();
        face._centre = centre;
        face._radius = radius;
        for (int i = 0; i < 2; i++)
        {
            face._eyes[i] = CharacterLook.Piece(engine, head, PrimitiveShape.Sphere, EyeWhite, Vector3.Zero, Vector3.One).Transform;
            face._pupils[i] = CharacterLook.Piece(engine, head, PrimitiveShape.Sphere, Pupil, Vector3.Zero, Vector3.One).Transform;
            face._brows[i] = CharacterLook.Piece(engine, head, PrimitiveShape.Capsule, BrowColor, Vector3.Zero, Vector3.One).Transform;
        }
        face._nose = CharacterLook.Piece(engine, head, PrimitiveShape.Sphere, CharacterLook.Skin, Vector3.Zero, Vector3.One).Transform;
        face._mouth = CharacterLook.Piece(engine, head, PrimitiveShape.Sphere, MouthColor, Vector3.Zero, Vector3.One).Transform;
        face.Show(FaceExpression.Neutral);
        return face;
    }

    /// <summary>The expression for the controller's state: a crash first, then a good landing, the tuck, the squat.</summary>
    public static FaceExpression For(PlayerBF player)
    {
        if (PlayerBF.fallen) return FaceExpression.Surprised;
        if (player.nailedIt) return FaceExpression.Grin;
        if (player.tucked) return FaceExpression.EyesShut;
        if (player.squatting) return FaceExpression.Focused;
        return FaceExpression.Neutral;
    }

    protected override void LateUpdate()
    {
        if (player == null) return;
        var expression = For(player);
        if (expression != Expression) Show(expression);
    }

    void Show(FaceExpression expression)
    {
        Expression = expression;
        var pose = Poses[(int)expression];
        float r = _radius;
        for (int i = 0; i < 2; i++)
        {
            float side = i == 0 ? -1f : 1f;
            var eye = OnFace(new Vector3(side * r * 0.4f, r * 0.14f, r * 0.84f));
            float size = r * 0.38f * pose.EyeSize;
            Place(_eyes[i], eye, new Vector3(size, size * 1.25f * pose.EyeOpen, size * 0.6f), Turn);
            float pupil = size * (pose.EyeSize > 1f ? 0.5f : 0.62f);
            Place(_pupils[i], eye + Vector3.Transform(new Vector3(0, 0, size * 0.22f), Turn), new Vector3(pupil, pupil * 1.2f * MathF.Max(pose.EyeOpen, 0.3f), pupil * 0.5f), Turn);
            Place(_brows[i], OnFace(new Vector3(side * r * 0.4f, r * (0.5f + pose.BrowLift), r * 0.83f)),
                new Vector3(r * 0.07f, r * 0.15f, r * 0.07f),
                Turn * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2 - side * pose.BrowTilt));
        }
        Place(_nose, OnFace(new Vector3(0, -r * 0.1f, r * 0.97f)), new Vector3(r * 0.24f));
        Place(_mouth, OnFace(new Vector3(0, -r * 0.42f, r * 0.86f)), new Vector3(r * pose.Mouth.X, r * pose.Mouth.Y, r * 0.12f), Turn);
    }

    Vector3 OnFace(Vector3 offset) => _centre + Vector3.Transform(offset, Turn);

    static void Place(Transform t, Vector3 position, Vector3 scale, Quaternion? rotation = null)
    {
        t.LocalPosition = position;
        t.LocalScale = scale;
        t.LocalRotation = rotation ?? Quaternion.Identity;
    }
}
