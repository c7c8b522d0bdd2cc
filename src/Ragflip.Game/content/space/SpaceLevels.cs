namespace Ragflip.Game;

/// <summary>
/// Space's thresholds and challenge texts; each text says exactly what its rule checks. The thresholds come from
/// autoplayer searches: bronze is a clean landing in a zone with the platform's easiest flips, gold the lowest score
/// of the best timing whose every input may wander by 0.03 s, silver between.
/// </summary>
internal static class SpaceLevels
{
    public static StageData Data => new()
    {
        stage = 9,
        subLevels =
        [
            new(200, 290, 390, ["Land on the rocket window in a zone"]),
            new(200, 250, 300, ["Land without a tuck"]),
            new(200, 250, 300, ["Land in the red zone without a flip"]),
            new(200, 300, 440, ["Crash into the antenna"]),
            new(200, 290, 390, ["Land on the rocket window"]),
            new(500, 940, 1560, ["Land one flip without a tuck"]),
            new(1400, 2000, 2500, ["Jump four times without a tuck", "No flip and no crash all stage", "Land in the red zone five times"]),
        ],
    };
}
