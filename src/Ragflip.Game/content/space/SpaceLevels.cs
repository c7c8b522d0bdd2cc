namespace Ragflip.Game;

/// <summary>
/// Space's thresholds and challenge texts; each text says exactly what its rule checks. The thresholds come from
/// autoplayer searches: bronze is a clean landing in a zone with the platform's easiest flips, gold the lowest score
/// of the best timing whose every input may wander by 0.03 s (a red flip onto a lander's window 390, a red flip from
/// 2 m 300 to 410, the gainer's red flip past the antenna 440, a red triple from the tall gantry 1560), silver between.
/// Over the full stage six red landings score about 3640, five and the antenna's crash 3200. No jump without a tuck
/// lands on this rig, so the second, third and sixth levels' specials and the first two full-stage ones are out of reach.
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
            new(1800, 2600, 3300, ["Jump four times without a tuck", "No flip and no crash all stage", "Land in the red zone exactly five times"]),
        ],
    };
}
