using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

// One piece of confetti: shot up at a random speed, drifting sideways and spinning, it falls back and is gone after 2 s.
public class Confetti : Component
{
    public const float Lifetime = 2f;

    // Seeds each piece differently while keeping a run repeatable.
    static ref int _made => ref GameSession.Current.confettiMade;

    public Color[] colors = [];
    Vector3 dir;
    float movex, movey;

    protected override void Awake()
    {
        var random = new Random(++_made);
        if (colors.Length > 0 && GetComponent<UiImage>() is { } image) image.Color = colors[random.Next(colors.Length)];
        dir = Transform.Up * Range(random, 0.6f, 1.6f);
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, Range(random, 0f, 360f) * MathUtil.Deg2Rad);
        movex = Range(random, -700f, 700f);
        movey = Range(random, 1f, 4f);
        Engine.Destroy(GameObject, Lifetime);
    }

    protected override void FixedUpdate()
    {
        float dt = Time.DeltaTime;
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, 30f * MathUtil.Deg2Rad);
        Transform.LocalPosition += dir * dt * 600f;
        Transform.LocalPosition += Transform.Right * movex * dt;
        dir += -Vector3.UnitY * dt * movey;
    }

    static float Range(Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);
}
