using Ragflip.Platform.Core;

namespace Ragflip.Game;

// The stage carousel of the level select screen: the carousel position and the tablet flag other screens read.
public class LvlModels : Component
{
    public const int lvlNum = 12;

    // Tablet-shaped screen; raised by the screens that measure it and never cleared.
    public static bool onIpad;

    // Raised by the full-stage result screen when it unlocks a new stage; the carousel clears it when it starts.
    public static bool justUnlockedNewStage;

    // Carousel position: -1 for the tutorial, 0 to 11 for stages 1 to 12.
    public static int activeStage;

    // Turning moves the carousel position; the panels and models that follow it come with the level select screen.
    public void GoRight()
    {
        if (activeStage >= lvlNum - 1) return;
        activeStage++;
    }

    public void GoLeft()
    {
        if (activeStage < 0) return;
        activeStage--;
    }
}
