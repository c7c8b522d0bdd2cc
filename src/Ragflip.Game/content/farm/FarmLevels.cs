namespace Ragflip.Game;

/// <summary>
/// The farm's thresholds and challenge texts; each text says exactly what its rule checks. The thresholds come from
/// autoplayer searches: bronze is a clean landing in a zone with the platform's easiest flips, gold the lowest score
/// of the best timing whose every input may wander by 0.03 s, silver between.
/// </summary>
internal static class FarmLevels
{
    public static StageData Data => new()
    {
        stage = 10,
        subLevels =
        [
            new(200, 290, 380, ["Land on the cow"]),
            new(500, 620, 750, ["Land without tucking"]),
            new(200, 290, 380, ["Don't touch the hay"]),
            new(200, 290, 380, ["Touch the coop roof and land"]),
            new(200, 290, 380, ["Touch the hay and land"]),
            new(200, 290, 380, ["Head the pen's rail and land"]),
            new(1400, 1900, 2350, ["Don't crash, two flips in all", "Land in the red zone four times", "Land four flips in one jump"]),
        ],
    };
}
