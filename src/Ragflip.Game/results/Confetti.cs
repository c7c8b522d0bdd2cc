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
        var random = new SeededRandom(++_made);
        if (colors.Length > 0 && GetComponent<UiImage>() is { } image) image.Color = colors[random.Next(colors.Length)];
        dir = Transform.Up * random.Range(0.6f, 1.6f);
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, random.Range(0f, 360f) * MathUtil.Deg2Rad);
        movex = random.Range(-700f, 700f);
        movey = random.Range(1f, 4f);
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
}
