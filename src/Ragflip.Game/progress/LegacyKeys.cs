namespace Ragflip.Game.Progress;

// Older saves glued the numbers to the prefix with no separator, level before stage: "best312".
internal static class LegacyKeys
{
    public const int StageCount = 12;
    public const int LevelCount = 7;
    public const int FullStageLevel = 7;
    public const int HatCount = 12;

    public static readonly string[] AwardPrefixes = ["bronze", "silver", "gold", "special"];

    public static string Key(string prefix, int level, int stage) => prefix + level + stage;

    // Challenge 1 or 2 of a full stage: "special" + 7 + stage + challenge.
    public static string FullStageChallenge(int stage, int challenge) =>
        "special" + FullStageLevel + stage + challenge;
}
