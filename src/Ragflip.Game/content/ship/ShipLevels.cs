using Ragflip.Game.Progress;

namespace Ragflip.Game.Content;

/// <summary>
/// The ship's thresholds and challenge texts; each text says exactly what its rule checks. The thresholds come from
/// autoplayer searches: bronze is a clean landing in a zone with the platform's easiest flips, gold the lowest score
/// of the best timing whose every input may wander by 0.03 s (a red-zone flip from 2 m scores 300 to 410, one on the
/// container 390, a red double from 4.5 m 860, a red triple from the crow's nest 1570, a gainer's red flip at the
/// helm 440), silver between. Over the full stage six single flips in yellow or red score about 2560, six gainers 2900.
/// The first and sixth levels' specials ask for exactly one flip (every landing of the rig turns at least once): the
/// red flip 1.10 1.55 1.95 2.15 lands it on every timing moved by 0.03 s (ShipProofTests).
/// </summary>
internal static class ShipLevels
{
    public static StageData Data => new()
    {
        stage = 6,
        subLevels =
        [
            new(200, 250, 300, ["Land exactly one flip"]),
            new(200, 290, 390, ["Land on the container"]),
            new(300, 520, 850, ["Land a double flip as a gainer"]),
            new(500, 940, 1560, ["Land a triple flip"]),
            new(200, 300, 440, ["Crash into the ship's wheel"]),
            new(200, 250, 300, ["Land exactly one flip in a zone"]),
            new(1400, 2000, 2500, ["Don't crash, exactly 6 flips in all", "Don't crash, gainers only", "Land all six in yellow or red"]),
        ],
    };
}
