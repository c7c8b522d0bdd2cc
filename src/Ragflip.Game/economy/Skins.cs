using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

// The hat registry, living for the whole run, and the worn hat kept in the key-value store.
public class Skins : Component
{
    public const string activeHatIndexKey = "ActiveHatNum";

    static Skins? _Singleton;

    // Hat templates in index order, authored with the registry object.
    public Template[] _Hats = [];

    protected override void Awake() => _Singleton = this;

    protected override void OnDestroy()
    {
        if (_Singleton == this) _Singleton = null;
    }

    // The worn hat's index, -1 when no hat is worn.
    public static int GetActiveHatIndex() => Prefs.GetInt(activeHatIndexKey, -1);

    // The template of hat index, or null when no registry holds such a hat.
    public static Template? GetHat(int index)
    {
        var hats = _Singleton?._Hats;
        return hats != null && index >= 0 && index < hats.Length ? hats[index] : null;
    }
}
