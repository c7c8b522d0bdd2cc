namespace Ragflip.Game;

/// <summary>The ship's thresholds and challenge texts; each text says exactly what its rule checks.</summary>
internal static class ShipLevels
{
    public static StageData Data => new()
    {
        stage = 6,
        subLevels =
        [
            new(200, 250, 300, ["Land without a flip"]),
            new(200, 290, 390, ["Land on the container"]),
            new(300, 520, 850, ["Land a double flip as a gainer"]),
            new(500, 940, 1560, ["Land a triple flip"]),
            new(200, 300, 440, ["Crash into the ship's wheel"]),
            new(200, 250, 300, ["Land in a zone without a flip"]),
            new(1400, 2000, 2500, ["Don't crash, exactly 6 flips in all", "Don't crash, gainers only", "Land all six in yellow or red"]),
        ],
    };
}
