namespace Ragflip.Game;

/// <summary>
/// The island's thresholds and challenge texts; each text says exactly what its rule checks. The thresholds come from
/// autoplayer searches: bronze is a clean landing in a zone with the platform's easiest flips, gold the lowest score
/// of the best timing whose every input may wander by 0.03 s (a red-zone flip on the bridge or the beached boat 390,
/// a red double from the lookout tower 760 to 1020, a gainer under the palm 260 to 340, a gainer on the moored boat in the red zone 456),
/// silver between. Six clean gainers over the full stage score about 2380. The first level's special asks for exactly
/// one flip (every landing of the rig turns at least once): the red flip onto the bridge 1.10 1.55 2.05 2.35 lands it
/// on every timing moved by 0.03 s. From the lookout tower every upright landing turns at least twice, so the fewest
/// flips a clean full stage can make is seven: five single gainers and the tower's double, each pinned (IslandProofTests).
/// </summary>
internal static class IslandLevels
{
    public static StageData Data => new()
    {
        stage = 7,
        subLevels =
        [
            new(200, 290, 380, ["Land exactly one flip on the bridge"]),
            new(500, 620, 750, ["Land a flip as a gainer"]),
            new(200, 230, 260, ["Crash into the palm tree"]),
            new(200, 290, 380, ["Land on the boat as a gainer"]),
            new(200, 330, 450, ["Land on the moored boat in a zone"]),
            new(200, 250, 310, ["Land exactly one flip"]),
            new(1400, 1900, 2350, ["Spin four flips in one jump", "Don't crash and never land in a zone", "Don't crash, fewer than 8 flips in all"]),
        ],
    };
}
