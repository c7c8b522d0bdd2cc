namespace Ragflip.Game;

/// <summary>
/// Winterland's thresholds and challenge texts; each text says exactly what its rule checks.
/// </summary>
internal static class WinterLevels
{
    // Built afresh for each caller: stage data is a component's field, open to change.
    public static StageData Data => new()
    {
        stage = 11,
        subLevels =
        [
            new(500, 950, 1500, ["Land without tucking"]),
            new(500, 950, 1500, ["Touch the frozen pond"]),
            new(250, 550, 850, ["Land on the ice"]),
            new(500, 950, 1500, ["Land a triple flip"]),
            new(500, 950, 1500, ["Crash into the fence"]),
            new(500, 950, 1500, ["Crash and lie still"]),
            new(2500, 4500, 6500, ["Spin 17 flips in all", "Don't crash, every jump a gainer", "Land in a zone six times"]),
        ],
    };
}
