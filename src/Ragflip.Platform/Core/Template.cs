namespace Ragflip.Platform.Core;

/// <summary>
/// An object template: a factory that builds a fresh object hierarchy each time it is instantiated.
/// Live objects are never cloned.
/// </summary>
public sealed class Template(string name, Func<Engine, GameObject> build)
{
    public string Name { get; } = name;
    internal GameObject Build(Engine engine) => build(engine);
}

/// <summary>Templates by resource path, such as "Prefabs/CheckUI".</summary>
public sealed class ResourceRegistry
{
    readonly Dictionary<string, Template> _templates = new(StringComparer.Ordinal);
    readonly Engine _engine;

    internal ResourceRegistry(Engine engine) => _engine = engine;

    public void Register(string path, Template template) => _templates[path] = template;

    /// <summary>Whether a template is registered at the path; asking logs nothing.</summary>
    public bool Contains(string path) => _templates.ContainsKey(path);

    /// <summary>The template at the path, or null (logged) when there is none.</summary>
    public Template? Load(string path)
    {
        if (_templates.TryGetValue(path, out var t)) return t;
        _engine.Log.Error($"Resources: no template at {path}");
        return null;
    }
}
