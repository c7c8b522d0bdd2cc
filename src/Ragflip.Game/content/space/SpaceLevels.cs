using Ragflip.Game.Progress;

namespace Ragflip.Game.Content;

/// <summary>
/// Space's thresholds and challenge texts; each text says exactly what its rule checks. The thresholds come from
/// autoplayer searches: bronze is a clean landing in a zone with the platform's easiest flips, gold the lowest score
/// of the best timing whose every input may wander by 0.03 s (a red flip onto a lander's window 390, the gainer's red
/// flip past the antenna 440; from a 36 m launch gantry a flip left untucked lands in the red zone for 796 to 820,
/// 485 in an outer zone, 606 in a yellow one), silver between. Tucked from a gantry, a triple scores 1820 in the red
/// zone and a quadruple 1960 in a yellow one, but neither holds for every timing moved by 0.03 s (at best 71 of 81).
/// Over the full stage six red landings score about 4070, five and the antenna's crash 3620. The third level's special
/// asks for exactly one flip (every landing of the rig turns at least once): the gantry's untucked flip 1.10 1.70 lands
/// it in the red zone on every timing moved by 0.03 s, and the six red single flips, each pinned the same way, keep
/// to the second full-stage special's six flips (SpaceProofTests).
/// </summary>
internal static class SpaceLevels
{
    public static StageData Data => new()
    {
        stage = 9,
        subLevels =
        [
            new(200, 290, 390, ["Land on the rocket window in a zone"]),
            new(450, 600, 790, ["Land without a tuck"]),
            new(450, 600, 790, ["Land exactly one flip in the red zone"]),
            new(200, 300, 440, ["Crash into the antenna"]),
            new(450, 600, 790, ["Land on the rocket window"]),
            new(450, 600, 790, ["Land one flip without a tuck"]),
            new(2000, 3000, 3900, ["Jump four times without a tuck", "At most 6 flips and no crash all stage", "Land in the red zone exactly five times"]),
        ],
    };
}
