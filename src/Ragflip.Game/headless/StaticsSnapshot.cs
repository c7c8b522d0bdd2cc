using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ragflip.Game;

/// <summary>
/// The static fields of some types as they stood at one moment, and the way back to them. Value types, strings,
/// immutable objects, null and arrays of these are put back; any other object held in a static is refused at
/// capture, naming the field, because a reset could not undo changes made inside it.
/// </summary>
public sealed class StaticsSnapshot
{
    const BindingFlags DeclaredStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Action[] _restores;

    StaticsSnapshot(Action[] restores) => _restores = restores;

    /// <summary>
    /// Runs each type's class constructor and records its static fields. Constants and what the compiler generates
    /// for lambdas and collections are left out; property and event backing fields are in. With
    /// <paramref name="keepReferences"/> a mutable object is taken as it is, its reference put back and its
    /// insides left alone: a running game's statics, put back after something else used the statics a while.
    /// </summary>
    public static StaticsSnapshot Capture(IEnumerable<Type> types, bool keepReferences = false)
    {
        var restores = new List<Action>();
        foreach (var type in types.Where(t => !IsCompilerGenerated(t)))
        {
            var fields = type.GetFields(DeclaredStatics).Where(IsWrittenByHand).ToArray();
            if (fields.Length == 0) continue;
            if (type.ContainsGenericParameters)
                throw new InvalidOperationException($"{type} is generic and has statics: each closed type has its own, which a reset cannot list.");
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            foreach (var field in fields)
                if (RestoreOf(field, keepReferences) is { } restore) restores.Add(restore);
        }
        return new StaticsSnapshot(restores.ToArray());
    }

    public void Restore()
    {
        foreach (var restore in _restores) restore();
    }

    // A readonly field keeps its object, so only an array's elements can have changed; any other field is set back.
    static Action? RestoreOf(FieldInfo field, bool keepReferences)
    {
        object? value = field.GetValue(null);
        if (value is Array array)
        {
            var contents = ArrayContents.Capture(array, NameOf(field), keepReferences);
            return field.IsInitOnly ? contents.RestoreInPlace : () => field.SetValue(null, contents.FreshCopy());
        }
        if (!keepReferences && !ImmutableValues.Holds(value)) throw Refused(NameOf(field), value!);
        return field.IsInitOnly ? null : () => field.SetValue(null, value);
    }

    internal static InvalidOperationException Refused(string owner, object value) =>
        new($"{owner} holds a mutable {value.GetType()}, which a reset cannot put back: start it as null and create it on first use, or make it immutable.");

    static bool IsWrittenByHand(FieldInfo field) =>
        !field.IsLiteral && (!field.IsDefined(typeof(CompilerGeneratedAttribute)) || IsBackingField(field));

    static bool IsBackingField(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal) || field.DeclaringType!.GetEvent(field.Name, DeclaredStatics) != null;

    static bool IsCompilerGenerated(Type type)
    {
        for (var t = type; t != null; t = t.DeclaringType)
            if (t.IsDefined(typeof(CompilerGeneratedAttribute), false) || t.Name.StartsWith('<')) return true;
        return false;
    }

    // A property's backing field is named after the property.
    static string NameOf(FieldInfo field)
    {
        string name = field.Name;
        if (name.StartsWith('<')) name = name[1..name.IndexOf('>')];
        return $"{field.DeclaringType}.{name}";
    }
}
