using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Economy;

// The hat registry, living for the whole run, and the worn hat kept in the key-value store.
public class Skins : Component
{
    public const string activeHatIndexKey = "ActiveHatNum";

    static ref Skins? _Singleton => ref GameSession.Current.Singletons.skins;

    // Hat templates in index order, authored with the registry object.
    public Template[] _Hats = [];

    protected override void Awake() => _Singleton = this;

    protected override void OnDestroy()
    {
        if (_Singleton == this) _Singleton = null;
    }

    public static int GetHatCount() => _Singleton?._Hats.Length ?? 0;

    // The template of hat index, or null when no registry holds such a hat.
    public static Template? GetHat(int index)
    {
        var hats = _Singleton?._Hats;
        return hats != null && index >= 0 && index < hats.Length ? hats[index] : null;
    }

    // The worn hat's index, -1 when no hat is worn. A saved index that names no hat of the registry (a save
    // edited by hand, or one from a build with more hats) means no hat, and is put back so it is reported once.
    public static int GetActiveHatIndex()
    {
        int index = Prefs.GetInt(activeHatIndexKey, -1);
        if (index == -1 || _Singleton == null || GetHat(index) != null) return index;
        Debug.Log("Skins: saved hat " + index + " is not one of the " + GetHatCount() + " hats, wearing none");
        SaveActiveHatIndex(-1);
        return -1;
    }

    // The worn hat's template; only meaningful while a hat is worn.
    public static Template? GetActiveHat() => GetHat(GetActiveHatIndex());

    public static void SaveActiveHatIndex(int index) => Prefs.SetInt(activeHatIndexKey, index);
}
