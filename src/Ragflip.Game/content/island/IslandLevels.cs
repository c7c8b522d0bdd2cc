namespace Ragflip.Game;

/// <summary>The island's thresholds and challenge texts; each text says exactly what its rule checks.</summary>
internal static class IslandLevels
{
    public static StageData Data => new()
    {
        stage = 7,
        subLevels =
        [
            new(200, 290, 380, ["Land on the bridge without a flip"]),
            new(500, 620, 750, ["Land a flip as a gainer"]),
            new(200, 230, 260, ["Crash into the palm tree"]),
            new(200, 290, 380, ["Land on the boat as a gainer"]),
            new(200, 270, 340, ["Land on the boat past the zones"]),
            new(200, 250, 310, ["Land exactly one flip"]),
            new(1400, 1900, 2350, ["Spin four flips in one jump", "Don't crash and never land in a zone", "Don't crash, fewer than 3 flips in all"]),
        ],
    };
}
