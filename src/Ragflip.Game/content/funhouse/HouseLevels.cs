using Ragflip.Game.Progress;

namespace Ragflip.Game.Content;

/// <summary>
/// The fun house's thresholds and challenge texts; each text says exactly what its rule checks. The thresholds come
/// from autoplayer searches, gold from the best score a timing reaches when each of its inputs may be 0.03 s early
/// or late: from the 2 m and 3 m towers a landed flip scores about 250 in an outer zone, 310 in a yellow one and
/// 410 to 440 in the red one; from 5 m a double flip scores 520 to 880; from 12.5 m a triple flip 960 to 1600;
/// from 24 m a quadruple flip 1500 to 1900. Two pins hold for fewer than every copy of their timing moved by 0.03 s,
/// both bound by how long a tuck may last rather than by the towers (heights from 18 to 31 m change nothing): the
/// third level's five tucks land for about 77 % of a sample of copies, the sixth level's quadruple
/// (1.10 1.66 2.07 4.16) for 78 of 81 (FunHouseProofTests).
/// </summary>
internal static class HouseLevels
{
    // Built afresh for each caller: stage data is a component's field, open to change.
    public static StageData Data => new()
    {
        stage = 4,
        subLevels =
        [
            new(200, 300, 420, ["Land past the last line"]),
            new(200, 300, 400, ["Land before the first line"]),
            new(270, 520, 870, ["Tuck exactly five times in one jump"]),
            new(500, 950, 1600, ["Land a triple flip"]),
            new(220, 300, 400, ["Land on the red house's roof"]),
            new(900, 1200, 1500, ["Land a quadruple flip"]),
            new(2500, 4000, 5400, ["Land in a zone three times", "Land in the red zone three times", "Don't crash or touch the lava"]),
        ],
    };
}
