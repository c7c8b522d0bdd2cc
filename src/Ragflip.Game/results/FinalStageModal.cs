using Ragflip.Game.Menus;
using Ragflip.Game.Progress;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Results;

// The information dialog of a full stage whose next stage is still locked: what it takes to move on.
public class FinalStageModal : Component
{
    protected override void Start()
    {
        if (GetComponentInChildren<UiText>() is not { } text) return;
        int stage = LvlBtnHandler.activeStage;
        if (!StageModel.HasStage(stage)) return;
        var name = StageModel.GetStageName(stage);
        text.Text = StageModel.IsLastStage(stage)
            ? "Go through each " + name + " level\nto complete the stage"
            : "Go through each " + name + " level\nto move on to the " + StageModel.GetStageName(StageModel.NextStageId(stage)) + "!";
    }

    public void GotIt() => Destroy(GameObject);
}
