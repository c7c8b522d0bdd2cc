using Ragflip.Platform.Core;

namespace Ragflip.Game.Results;

// The level scene's registry of its two result screens, which sit on the same object, and of its loading spinner.
public class LevelUIManager : Component
{
    public static LevelUIManager? Singleton { get => GameSession.Current.Singletons.levelUi; private set => GameSession.Current.Singletons.levelUi = value; }

    // Looked up on use, so the screens may be added to the object after the manager.
    public static SubLevel? subLevel => Singleton?.GetComponent<SubLevel>();
    public static FullStage? fullStage => Singleton?.GetComponent<FullStage>();

    LoadingSpinner? _Spinner;

    protected override void Awake()
    {
        Singleton = this;
        _Spinner = GetComponentInChildren<LoadingSpinner>(includeInactive: true);
    }

    // A scene without a level interface must not reach the screens of the one before it.
    protected override void OnDestroy()
    {
        if (Singleton == this) Singleton = null;
    }

    public static void ActivateSpinner()
    {
        if (Singleton?._Spinner is { } spinner) spinner.GameObject.SetActive(true);
        else LoadingSpinner.SetActive(true);
    }
}
