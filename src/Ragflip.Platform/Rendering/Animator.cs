using Ragflip.Platform.Core;

namespace Ragflip.Platform.Rendering;

/// <summary>An animation controller's parameters: named booleans that a model's pose follows.</summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, bool> _booleans = new();

    public void SetBool(string name, bool value) => _booleans[name] = value;

    /// <summary>The boolean's value; false when it was never set.</summary>
    public bool GetBool(string name) => _booleans.GetValueOrDefault(name);
}
