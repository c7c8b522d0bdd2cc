/*
 * Keeps the session position, the stage and level being played, in static fields that the level
 * navigator, the panel and StageModel's argument-free overloads read.
 */
namespace Ragflip.Game;

public partial class LvlBtnHandler
{
    public static int activeStage;
    public static int activeLevel;

    public static readonly IReadOnlyList<string> sceneToLoad =
    [
        "GymNew", "MountNew", "City", "House", "Gallery", "Ship",
        "Thailand", "Haunted", "Space", "Farm", "Winter", "Kitchen",
    ];

    public static readonly IReadOnlyList<bool> showBannerAdForStage =
    [
        true, true, true, true, false, false, true, true, true, true, false, false, true,
    ];

    /// <summary>
    /// The stage id is the index, with the tutorial at 0, so an id above 12 throws.
    /// </summary>
    public static bool ShowBannerAdForStage() => showBannerAdForStage[activeStage];
}
