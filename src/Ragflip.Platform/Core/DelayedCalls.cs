using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Ragflip.Platform.Core;

/// <summary>
/// Delayed calls of a component's parameterless method addressed by its name, as in
/// <c>Invoke(nameof(JumpStepTwo), 0.15f)</c>. Calls due in the same frame run in due-time order, then in
/// scheduling order. A call whose component has been destroyed never runs. Scheduling, running and cancelling
/// allocate nothing once a method has been called this way before: entries are reused and each method's invoker is
/// made once per component type. Components keep their methods through trimming (see <see cref="Component"/>).
/// </summary>
public sealed class DelayedCallQueue
{
    sealed class Entry
    {
        public Component Target = null!;
        public string Name = "";
        public MethodInvoker Call = null!;
        public double Due;
        public long Sequence;
        public bool Cancelled;
    }

    static readonly ConcurrentDictionary<(Type, string), MethodInvoker?> CallCache = new();

    static readonly Comparison<Entry> DueOrder = static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Sequence.CompareTo(b.Sequence);

    // Room for a busy scene's calls from the start, and entries made ahead for the calls an attempt has waiting at
    // once, so an engine just made (a replay's, a ghost's, played beside the game's) allocates nothing as its first
    // calls are asked for and come due.
    const int Room = 64, EntriesAhead = 16;

    readonly Engine _engine;
    readonly List<Entry> _pending = new(Room);
    readonly List<Entry> _due = new(Room);
    readonly Stack<Entry> _free = new(Room);
    long _sequence;

    internal DelayedCallQueue(Engine engine)
    {
        _engine = engine;
        for (int i = 0; i < EntriesAhead; i++) _free.Push(new Entry());
    }

    public int Count => _pending.Count;

    internal void Schedule(Component target, string methodName, float delay)
    {
        var key = (target.GetType(), methodName);
        if (!CallCache.TryGetValue(key, out var call)) CallCache[key] = call = CallOf(target.GetType(), methodName);
        if (call == null)
        {
            _engine.Log.Error($"Invoke: {target.GetType().Name} has no method {methodName}");
            return;
        }
        if (target.IsDestroyed) return;
        var entry = _free.Count > 0 ? _free.Pop() : new Entry();
        entry.Target = target;
        entry.Name = methodName;
        entry.Call = call;
        entry.Due = _engine.Time.Now + Math.Max(0f, delay);
        entry.Sequence = _sequence++;
        entry.Cancelled = false;
        _pending.Add(entry);
    }

    // One invoker per component type and method, called with whichever component the entry names. An invoker
    // neither allocates nor wraps what the method throws, and needs no code made at run time.
    static MethodInvoker? CallOf([DynamicallyAccessedMembers(Component.KeptMethods)] Type type, string methodName)
    {
        var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return method == null ? null : MethodInvoker.Create(method);
    }

    internal void Cancel(Component target, string methodName) => CancelWhere(target, null, methodName);

    internal void CancelAll(Component target) => CancelWhere(target, null, null);

    internal void CancelAllOf(GameObject go) => CancelWhere(null, go, null);

    // Calls already taken for this frame's run can still be cancelled by an earlier call of the same frame.
    void CancelWhere(Component? target, GameObject? owner, string? methodName)
    {
        foreach (var e in _due)
            if (Matches(e, target, owner, methodName)) e.Cancelled = true;
        int kept = 0;
        for (int i = 0; i < _pending.Count; i++)
        {
            var e = _pending[i];
            if (Matches(e, target, owner, methodName)) Release(e);
            else _pending[kept++] = e;
        }
        _pending.RemoveRange(kept, _pending.Count - kept);
    }

    static bool Matches(Entry e, Component? target, GameObject? owner, string? methodName) =>
        (target == null || e.Target == target)
        && (owner == null || e.Target.GameObject == owner)
        && (methodName == null || e.Name == methodName);

    internal bool IsPending(Component target, string methodName)
    {
        foreach (var e in _pending)
            if (e.Target == target && e.Name == methodName && !e.Cancelled) return true;
        return false;
    }

    internal void RunDue()
    {
        double now = _engine.Time.Now + 1e-6;
        _due.Clear();
        for (int i = _pending.Count - 1; i >= 0; i--)
        {
            if (_pending[i].Due > now) continue;
            _due.Add(_pending[i]);
            _pending.RemoveAt(i);
        }
        if (_due.Count == 0) return;
        _due.Sort(DueOrder);
        foreach (var e in _due)
        {
            if (e.Cancelled || e.Target.IsDestroyed) continue;
            try { e.Call.Invoke(e.Target); }
            catch (Exception ex) { _engine.ReportHookFailure(e.Target, e.Name, ex); }
        }
        foreach (var e in _due) Release(e);
        _due.Clear();
    }

    void Release(Entry e)
    {
        e.Target = null!;
        e.Call = null!;
        _free.Push(e);
    }
}
