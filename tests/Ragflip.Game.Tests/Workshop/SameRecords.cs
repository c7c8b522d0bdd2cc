using System.Collections;
using System.Reflection;

namespace Ragflip.Game.Tests.Workshop;

// Compares two object graphs member by member (public properties and fields, lists element by element, numbers
// exactly) and names the first place they differ; delegates are code, not data, and are not compared.
static class SameRecords
{
    public static string? FirstDifference(object? a, object? b, string path = "stage")
    {
        if (a == null || b == null) return a == b ? null : $"{path}: {a ?? "null"} against {b ?? "null"}";
        var type = a.GetType();
        if (a is Delegate) return null;
        // Lists compare by their items, whatever kind of list holds them.
        if (a is IEnumerable first && b is IEnumerable second && a is not string)
        {
            var x = first.Cast<object?>().ToList();
            var y = second.Cast<object?>().ToList();
            if (x.Count != y.Count) return $"{path}: {x.Count} items against {y.Count}";
            for (int i = 0; i < x.Count; i++)
                if (FirstDifference(x[i], y[i], $"{path}[{i}]") is { } difference) return difference;
            return null;
        }
        if (type != b.GetType()) return $"{path}: a {type.Name} against a {b.GetType().Name}";
        if (type.IsPrimitive || type.IsEnum || a is string) return a.Equals(b) ? null : $"{path}: {a} against {b}";
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        foreach (var property in type.GetProperties(Public).Where(p => p.GetIndexParameters().Length == 0))
            if (FirstDifference(property.GetValue(a), property.GetValue(b), path + "." + property.Name) is { } difference) return difference;
        foreach (var field in type.GetFields(Public))
            if (FirstDifference(field.GetValue(a), field.GetValue(b), path + "." + field.Name) is { } difference) return difference;
        return null;
    }
}
