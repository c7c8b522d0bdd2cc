using System.Reflection;
using System.Reflection.Emit;

namespace Ragflip.Tools.Snapshots;

/// <summary>
/// Copies the instance fields of one object into another of the same class, private and readonly ones included,
/// through code made for the class: what puts an object back as it stood when a copy of it was taken.
/// </summary>
static class FieldCopier
{
    const BindingFlags DeclaredFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// A shallow copy of the object: its fields as they stand. The copy is never finalized: it only holds values,
    /// and a finalizer would release what the original still owns.
    /// </summary>
    public static object Copy(object source)
    {
        var copy = ShallowCopy(source);
        GC.SuppressFinalize(copy);
        return copy;
    }

    /// <summary>Writes every field of one object of the type into another; for a value type, one box's value into another box.</summary>
    public static Action<object, object> For(Type type) => type.IsValueType ? EmitBox(type) : Emit(type, FieldsOf(type));

    /// <summary>Writes only the named fields, wherever in the class's ancestry they are declared.</summary>
    public static Action<object, object> For(Type type, params string[] names) =>
        Emit(type, FieldsOf(type).Where(f => names.Contains(f.Name)).ToArray());

    /// <summary>Every instance field of the class and its ancestors.</summary>
    public static FieldInfo[] FieldsOf(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t != null; t = t.BaseType) fields.AddRange(t.GetFields(DeclaredFields));
        return fields.ToArray();
    }

    // (source, target) => { ((T)target).f = ((T)source).f; ... }
    static Action<object, object> Emit(Type type, FieldInfo[] fields)
    {
        var method = new DynamicMethod($"CopyFields_{type.Name}", null, [typeof(object), typeof(object)], typeof(FieldCopier).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        foreach (var field in fields)
        {
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Ldfld, field);
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }

    // (source, target) => *(T*)unbox(target) = (T)source
    static Action<object, object> EmitBox(Type type)
    {
        var method = new DynamicMethod($"CopyBox_{type.Name}", null, [typeof(object), typeof(object)], typeof(FieldCopier).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Unbox, type);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Unbox_Any, type);
        il.Emit(OpCodes.Stobj, type);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }
}
