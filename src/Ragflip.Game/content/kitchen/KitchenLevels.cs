using Ragflip.Game.Progress;

namespace Ragflip.Game.Content;

/// <summary>
/// The kitchen's thresholds and challenge texts; each text says exactly what its rule checks. The thresholds come
/// from autoplayer searches: bronze is a clean landing in a zone with the platform's easiest flips, gold the lowest
/// score of the best timing whose every input may wander by 0.03 s, silver between. The pepper's lane has no clean
/// single flip that holds (at best 22 of 81 timings moved by 0.03 s), so the fewest flips a clean full stage makes is
/// seven: four red single flips, the pepper's double and a gainer's single short of the plates, each pinned for every
/// timing moved by 0.03 s (KitchenProofTests).
/// </summary>
internal static class KitchenLevels
{
    public static StageData Data => new()
    {
        stage = 12,
        subLevels =
        [
            new(200, 320, 510, ["Land on the fridge"]),
            new(200, 320, 510, ["Touch the sink"]),
            new(200, 330, 520, ["Land without touching the knife"]),
            new(200, 330, 520, ["Land on the knife"]),
            new(200, 400, 600, ["Head the pepper and land"]),
            new(200, 330, 520, ["Crash into the plates"]),
            new(1400, 2600, 3400, ["Land in a red zone four times", "Land exactly two flips six times", "Don't crash, at most 7 flips in all"]),
        ],
    };
}
