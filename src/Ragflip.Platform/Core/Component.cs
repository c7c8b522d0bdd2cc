using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Ragflip.Platform.Core;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. The engine calls the hooks in the order documented on
/// <see cref="Engine.Tick(float)"/>: Awake once when the object first becomes active, OnEnable/OnDisable in pairs,
/// Start once before the first FixedUpdate or Update it would get, then the per-step and per-frame hooks.
/// Every component type keeps its methods through trimming, since delayed calls find them by name and the frame
/// looks up which hooks a type overrides.
/// </summary>
[DynamicallyAccessedMembers(KeptMethods)]
public abstract class Component
{
    internal const DynamicallyAccessedMemberTypes KeptMethods = DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    bool _enabled = true;
    GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");
    public Transform Transform => GameObject.Transform;
    public Engine Engine => GameObject.Engine;
    public GameClock Time => GameObject.Engine.Time;

    internal bool Awoken;
    internal bool Started;
    internal bool IsEnabledCalled;
    public bool IsDestroyed { get; internal set; }

    /// <summary>Disabled components get no frame hooks; enable and disable callbacks pair up.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Engine.RefreshLiveness(this);
        }
    }

    /// <summary>Enabled, on an active object, and not destroyed.</summary>
    public bool IsLive => _enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>The frame hooks this component's type overrides.</summary>
    internal FrameHooks FrameHooks;

    internal void Attach(GameObject go)
    {
        _gameObject = go;
        FrameHooks = FrameHookTable.Of(GetType());
    }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnCollisionEnter(Physics.Collision collision) { }
    protected virtual void OnTriggerEnter(Physics.Collider other) { }
    protected virtual void OnTriggerStay(Physics.Collider other) { }
    protected virtual void OnTriggerExit(Physics.Collider other) { }

    // The engine's entry points into the hooks.
    internal void RunAwake() => Awake();
    internal void RunOnEnable() => OnEnable();
    internal void RunStart() => Start();
    internal void RunFixedUpdate() => FixedUpdate();
    internal void RunUpdate() => Update();
    internal void RunLateUpdate() => LateUpdate();
    internal void RunOnDisable() => OnDisable();
    internal void RunOnDestroy() => OnDestroy();
    internal void RunCollisionEnter(Physics.Collision collision) => OnCollisionEnter(collision);
    internal void RunTriggerEnter(Physics.Collider other) => OnTriggerEnter(other);
    internal void RunTriggerStay(Physics.Collider other) => OnTriggerStay(other);
    internal void RunTriggerExit(Physics.Collider other) => OnTriggerExit(other);

    /// <summary>Calls the named parameterless method of this component after <paramref name="delay"/> game seconds.</summary>
    public void Invoke(string methodName, float delay) => Engine.DelayedCalls.Schedule(this, methodName, delay);

    public void CancelInvoke(string methodName) => Engine.DelayedCalls.Cancel(this, methodName);

    public void CancelInvoke() => Engine.DelayedCalls.CancelAll(this);

    public bool IsInvoking(string methodName) => Engine.DelayedCalls.IsPending(this, methodName);

    /// <summary>Starts a timed routine owned by this component; it runs to its first wait at once.</summary>
    public Routine StartCoroutine(IEnumerator routine) => Engine.Routines.Start(this, routine);

    public void StopCoroutine(Routine? routine) => Engine.Routines.Stop(routine);

    public void StopAllCoroutines() => Engine.Routines.StopAll(this);

    /// <summary>An active object by name, in the loaded scene or among persistent objects.</summary>
    protected GameObject? Find(string name) => Engine.Find(name);

    protected GameObject? FindWithTag(string tag) => Engine.FindWithTag(tag);

    protected GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Engine.Instantiate(template, position, rotation, parent);

    protected GameObject Instantiate(Template template, Transform? parent = null) => Engine.Instantiate(template, parent);

    /// <summary>
    /// An object of the template from the engine's pool for it, at the pose: a resting one made active again, or a
    /// new one. It goes back with <see cref="PooledObject.Release"/>.
    /// </summary>
    protected GameObject TakePooled(Template template, Vector3 position, Quaternion rotation) => Engine.Pools.Take(template, position, rotation);

    /// <summary>Whether Start has run: what OnEnable of an object a pool brings back can tell from its first.</summary>
    protected bool HasStarted => Started;

    protected void Destroy(GameObject target, float delay = 0f) => Engine.Destroy(target, delay);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
}
