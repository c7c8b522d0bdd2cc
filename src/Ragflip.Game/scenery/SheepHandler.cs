using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Scenery;

/// <summary>
/// Walks one of two sheep: with <see cref="move1"/> set the first, else with <see cref="move2"/> the second. The
/// walking sheep bounces between 1.2 and 1.37 above the ground, eight radians a second, and ambles along its own
/// right-hand axis a third of a unit a second. The scene data chooses which sheep walks, if any.
/// </summary>
public class SheepHandler : Component
{
    const float Stride = 1f / 3f;
    public const string FirstSheep = "Sheep1", SecondSheep = "Sheep2";

    public Transform? sheep1;
    public Transform? sheep2;

    // Set only by the scene data.
    internal bool move1;
    internal bool move2;

    float t;

    // A flock built as one prop names its sheep "Sheep1" and "Sheep2" below the handler.
    protected override void Start()
    {
        sheep1 ??= Transform.Find(FirstSheep);
        sheep2 ??= Transform.Find(SecondSheep);
    }

    protected override void Update()
    {
        var sheep = move1 ? sheep1 : move2 ? sheep2 : null;
        if (sheep == null) return;
        float dt = Time.DeltaTime;
        t += dt;
        var at = sheep.Position;
        sheep.Position = new Vector3(at.X, MathF.Abs(MathF.Sin(t * 8f) / 6f) + 1.2f, at.Z);
        sheep.Position += sheep.Right * dt * Stride;
    }
}
