using Ragflip.Game.Economy;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Content;

/// <summary>
/// The one hat registry of a run: the scenes that put hats on ask for it, the first asks creates it with every
/// hat template and keeps it across scene loads, later ones find it.
/// </summary>
internal static class HatRegistry
{
    public const string ObjectName = "Skins";

    public static void Ensure(Engine engine)
    {
        if (engine.Find(ObjectName)?.GetComponent<Skins>() != null) return;
        var registry = engine.CreateObject(ObjectName);
        registry.AddComponent<Skins>()._Hats = [.. HatTemplates.All];
        engine.DontDestroyOnLoad(registry);
    }
}
