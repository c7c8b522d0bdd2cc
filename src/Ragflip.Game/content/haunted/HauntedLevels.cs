using Ragflip.Game.Progress;

namespace Ragflip.Game.Content;

/// <summary>
/// The haunted house's thresholds and challenge texts; each text says exactly what its rule checks. The thresholds
/// come from autoplayer searches: bronze is a clean landing in a zone with the platform's easiest flips, gold the
/// lowest score of the best timing whose every input may wander by 0.03 s (a red flip on the pumpkin 364, on the tomb
/// or at the last platform 306, a gainer before the round pumpkin 256, a gainer's double from the porch 518), silver
/// between; from the bell tower a red treble (1.10 1.71 2.18 3.01) scores 1776, though only 66 of its 81 copies
/// moved by 0.03 s land,
/// and bronze is the tower's easiest landing, a flip left untucked onto the tomb (788 to 796). The first, second and
/// sixth levels' specials ask for exactly one flip (every landing of the rig turns at least once), pinned for every
/// timing moved by 0.03 s (HauntedProofTests): the red flip onto the pumpkin 1.10 1.70 2.10 2.40, the tower's
/// untucked jump 1.10 1.30, the tomb lying where it comes down, and the last platform's red flip 1.10 1.71 2.08 2.31;
/// so are the fourth level's crash on the round pumpkin (1.10 1.71 2.17 2.43) and the fifth's landing on the third
/// step (1.10 1.68 2.08 2.33), the porch steps standing 1 m past the platform.
/// </summary>
internal static class HauntedLevels
{
    public static StageData Data => new()
    {
        stage = 8,
        subLevels =
        [
            new(200, 280, 360, ["Land exactly one flip on the pumpkin"]),
            new(780, 1300, 1700, ["Land exactly one flip on the tomb"]),
            new(200, 250, 300, ["Land on the tomb"]),
            new(200, 230, 250, ["Crash on the pumpkin"]),
            new(300, 410, 510, ["Land on the third step"]),
            new(200, 250, 300, ["Land exactly one flip"]),
            new(1400, 2300, 3200, ["Spin five flips in one jump", "Don't crash, gainers only", "Land four in the red zone"]),
        ],
    };
}
