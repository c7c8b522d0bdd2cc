using System.Globalization;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Services;

// The one analytics event the game sends, to the social-analytics service whatever the consent screen said.
public static class Analytics
{
    public const string LevelAchieved = "fb_mobile_level_achieved";
    public const string LevelParameter = "fb_level";

    // The level's running number: stage 1 level 1 is 1, stage 12 level 7 is 84.
    public static void ReportLevelAchieved(int stage, int level) =>
        Engine.Current.Services.Analytics.LogEvent(LevelAchieved, null, new Dictionary<string, string>
        {
            [LevelParameter] = (level + 7 * stage - 7).ToString(CultureInfo.InvariantCulture),
        });
}
