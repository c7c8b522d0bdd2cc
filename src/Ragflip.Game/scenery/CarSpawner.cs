using System.Collections;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Scenery;

/// <summary>
/// Sends cars down its lane for as long as it lives: after a random wait (see <see cref="Traffic"/>) it takes a
/// car from its pool at its own pose and paints its body (its first mesh) with one of the first four colours of <see cref="materials"/>.
/// </summary>
public class CarSpawner : Component
{
    /// <summary>The car paints; the first four are used.</summary>
    public Color[] materials = [];

    /// <summary>The car to send.</summary>
    public Template? car;

    ObjectPool? _pool;
    Random _random = new(0);
    readonly VariableWait _wait = new();

    /// <summary>The wait before the car now coming, in seconds.</summary>
    public float NextInterval { get; private set; }

    protected override void Start()
    {
        if (car == null || materials.Length < 4)
        {
            Debug.LogError("CarSpawner: " + GameObject.Name + " needs a car and four paints");
            return;
        }
        _pool = new ObjectPool(Engine, car);
        // Seeded by where it stands, so every run of the scene, in every process, sees the same traffic
        // (HashCode would mix in a seed of its own that changes from process to process).
        var p = Transform.Position;
        _random = new Random(unchecked((int)MathF.Round(p.X * 100f) * 73856093 ^ (int)MathF.Round(p.Z * 100f) * 19349663));
        StartCoroutine(Send());
    }

    IEnumerator Send()
    {
        while (true)
        {
            NextInterval = Traffic.ShortestInterval(Transform.Position.X) + (float)_random.NextDouble();
            _wait.Seconds = NextInterval;
            yield return _wait;
            var sent = _pool!.Take(Transform.Position, Transform.Rotation);
            if (sent.GetComponentInChildren<MeshRenderer>() is { } body) body.Color = materials[_random.Next(4)];
        }
    }
}
