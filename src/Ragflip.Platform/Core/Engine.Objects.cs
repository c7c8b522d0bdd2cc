using System.Numerics;

namespace Ragflip.Platform.Core;

// Objects: creation batches, activity, find, instantiate and destroy.
public sealed partial class Engine
{
    readonly List<GameObject> _objects = new();
    readonly List<Component> _components = new();
    readonly List<Component> _batch = new();
    readonly List<Component> _pendingStart = new();
    readonly List<Component> _startBuffer = new();
    // Room for a busy frame's destroys from the start, so an engine just made allocates nothing when its first go.
    const int DestroyRoom = 64;
    readonly List<GameObject> _destroyedRoots = new(DestroyRoom);
    readonly List<(GameObject Target, double Due)> _timedDestroys = new(DestroyRoom);
    int _batchDepth;

    /// <summary>Every object not yet torn down, in creation order.</summary>
    public IReadOnlyList<GameObject> Objects => _objects;

    public GameObject CreateObject(string name, Transform? parent = null)
    {
        var go = new GameObject(this, name);
        _objects.Add(go);
        if (parent != null) go.Transform.SetParent(parent, false);
        return go;
    }

    /// <summary>
    /// Defers Awake and OnEnable of every component added until the batch ends; then all Awakes run
    /// (in the order the components were added), then all OnEnables.
    /// </summary>
    public BatchScope BeginBatch()
    {
        _batchDepth++;
        return new BatchScope(this);
    }

    public readonly struct BatchScope(Engine engine) : IDisposable
    {
        public void Dispose() => engine.EndBatch();
    }

    void EndBatch()
    {
        if (--_batchDepth > 0) return;
        // Awakes may create objects of their own; those join this commit.
        for (int i = 0; i < _batch.Count; i++) TryAwake(_batch[i]);
        for (int i = 0; i < _batch.Count; i++) RefreshLiveness(_batch[i]);
        _batch.Clear();
    }

    internal void OnComponentAdded(Component c)
    {
        _components.Add(c);
        if (_batchDepth > 0)
        {
            _batch.Add(c);
            return;
        }
        TryAwake(c);
        RefreshLiveness(c);
    }

    void TryAwake(Component c)
    {
        if (c.Awoken || c.IsDestroyed || !c.GameObject.ActiveInHierarchy) return;
        c.Awoken = true;
        RunHook(c, static x => x.RunAwake(), "Awake");
    }

    /// <summary>Calls OnEnable or OnDisable when a component's liveness changed, and queues its Start.</summary>
    internal void RefreshLiveness(Component c)
    {
        if (_batchDepth > 0 && _batch.Contains(c)) return;
        TryAwake(c);
        bool live = c.IsLive && c.Awoken;
        if (live && !c.IsEnabledCalled)
        {
            c.IsEnabledCalled = true;
            RunHook(c, static x => x.RunOnEnable(), "OnEnable");
            if (!c.Started) _pendingStart.Add(c);
        }
        else if (!live && c.IsEnabledCalled)
        {
            c.IsEnabledCalled = false;
            RunHook(c, static x => x.RunOnDisable(), "OnDisable");
        }
    }

    internal void OnHierarchyActivityChanged(GameObject go, bool wasActive)
    {
        if (wasActive == go.ActiveInHierarchy) return;
        RefreshSubtree(go);
        if (!go.ActiveInHierarchy) StopRoutinesInSubtree(go);
    }

    void RefreshSubtree(GameObject go)
    {
        foreach (var c in go.ComponentList) RefreshLiveness(c);
        foreach (var child in go.Transform.ChildList) RefreshSubtree(child.GameObject);
    }

    void StopRoutinesInSubtree(GameObject go)
    {
        Routines.StopAllOf(go);
        foreach (var child in go.Transform.ChildList) StopRoutinesInSubtree(child.GameObject);
    }

    /// <summary>Runs Start for every live component that has not started yet, including ones created meanwhile.</summary>
    internal void RunPendingStarts()
    {
        while (_pendingStart.Count > 0)
        {
            _startBuffer.Clear();
            _startBuffer.AddRange(_pendingStart);
            _pendingStart.Clear();
            foreach (var c in _startBuffer)
            {
                if (c.Started || !c.IsLive) continue;
                c.Started = true;
                RunHook(c, static x => x.RunStart(), "Start");
            }
        }
        _startBuffer.Clear();
    }

