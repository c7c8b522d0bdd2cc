using Ragflip.Game.Progress;

namespace Ragflip.Game.Content;

/// <summary>
/// The island's thresholds and challenge texts; each text says exactly what its rule checks. The thresholds come from
/// autoplayer searches: bronze is a clean landing in a zone with the platform's easiest flips, gold the lowest score
/// of the best timing whose every input may wander by 0.03 s (a red-zone flip on the bridge 390, a gainer's double
/// from the lookout tower 780 to 1040, a gainer under the palm 260 to 340, a gainer on the beached boat 306 to 416, a
/// gainer on the moored boat in the red zone 456), silver between. Each level's gold jump over the full stage scores
/// about 3060. Every timing named here is pinned for every copy moved by 0.03 s (IslandProofTests):
/// - the first level's special asks for exactly one flip (every landing of the rig turns at least once): the red flip
///   onto the bridge 1.10 1.55 2.05 2.35, also its gold;
/// - from the lookout tower every upright landing turns at least twice, so the fewest flips a clean full stage can
///   make is seven: the gold jumps make them;
/// - the palm's lane is the one where every landing comes down in a zone (every backflip from its platform meets the
///   palm, every gainer lands 1.1 to 2.3 m out, and a gainer's copies wander 0.7 m), so a clean full stage lands in a
///   zone once at the least: the gainer's short flips before the bridge's and the last platform's first lines
///   (1.10 1.90 2.40 2.70, 1.10 1.70 2.30 2.50) and the backflips past the tower's and both boats' last lines
///   (1.06 1.70 2.10 2.50, 1.10 1.55 2.05 2.35, 1.10 1.52 2.03 2.12) land outside.
/// </summary>
internal static class IslandLevels
{
    public static StageData Data => new()
    {
        stage = 7,
        subLevels =
        [
            new(200, 290, 380, ["Land exactly one flip on the bridge"]),
            new(500, 640, 780, ["Land a flip as a gainer"]),
            new(200, 230, 260, ["Crash into the palm tree"]),
            new(200, 250, 300, ["Land on the boat as a gainer"]),
            new(200, 330, 450, ["Land on the moored boat in a zone"]),
            new(200, 250, 310, ["Land exactly one flip"]),
            new(1400, 1900, 2350, ["Spin four flips in one jump", "Don't crash, land in a zone at most once", "Don't crash, fewer than 8 flips in all"]),
        ],
    };
}
