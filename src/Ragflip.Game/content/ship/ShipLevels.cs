namespace Ragflip.Game;

/// <summary>The ship's thresholds and challenge texts; each text says exactly what its rule checks.</summary>
internal static class ShipLevels
{
    public static StageData Data => new()
    {
        stage = 6,
        subLevels =
        [
            new(200, 290, 380, ["Land without a flip"]),
            new(200, 290, 380, ["Land on the container"]),
            new(200, 290, 380, ["Land a double flip as a gainer"]),
            new(200, 290, 380, ["Land a triple flip"]),
            new(200, 290, 380, ["Crash into the ship's wheel"]),
            new(200, 290, 380, ["Land in a zone without a flip"]),
            new(1400, 2100, 2800, ["Don't crash, exactly 6 flips in all", "Don't crash, gainers only", "Land all six in yellow or red"]),
        ],
    };
}
