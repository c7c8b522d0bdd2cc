namespace Ragflip.Platform.Core;

/// <summary>
/// A scene of the build list: its name and the code that builds its objects. A scene without a builder holds
/// its place (and so its build index) in the list but cannot be loaded.
/// </summary>
public sealed record SceneDefinition(string Name, Action<Engine>? Build)
{
    public bool IsBuilt => Build != null;
}

/// <summary>
/// The build list and scene loading. A load is a request applied at the top of the next frame, before its
/// update; a second request in the same frame replaces the first (the last request wins).
/// </summary>
public sealed class SceneManager
{
    readonly List<SceneDefinition> _buildList = new();
    readonly Engine _engine;
    int? _requested;

    internal SceneManager(Engine engine) => _engine = engine;

    public string ActiveSceneName { get; private set; } = "";

    /// <summary>While a load tears the old scene down, the build index of the scene coming; null at any other time.</summary>
    public int? LoadingBuildIndex { get; private set; }

    /// <summary>The scene that was active before the last load ("" before the second), for a screen's way back.</summary>
    public string PreviousSceneName { get; private set; } = "";
    public int ActiveBuildIndex { get; private set; } = -1;
    public int SceneCount => _buildList.Count;

    public void Register(SceneDefinition scene) => _buildList.Add(scene);

    public int BuildIndexOf(string name) => _buildList.FindIndex(s => s.Name == name);

    public string NameAt(int buildIndex) => buildIndex >= 0 && buildIndex < _buildList.Count ? _buildList[buildIndex].Name : "";

    /// <summary>The scene is in the build list and has a builder.</summary>
    public bool IsBuilt(string name) => _buildList.Find(s => s.Name == name)?.IsBuilt == true;

    /// <summary>Asks for the scene to be loaded at the top of the next frame.</summary>
    public void Load(string name)
    {
        int index = BuildIndexOf(name);
        if (index < 0) _engine.Log.Error($"SceneManager: no scene named {name}");
        else Load(index);
    }

    public void Load(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= _buildList.Count)
        {
            _engine.Log.Error($"SceneManager: no scene at build index {buildIndex}");
            return;
        }
        if (!_buildList[buildIndex].IsBuilt)
        {
            _engine.Log.Error($"SceneManager: scene {_buildList[buildIndex].Name} is not built; staying in {ActiveSceneName}");
            return;
        }
        _requested = buildIndex;
    }

    /// <summary>Loads a scene right now; for hosts booting the first scene, never from game code.</summary>
    public void LoadNow(string name)
    {
        Load(name);
        ApplyPending();
    }

    internal void ApplyPending()
    {
        if (_requested is not int index) return;
        _requested = null;
        LoadingBuildIndex = index;
        _engine.DestroySceneObjects();
        _engine.TearDownDestroyed();
        LoadingBuildIndex = null;
        PreviousSceneName = ActiveSceneName;
        ActiveBuildIndex = index;
        ActiveSceneName = _buildList[index].Name;
        using (_engine.BeginBatch())
        {
            try { _buildList[index].Build!(_engine); }
            catch (Exception e) { _engine.Log.Error($"SceneManager: building {ActiveSceneName} failed: {e}"); }
        }
    }
}
