using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Ragflip.Platform.Core;

/// <summary>The per-step and per-frame hooks a component type overrides; the frame's passes skip the others.</summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>Which frame hooks each component type overrides, worked out once per type.</summary>
internal static class FrameHookTable
{
    static readonly ConcurrentDictionary<Type, FrameHooks> ByType = new();

    public static FrameHooks Of([DynamicallyAccessedMembers(Component.KeptMethods)] Type type)
    {
        if (ByType.TryGetValue(type, out var hooks)) return hooks;
        return ByType[type] = (Overrides(type, "FixedUpdate") ? FrameHooks.FixedUpdate : FrameHooks.None)
            | (Overrides(type, "Update") ? FrameHooks.Update : FrameHooks.None)
            | (Overrides(type, "LateUpdate") ? FrameHooks.LateUpdate : FrameHooks.None);
    }

    static bool Overrides([DynamicallyAccessedMembers(Component.KeptMethods)] Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
