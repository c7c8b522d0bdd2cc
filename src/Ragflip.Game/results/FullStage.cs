using Ragflip.Platform;
using Ragflip.Platform.Core;
using C = Ragflip.Game.Challenges;

namespace Ragflip.Game;

// The result screen of the full stage (level 7): it prepares the full stage's challenge state and applies
// the completion rules.
public class FullStage : Component
{
    // The level id of every stage's full stage.
    public const int Level = 7;

    public static int crashCount;

    protected override void Start()
    {
        if (LvlBtnHandler.activeLevel == Level) SetupFullStage();
    }

    // The state a full stage starts from, besides what the character prepares at the first spawn point.
    // The two touch different flags and counters, so their order within the scene start does not matter.
    public static void SetupFullStage()
    {
        C.doubleCount = C.yellowZoneCount = C.flipCount = C.targetCount = C.noTuckCount = C.crashCount = 0;
        C.houseSpecial[7] = true;
        C.shipSpecial[6] = true;
        C.shipSpecial[5] = true;
        C.islandSpecial[5] = false;
        C.islandSpecial[6] = true;
        C.islandSpecial[7] = true;
        C.hauntedSpecial[6] = true;
        C.winterSpecial[6] = true;
    }

    // The last spawn point has been played.
    public void CompletedStage()
    {
        Debug.Log("FullStage: stage completed");
        FullStageCompletion.Apply(LvlBtnHandler.activeStage);
        Debug.Log("flipCount: " + C.flipCount);
        Debug.Log("crashCount: " + C.crashCount);
    }
}
