using System.Collections.Frozen;
using Ragflip.Game.Scenery;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Content;

/// <summary>
/// The behaviours a stage's props may carry, by name: what the stages' data uses and a stage file may name. Each
/// takes at most one number (a speed, a phase, a switch); a file's number is held to the kind's own range.
/// </summary>
internal static class PropBehaviours
{
    /// <summary>One kind: how it is added with its number, and the numbers it takes.</summary>
    sealed record Kind(Action<GameObject, float> AddTo, float Least, float Most);

    static readonly FrozenDictionary<string, Kind> Kinds = new Dictionary<string, Kind>
    {
        [nameof(Rotater)] = new((go, speed) => go.AddComponent<Rotater>().speed = speed, -720f, 720f),
        [nameof(Squish)] = Plain<Squish>(),
        [nameof(Glower)] = Plain<Glower>(),
        [nameof(Trashbin)] = Plain<Trashbin>(),
        [nameof(Car)] = Plain<Car>(),
        [nameof(CarSpawner)] = new((go, _) => CityTraffic.Equip(go.AddComponent<CarSpawner>()), 0f, 0f),
        [nameof(Penguin)] = new((go, phase) => go.AddComponent<Penguin>().t = phase, -100f, 100f),
        [nameof(GravityController)] = Plain<GravityController>(),
        [nameof(SheepHandler)] = new((go, walks) => go.AddComponent<SheepHandler>().move2 = walks != 0f, 0f, 1f),
    }.ToFrozenDictionary(StringComparer.Ordinal);

    static Kind Plain<T>() where T : Component, new() => new((go, _) => go.AddComponent<T>(), 0f, 0f);

    /// <summary>Turns about its own vertical at <paramref name="degreesPerSecond"/>; a spin wheel waits for its turn at 0.</summary>
    public static PropBehaviour Rotating(float degreesPerSecond) => Named(nameof(Rotater), degreesPerSecond);

    public static PropBehaviour Squishing => Named(nameof(Squish));

    public static PropBehaviour Glowing => Named(nameof(Glower));

    /// <summary>The City's rubbish bin, whose lid answers the head going in.</summary>
    public static PropBehaviour Bin => Named(nameof(Trashbin));

    /// <summary>A car driving along its own x.</summary>
    public static PropBehaviour Driving => Named(nameof(Car));

    /// <summary>Sends the City's cars off along its own axis.</summary>
    public static PropBehaviour SendingCars => Named(nameof(CarSpawner));

    /// <summary>Hops in place, starting at <paramref name="phase"/> radians.</summary>
    public static PropBehaviour Hopping(float phase) => Named(nameof(Penguin), phase);

    /// <summary>Space's low gravity.</summary>
    public static PropBehaviour LowGravity => Named(nameof(GravityController));

    /// <summary>The farm's flock, whose second sheep walks.</summary>
    public static PropBehaviour SecondSheepWalking => Named(nameof(SheepHandler), 1f);

    /// <summary>The behaviour of that kind with that number, or null when the kind is unknown or the number out of its range.</summary>
    public static PropBehaviour? Find(string kind, float value) =>
        Kinds.TryGetValue(kind, out var k) && value >= k.Least && value <= k.Most ? new(kind, value, go => k.AddTo(go, value)) : null;

    /// <summary>The numbers a kind takes, for a refusal to name; null for an unknown kind.</summary>
    public static (float Least, float Most)? RangeOf(string kind) => Kinds.TryGetValue(kind, out var k) ? (k.Least, k.Most) : null;

    static PropBehaviour Named(string kind, float value = 0f) => Find(kind, value)!;
}
