using System.Collections.Frozen;
using System.Collections.ObjectModel;
using System.Reflection;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>Values nothing can change once they are made, so a static holding one needs no restoring beyond the reference.</summary>
static class ImmutableValues
{
    public static bool Holds(object? value) => value switch
    {
        null or string or ValueType or Delegate or Template or MemberInfo => true,
        _ => IsImmutable(value.GetType()),
    };

    static bool IsImmutable(Type type) =>
        IsRecord(type)
        || type.Namespace == "System.Collections.Immutable"
        || IsReadOnlyWrapper(type)
        || DerivesFrom(type, typeof(FrozenSet<>))
        || DerivesFrom(type, typeof(FrozenDictionary<,>))
        || DerivesFrom(type, typeof(ReadOnlyCollection<>));

    static bool IsRecord(Type type) => type.GetMethod("<Clone>$") != null;

    // What a collection expression makes for a read-only list.
    static bool IsReadOnlyWrapper(Type type) => type.Name.StartsWith("<>z__ReadOnly", StringComparison.Ordinal);

    static bool DerivesFrom(Type type, Type generic)
    {
        for (var t = type; t != null; t = t.BaseType)
            if (t.IsGenericType && t.GetGenericTypeDefinition() == generic) return true;
        return false;
    }
}
