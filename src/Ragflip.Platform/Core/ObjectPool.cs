using System.Numerics;

namespace Ragflip.Platform.Core;

/// <summary>
/// Reuses the objects one template builds: <see cref="Take"/> hands out a resting object (activated again at the
/// given pose) or builds a new one, <see cref="Return"/> deactivates an object and keeps it for the next take.
/// Every object the pool built carries a <see cref="PooledObject"/> that knows its way back. Objects destroyed
/// meanwhile (a scene load) are skipped and forgotten.
/// </summary>
public sealed class ObjectPool
{
    readonly Engine _engine;
    readonly Template _template;
    // Room for a few at once from the start, so returning the first ones makes nothing (the pool itself is made
    // in the frame that builds its first object).
    readonly Stack<GameObject> _resting = new(16);

    public ObjectPool(Engine engine, Template template)
    {
        _engine = engine;
        _template = template;
    }

    /// <summary>How many returned objects wait for reuse.</summary>
    public int Resting => _resting.Count;

    /// <summary>How many objects the pool has built so far.</summary>
    public int Built { get; private set; }

    public GameObject Take(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        while (_resting.TryPop(out var go))
        {
            if (go.IsDestroyed) continue;
            if (go.Transform.Parent != parent) go.Transform.SetParent(parent, false);
            go.Transform.SetPositionAndRotation(position, rotation);
            go.SetActive(true);
            return go;
        }
        var built = _engine.Instantiate(_template, position, rotation, parent);
        built.AddComponent<PooledObject>().Pool = this;
        Built++;
        return built;
    }

    /// <summary>Deactivates the object and keeps it for reuse; one the pool did not build is destroyed instead.</summary>
    public void Return(GameObject go)
    {
        if (go.IsDestroyed || !go.ActiveSelf) return;
        if (go.GetComponent<PooledObject>()?.Pool != this)
        {
            _engine.Destroy(go);
            return;
        }
        go.SetActive(false);
        _resting.Push(go);
    }
}

/// <summary>
/// The engine's pools, one per template, for short-lived objects made again and again (a landing's puff, a jump's
/// whoosh): <see cref="Take"/> gives a resting one back or builds one, and the object goes back with
/// <see cref="PooledObject.Release"/>. Objects a scene load destroyed are forgotten by their pool.
/// </summary>
public sealed class ObjectPools(Engine engine)
{
    readonly Dictionary<Template, ObjectPool> _pools = new();

    public GameObject Take(Template template, Vector3 position, Quaternion rotation)
    {
        if (!_pools.TryGetValue(template, out var pool)) _pools[template] = pool = new ObjectPool(engine, template);
        return pool.Take(position, rotation);
    }
}

/// <summary>Marks an object built by a pool, so the object itself can go back to it.</summary>
public sealed class PooledObject : Component
{
    public ObjectPool? Pool { get; internal set; }

    /// <summary>Back to its pool; without one, the object is destroyed.</summary>
    public static void Release(GameObject go)
    {
        if (go.GetComponent<PooledObject>()?.Pool is { } pool) pool.Return(go);
        else go.Engine.Destroy(go);
    }
}