    void RunHook(Component c, Action<Component> hook, string name)
    {
        try { hook(c); }
        catch (HookFailedException) { throw; }
        catch (Exception e) { ReportHookFailure(c, name, e); }
    }

    /// <summary>The first active object with the name, in creation order; destroyed and inactive objects are never found.</summary>
    public GameObject? Find(string name)
    {
        foreach (var go in _objects)
            if (go.Name == name && go.ActiveInHierarchy) return go;
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var go in _objects)
            if (go.Tag == tag && go.ActiveInHierarchy) return go;
        return null;
    }

    public GameObject Instantiate(Template template, Transform? parent = null)
    {
        using (BeginBatch())
        {
            var root = template.Build(this);
            if (parent != null) root.Transform.SetParent(parent, false);
            return root;
        }
    }

    public GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        using (BeginBatch())
        {
            var root = template.Build(this);
            if (parent != null) root.Transform.SetParent(parent, false);
            root.Transform.SetPositionAndRotation(position, rotation);
            return root;
        }
    }

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject go)
    {
        var root = go.Transform;
        while (root.Parent != null) root = root.Parent;
        root.GameObject.IsPersistent = true;
    }

    /// <summary>
    /// Destroys the object and its children. With no delay it takes effect at once for the game: OnDisable and
    /// OnDestroy run, the objects are no longer found, and their delayed calls and routines are dropped.
    /// Physics bodies leave the world at once, so they stop colliding for the rest of the frame too;
    /// the objects are forgotten at the end of the frame.
    /// </summary>
    public void Destroy(GameObject target, float delay = 0f)
    {
        if (target.IsDestroyed) return;
        if (delay > 0f)
        {
            _timedDestroys.Add((target, Time.Now + delay));
            return;
        }
        bool wasActive = target.ActiveInHierarchy;
        DisableSubtree(target, wasActive);
        MarkDestroyed(target);
        _destroyedRoots.Add(target);
    }

    void DisableSubtree(GameObject go, bool active)
    {
        foreach (var c in go.ComponentList)
        {
            if (c.IsEnabledCalled)
            {
                c.IsEnabledCalled = false;
                RunHook(c, static x => x.RunOnDisable(), "OnDisable");
            }
            if (c.Awoken) RunHook(c, static x => x.RunOnDestroy(), "OnDestroy");
        }
        foreach (var child in go.Transform.ChildList) DisableSubtree(child.GameObject, active);
    }

    void MarkDestroyed(GameObject go)
    {
        go.IsDestroyed = true;
        DelayedCalls.CancelAllOf(go);
        Routines.StopAllOf(go);
        foreach (var c in go.ComponentList) c.IsDestroyed = true;
        foreach (var child in go.Transform.ChildList) MarkDestroyed(child.GameObject);
    }

    void RunTimedDestroys()
    {
        if (_timedDestroys.Count == 0) return;
        double now = Time.Now + 1e-6;
        for (int i = 0; i < _timedDestroys.Count; i++)
        {
            var (target, due) = _timedDestroys[i];
            if (due > now && !target.IsDestroyed) continue;
            _timedDestroys.RemoveAt(i--);
            Destroy(target);
        }
    }

    internal void DestroySceneObjects()
    {
        foreach (var go in _objects.ToArray())
            if (go.Transform.Parent == null && !go.IsPersistent && !go.IsDestroyed) Destroy(go);
    }

    /// <summary>Detaches destroyed objects from their parents and forgets them.</summary>
    internal void TearDownDestroyed()
    {
        if (_destroyedRoots.Count == 0) return;
        foreach (var root in _destroyedRoots) root.Transform.DetachFromParent();
        _destroyedRoots.Clear();
        _objects.RemoveAll(static go => go.IsDestroyed);
        _components.RemoveAll(static c => c.IsDestroyed);
        _pendingStart.RemoveAll(static c => c.IsDestroyed);
    }
}
