using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ragflip.Tools.Snapshots;

/// <summary>
/// Everything reachable from some roots, as it stood at one moment, and the way back to that moment in place: every
/// object keeps its identity and gets its fields back, every array its elements, every box its value, every native
/// buffer of the physics engine its elements.
/// Objects made since are left unreachable. Strings, types, reflection, boxed numbers and delegates are taken as
/// they are (nothing changes them), though what a delegate calls is followed; threads, locks and per-thread values
/// belong to the process, not to one game, and are left alone.
/// </summary>
public sealed class HeapSnapshot
{
    readonly (Array Live, Array Saved)[] _arrays;
    readonly (object Live, object Saved, Action<object, object> Copy)[] _objects;
    readonly NativeBufferState[] _buffers;

    HeapSnapshot(Walk walk)
    {
        _arrays = walk.Arrays.ToArray();
        _objects = walk.Objects.ToArray();
        _buffers = walk.Buffers.ToArray();
    }

    public static HeapSnapshot Capture(IEnumerable<object> roots)
    {
        var walk = new Walk();
        foreach (var root in roots) walk.Visit(root);
        walk.Run();
        return new HeapSnapshot(walk);
    }

    public void Restore()
    {
        foreach (var (live, saved) in _arrays) Array.Copy(saved, live, saved.Length);
        foreach (var (live, saved, copy) in _objects) copy(saved, live);
        foreach (var buffer in _buffers) buffer.Restore();
    }

    // Breadth first over the reachable objects, each recorded once.
    sealed class Walk
    {
        public readonly List<(Array, Array)> Arrays = new();
        public readonly List<(object, object, Action<object, object>)> Objects = new();
        public readonly List<NativeBufferState> Buffers = new();

        readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
        readonly Queue<object> _pending = new();
        readonly Dictionary<Type, Action<object, object>> _copiers = new();
        readonly Dictionary<Type, FieldInfo[]> _referenceFields = new();
        readonly Dictionary<Type, bool> _holdsReferences = new();

        public void Visit(object? value)
        {
            if (value == null || IsLeaf(value.GetType()) || !_seen.Add(value)) return;
            _pending.Enqueue(value);
        }

        public void Run()
        {
            while (_pending.TryDequeue(out var value)) Record(value);
        }

        void Record(object value)
        {
            var type = value.GetType();
            switch (value)
            {
                case Delegate d:
                    foreach (var call in d.GetInvocationList()) Visit(call.Target);
                    return;
                case Array array:
                    Arrays.Add((array, (Array)array.Clone()));
                    var element = type.GetElementType()!;
                    if (!Holds(element)) return;
                    foreach (object? item in array)
                        if (element.IsValueType) VisitInside(item!);
                        else Visit(item);
                    return;
            }
            if (NativeBufferState.IsBuffer(type)) Buffers.Add(NativeBufferState.Capture(value));
            else
            {
                if (!_copiers.TryGetValue(type, out var copy)) _copiers[type] = copy = FieldCopier.For(type);
                Objects.Add((value, FieldCopier.Copy(value), copy));
                VisitInside(value);
            }
        }

        // The references an object or a boxed value holds, those inside its value fields too.
        void VisitInside(object value)
        {
            var type = value.GetType();
            if (!_referenceFields.TryGetValue(type, out var fields))
                _referenceFields[type] = fields = FieldCopier.FieldsOf(type).Where(f => Holds(f.FieldType)).ToArray();
            foreach (var field in fields)
            {
                object? held = field.GetValue(value);
                if (held != null && field.FieldType.IsValueType) VisitInside(held);
                else Visit(held);
            }
        }

        bool Holds(Type type)
        {
            if (type.IsPointer || type.IsFunctionPointer || type.IsPrimitive || type.IsEnum) return false;
            if (!_holdsReferences.TryGetValue(type, out bool holds))
                _holdsReferences[type] = holds = (bool)typeof(RuntimeHelpers)
                    .GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!.MakeGenericMethod(type).Invoke(null, null)!;
            return holds;
        }
    }

    static bool IsLeaf(Type type) =>
        type == typeof(string) || type.IsPrimitive || type.IsEnum || type.IsPointer
        || typeof(MemberInfo).IsAssignableFrom(type) || typeof(Assembly).IsAssignableFrom(type) || typeof(Module).IsAssignableFrom(type)
        || type == typeof(Pointer) || type == typeof(Thread) || type == typeof(Lock)
        || typeof(WaitHandle).IsAssignableFrom(type) || typeof(System.Runtime.InteropServices.SafeHandle).IsAssignableFrom(type)
        || type == typeof(ReaderWriterLockSlim)
        || type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ThreadLocal<>);
}
