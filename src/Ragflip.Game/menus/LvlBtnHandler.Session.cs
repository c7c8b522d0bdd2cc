namespace Ragflip.Game;

public partial class LvlBtnHandler
{
    // The stage played, by id counted from 1 (0 is the tutorial); LvlModels.activeStage counts from 0.
    public static ref int activeStage => ref GameSession.Current.Position.stageId;
    public static ref int activeLevel => ref GameSession.Current.Position.activeLevel;

    // Scene names by stage id - 1, from the stage catalogue.
    public static readonly IReadOnlyList<string> sceneToLoad = StageModel.All.OrderBy(s => s.Id).Select(s => s.Scene).ToArray().AsReadOnly();

    public static readonly IReadOnlyList<bool> showBannerAdForStage =
    [
        true, true, true, true, false, false, true, true, true, true, false, false, true,
    ];

    public static bool ShowBannerAdForStage() => showBannerAdForStage[activeStage];
}
