using System.Collections.Concurrent;
using System.Reflection;

namespace Ragflip.Platform.Core;

/// <summary>
/// Delayed calls of a component's parameterless method addressed by its name, as in
/// <c>Invoke(nameof(JumpStepTwo), 0.15f)</c>. Calls due in the same frame run in due-time order, then in
/// scheduling order. A call whose component has been destroyed never runs.
/// </summary>
public sealed class DelayedCallQueue
{
    sealed class Entry
    {
        public required Component Target;
        public required string Name;
        public required Action Call;
        public double Due;
        public long Sequence;
        public bool Cancelled;
    }

    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> MethodCache = new();

    readonly Engine _engine;
    readonly List<Entry> _pending = new();
    readonly List<Entry> _due = new();
    long _sequence;

    internal DelayedCallQueue(Engine engine) => _engine = engine;

    public int Count => _pending.Count;

    internal void Schedule(Component target, string methodName, float delay)
    {
        var method = MethodCache.GetOrAdd((target.GetType(), methodName), static key =>
            key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
        if (method == null)
        {
            _engine.Log.Error($"Invoke: {target.GetType().Name} has no method {methodName}");
            return;
        }
        if (target.IsDestroyed) return;
        _pending.Add(new Entry
        {
            Target = target,
            Name = methodName,
            Call = method.CreateDelegate<Action>(target),
            Due = _engine.Time.Now + Math.Max(0f, delay),
            Sequence = _sequence++,
        });
    }

    internal void Cancel(Component target, string methodName) => CancelWhere(e => e.Target == target && e.Name == methodName);

    internal void CancelAll(Component target) => CancelWhere(e => e.Target == target);

    internal void CancelAllOf(GameObject go) => CancelWhere(e => e.Target.GameObject == go);

    // Calls already taken for this frame's run can still be cancelled by an earlier call of the same frame.
    void CancelWhere(Predicate<Entry> match)
    {
        foreach (var e in _due)
            if (match(e)) e.Cancelled = true;
        _pending.RemoveAll(match);
    }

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
        _due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Sequence.CompareTo(b.Sequence));
        foreach (var e in _due)
        {
            if (e.Cancelled || e.Target.IsDestroyed) continue;
            try { e.Call(); }
            catch (Exception ex) { _engine.ReportHookFailure(e.Target, e.Name, ex); }
        }
        _due.Clear();
    }
}
