namespace Ragflip.Game;

/// <summary>
/// The haunted house's thresholds and challenge texts; each text says exactly what its rule checks. The thresholds
/// come from autoplayer searches: bronze is a clean landing in a zone with the platform's easiest flips, gold the
/// lowest score of the best timing whose every input may wander by 0.03 s, silver between.
/// </summary>
internal static class HauntedLevels
{
    public static StageData Data => new()
    {
        stage = 8,
        subLevels =
        [
            new(200, 290, 380, ["Land on the pumpkin without a flip"]),
            new(800, 1200, 1600, ["Land on the tomb without a flip"]),
            new(200, 290, 380, ["Land on the tomb"]),
            new(200, 230, 260, ["Crash on the pumpkin"]),
            new(200, 290, 380, ["Land on the third step"]),
            new(200, 250, 300, ["Land without a flip"]),
            new(1400, 1900, 2350, ["Spin five flips in one jump", "Don't crash, gainers only", "Land four in the red zone"]),
        ],
    };
}
