namespace Ragflip.Game;

/// <summary>
/// The haunted house's thresholds and challenge texts; each text says exactly what its rule checks. The thresholds
/// come from autoplayer searches: bronze is a clean landing in a zone with the platform's easiest flips, gold the
/// lowest score of the best timing whose every input may wander by 0.03 s (a red flip on the pumpkin 364, on the tomb
/// or at the last platform 306, a gainer before the round pumpkin 256, a gainer's double from the porch 518), silver
/// between; from the bell tower a red treble scores 1776, though only about five in six of its wandered copies land.
/// No timing the search tries lands without a flip, so the first, second and sixth levels' specials are out of reach.
/// </summary>
internal static class HauntedLevels
{
    public static StageData Data => new()
    {
        stage = 8,
        subLevels =
        [
            new(200, 280, 360, ["Land on the pumpkin without a flip"]),
            new(800, 1300, 1700, ["Land on the tomb without a flip"]),
            new(200, 250, 300, ["Land on the tomb"]),
            new(200, 230, 250, ["Crash on the pumpkin"]),
            new(300, 410, 510, ["Land on the third step"]),
            new(200, 250, 300, ["Land without a flip"]),
            new(1400, 2300, 3200, ["Spin five flips in one jump", "Don't crash, gainers only", "Land four in the red zone"]),
        ],
    };
}
