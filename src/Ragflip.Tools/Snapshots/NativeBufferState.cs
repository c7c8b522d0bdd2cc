using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ragflip.Tools.Snapshots;

/// <summary>
/// One of the physics engine's native buffers (bodies, contacts, constraints) as it stood, and the way back. A
/// buffer keeps its elements in one block of native memory, which moves to a larger block when it fills, and reaches
/// each element through a slot that never moves. It is put back by copying the elements' bytes into the block it has
/// now, numbering any room the block gained since as growing would have, and pointing every element's slot at it
/// again; its counts go back, its block and size stay.
/// </summary>
sealed class NativeBufferState
{
    const string BufferType = "Jitter2.Unmanaged.PartitionedBuffer`1";

    readonly object _buffer;
    readonly Layout _layout;
    readonly object _counts;
    readonly byte[] _elements;
    readonly int _size;

    NativeBufferState(object buffer)
    {
        _buffer = buffer;
        _layout = new Layout(buffer.GetType());
        _counts = FieldCopier.Copy(buffer);
        _size = _layout.Size(buffer);
        _elements = new byte[_size * _layout.ElementSize];
        Marshal.Copy(_layout.Memory(buffer), _elements, 0, _elements.Length);
    }

    public static bool IsBuffer(Type type) => type.IsGenericType && type.GetGenericTypeDefinition().FullName == BufferType;

    public static NativeBufferState Capture(object buffer) => new(buffer);

    public void Restore()
    {
        var memory = _layout.Memory(_buffer);
        int size = _layout.Size(_buffer), stride = _layout.ElementSize;
        if (size < _size) throw new InvalidOperationException($"{_buffer.GetType()} shrank from {_size} to {size} elements, which it never does.");
        Marshal.Copy(_elements, 0, memory, _elements.Length);
        for (int i = _size; i < size; i++) Marshal.WriteInt32(memory + i * stride, i);
        var pages = _layout.Pages(_buffer);
        for (int i = 0; i < _size; i++)
        {
            var element = memory + i * stride;
            int id = Marshal.ReadInt32(element);
            var page = Marshal.ReadIntPtr(pages, (id >> _layout.PageShift) * IntPtr.Size);
            Marshal.WriteIntPtr(page, (id & _layout.PageMask) * IntPtr.Size, element);
        }
        _layout.CopyCounts(_counts, _buffer);
    }

    // Where a buffer type keeps its block, its slot pages, its size and its counts.
    sealed class Layout
    {
        public readonly int ElementSize;
        public readonly int PageShift;
        public readonly int PageMask;
        public readonly Func<object, IntPtr> Memory;
        public readonly Func<object, IntPtr> Pages;
        public readonly Func<object, int> Size;
        public readonly Action<object, object> CopyCounts;

        public Layout(Type type)
        {
            var element = type.GetGenericArguments()[0];
            ElementSize = (int)typeof(Unsafe).GetMethod(nameof(Unsafe.SizeOf))!.MakeGenericMethod(element).Invoke(null, null)!;
            PageShift = Constant(type, "PageShift");
            PageMask = Constant(type, "PageMask");
            Memory = Reader<IntPtr>(type, "memory");
            Pages = Reader<IntPtr>(type, "pages");
            Size = Reader<int>(type, "size");
            CopyCounts = FieldCopier.For(type, "<Count>k__BackingField", "activeCount");
        }

        static int Constant(Type type, string name)
        {
            var field = type.GetField(name, BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)
                ?? throw new InvalidOperationException($"{type} has no {name}");
            return Convert.ToInt32(field.IsLiteral ? field.GetRawConstantValue() : field.GetValue(null));
        }

        // buffer => (TValue)((TBuffer)buffer).field, pointers read as native integers.
        static Func<object, TValue> Reader<TValue>(Type type, string name)
        {
            var field = type.GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)
                ?? throw new InvalidOperationException($"{type} has no {name}");
            var method = new DynamicMethod($"Read_{name}", typeof(TValue), [typeof(object)], typeof(NativeBufferState).Module, skipVisibility: true);
            var il = method.GetILGenerator();
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Ldfld, field);
            if (field.FieldType.IsPointer) il.Emit(OpCodes.Conv_U);
            il.Emit(OpCodes.Ret);
            return method.CreateDelegate<Func<object, TValue>>();
        }
    }
}
