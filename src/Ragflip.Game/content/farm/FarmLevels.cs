using Ragflip.Game.Progress;

namespace Ragflip.Game.Content;

/// <summary>
/// The farm's thresholds and challenge texts; each text says exactly what its rule checks. The thresholds come from
/// autoplayer searches: bronze is a clean landing in a zone with the platform's easiest flips, gold the lowest score
/// of the best timing whose every input may wander by 0.03 s, silver between: a flip onto the cow's back 270, the
/// silo's untucked flip 800, a flip past the hay 250, a gainer's double past the coop 600, over the hay stack 400,
/// a flip through the pen's gate 250. Six such landings over the full stage score about 3600. The first full-stage
/// special's six flips come from one flip at every spawn point (the silo's left untucked), each pinned for every
/// timing moved by 0.03 s (FarmProofTests). Two pins hold for fewer than every copy moved by 0.03 s: heading the
/// pen's gate (1.11 1.35 1.79 2.29) for 76 of 81, the best of every timing 0.01 s apart around it, and no better
/// with the pen moved 5 to 10 cm along the lane or 3 cm up or down; four flips from the silo (1.12 1.45 1.94 3.70)
/// for 72 of 81, its tuck's length bound to about 0.1 s.
/// </summary>
internal static class FarmLevels
{
    public static StageData Data => new()
    {
        stage = 10,
        subLevels =
        [
            new(200, 240, 270, ["Land on the cow"]),
            new(500, 650, 800, ["Land without tucking"]),
            new(200, 230, 250, ["Land without touching the hay"]),
            new(250, 420, 600, ["Touch the coop roof and land"]),
            new(200, 300, 400, ["Touch the hay and land"]),
            new(200, 230, 250, ["Head the pen's gate and land"]),
            new(1800, 2400, 3000, ["Don't crash, exactly 6 flips in all", "Land in the red zone four times", "Land four flips in one jump"]),
        ],
    };
}
