using System.Globalization;
using Ragflip.Platform;

namespace Ragflip.Game;

// The one analytics event the game sends, written to the log until the social-analytics service is connected.
public static class Analytics
{
    public const string LevelAchieved = "fb_mobile_level_achieved";

    // The level's running number: stage 1 level 1 is 1, stage 12 level 7 is 84.
    public static void ReportLevelAchieved(int stage, int level) =>
        Debug.Log("Analytics: " + LevelAchieved + " fb_level=" + (level + 7 * stage - 7).ToString(CultureInfo.InvariantCulture));
}
