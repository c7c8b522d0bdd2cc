using System.Collections;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ragflip.Game.Tests.Statics;

// Writes a different value into static fields by reflection, and reads them back for comparison.
static class StaticDirt
{
    const BindingFlags DeclaredStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Every static field a developer wrote (backing fields included), whatever a snapshot chooses to capture.
    public static FieldInfo[] WrittenStatics(IEnumerable<Type> types) => types
        .Where(t => !t.Name.StartsWith('<') && t.DeclaringType?.Name.StartsWith('<') != true)
        .SelectMany(t => t.GetFields(DeclaredStatics))
        .Where(f => !f.IsLiteral && (!f.Name.StartsWith('<') || f.Name.EndsWith(">k__BackingField")))
        .ToArray();

    // A copy that later changes to the field cannot reach.
    public static object? Read(FieldInfo field) => Copy(field.GetValue(null));

    public static bool Holds(FieldInfo field, object? expected) =>
        StructuralComparisons.StructuralEqualityComparer.Equals(expected, field.GetValue(null));

    /// <summary>Changes the field, or an element of its array; false when nothing about it can change.</summary>
    public static bool Dirty(FieldInfo field)
    {
        object? value = field.GetValue(null);
        if (value is Array array)
        {
            if (array.Length == 0) return false;
            var element = array.GetType().GetElementType()!;
            int[] first = new int[array.Rank];
            array.SetValue(Other(element, array.GetValue(first)), first);
            return true;
        }
        if (field.IsInitOnly) return false;
        field.SetValue(null, Other(field.FieldType, value));
        return true;
    }

    static object? Other(Type type, object? value) => value switch
    {
        null => NewInstance(type),
        int i => i + 7,
        bool b => !b,
        float f => f + 1.5f,
        double d => d + 1.5,
        string s => s + "~",
        Enum e => OtherMember(e),
        _ when !type.IsValueType => null,
        _ => WithFirstFieldChanged(value),
    };

    // A struct with its first field changed, on a boxed copy.
    static object WithFirstFieldChanged(object value)
    {
        var field = value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)[0];
        field.SetValue(value, Other(field.FieldType, field.GetValue(value)));
        return value;
    }

    static object OtherMember(Enum value)
    {
        var others = Enum.GetValues(value.GetType()).Cast<object>().Where(v => !v.Equals(value)).ToArray();
        return others.Length > 0 ? others[0] : Enum.ToObject(value.GetType(), Convert.ToInt64(value) + 1);
    }

    static object NewInstance(Type type)
    {
        if (!typeof(Delegate).IsAssignableFrom(type)) return RuntimeHelpers.GetUninitializedObject(type);
        var invoke = type.GetMethod("Invoke")!;
        var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
        return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
    }

    static object? Copy(object? value) => value is Array array ? CopyArray(array) : value;

    static Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        if (array.Rank == 1)
            for (int i = 0; i < copy.Length; i++)
                if (copy.GetValue(i) is Array inner) copy.SetValue(CopyArray(inner), i);
        return copy;
    }
}
