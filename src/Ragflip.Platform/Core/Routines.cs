using System.Collections;
using System.Collections.Concurrent;

namespace Ragflip.Platform.Core;

/// <summary>
/// Yield from a routine to wait this many game seconds; yield null to wait one frame. A wait holds nothing but its
/// length, so one object serves every routine: <see cref="Of"/> hands out a shared one.
/// </summary>
public sealed class WaitForSeconds(float seconds)
{
    static readonly ConcurrentDictionary<float, WaitForSeconds> Shared = new();

    public float Seconds { get; } = seconds;

    /// <summary>The shared wait of this many seconds, made at its first use and kept: for the fixed lengths routines wait.</summary>
    public static WaitForSeconds Of(float seconds) => Shared.GetOrAdd(seconds, static s => new WaitForSeconds(s));
}

/// <summary>
/// Yield from a routine to wait <see cref="Seconds"/> game seconds, read when it is yielded: a routine that waits a
/// different length each time keeps one of these and sets its length before each yield, instead of making a
/// <see cref="WaitForSeconds"/> every time.
/// </summary>
public sealed class VariableWait
{
    public float Seconds { get; set; }
}

/// <summary>A running timed routine, owned by a component.</summary>
public sealed class Routine
{
    internal RoutineFrames Frames;
    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Frames = new RoutineFrames(body);
    }
    internal Component Owner { get; }
    internal double WakeAt;
    internal long WakeFrame;
    public bool IsRunning { get; internal set; } = true;
}

/// <summary>
/// Runs timed routines: each resumes when its wait is over, in the order they were started.
/// A routine stops when its owner is destroyed or its object deactivated.
/// </summary>
public sealed class RoutineScheduler
{
    // Room for a busy scene's routines from the start, so an engine just made allocates nothing as they come due.
    const int Room = 64;

    readonly Engine _engine;
    readonly List<Routine> _running = new(Room);
    readonly List<Routine> _snapshot = new(Room);

    internal RoutineScheduler(Engine engine) => _engine = engine;

    public int Count => _running.Count;

    /// <summary>Routines started so far: each one started made its iterator, an object.</summary>
    public long Started { get; private set; }

    internal Routine Start(Component owner, IEnumerator body)
    {
        Started++;
        var routine = new Routine(owner, body);
        if (!owner.GameObject.ActiveInHierarchy || owner.IsDestroyed)
        {
            routine.IsRunning = false;
            return routine;
        }
        _running.Add(routine);
        Advance(routine);
        return routine;
    }

    internal void Stop(Routine? routine)
    {
        if (routine == null || !routine.IsRunning) return;
        routine.IsRunning = false;
        _running.Remove(routine);
    }

    internal void StopAll(Component owner)
    {
        for (int i = _running.Count - 1; i >= 0; i--)
            if (_running[i].Owner == owner) Stop(_running[i]);
    }

    internal void StopAllOf(GameObject go)
    {
        for (int i = _running.Count - 1; i >= 0; i--)
            if (_running[i].Owner.GameObject == go) Stop(_running[i]);
    }

    internal void RunDue()
    {
        _snapshot.Clear();
        _snapshot.AddRange(_running);
        double now = _engine.Time.Now;
        long frame = _engine.Time.FrameCount;
        foreach (var r in _snapshot)
        {
            if (!r.IsRunning) continue;
            if (r.Owner.IsDestroyed || !r.Owner.GameObject.ActiveInHierarchy)
            {
                Stop(r);
                continue;
            }
            if (frame < r.WakeFrame || now + 1e-6 < r.WakeAt) continue;
            Advance(r);
        }
        _snapshot.Clear();
    }

    void Sleep(Routine r, float seconds)
    {
        r.WakeAt = _engine.Time.Now + seconds;
        r.WakeFrame = _engine.Time.FrameCount + 1;
    }

    void Advance(Routine r)
    {
        while (r.IsRunning)
        {
            var top = r.Frames.Top;
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                _engine.ReportHookFailure(r.Owner, "routine", e);
                more = false;
                r.Frames.Clear();
            }
            if (!more)
            {
                if (!r.Frames.Pop()) Stop(r);
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    r.Frames.Push(nested);
                    continue;
                case WaitForSeconds wait:
                    Sleep(r, wait.Seconds);
                    return;
                case VariableWait wait:
                    Sleep(r, wait.Seconds);
                    return;
                default:
                    r.WakeAt = 0;
                    r.WakeFrame = _engine.Time.FrameCount + 1;
                    return;
            }
        }
    }
}

/// <summary>
/// The iterators of a routine, innermost on top: a yielded iterator runs before the one that yielded it goes on.
/// Most routines never nest, so the stack for outer ones is made only when one does.
/// </summary>
internal struct RoutineFrames(IEnumerator body)
{
    IEnumerator? _top = body;
    Stack<IEnumerator>? _outer;

    public readonly IEnumerator Top => _top!;

    public void Push(IEnumerator nested)
    {
        (_outer ??= new Stack<IEnumerator>()).Push(_top!);
        _top = nested;
    }

    /// <summary>Drops the top iterator; false when none is left.</summary>
    public bool Pop()
    {
        _top = _outer is { Count: > 0 } ? _outer.Pop() : null;
        return _top != null;
    }

    public void Clear()
    {
        _outer?.Clear();
        _top = null;
    }
}
