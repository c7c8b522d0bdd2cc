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
            new(200, 300, 400, ["Land without tucking"]),
            new(300, 600, 900, ["Touch the frozen pond"]),
            new(200, 300, 400, ["Land on the ice"]),
            new(500, 950, 1600, ["Land a triple flip"]),
            new(500, 1000, 1500, ["Crash into the fence"]),
            new(300, 600, 900, ["Crash and lie still"]),
            new(2500, 4000, 5400, ["Spin 17 flips in all", "Don't crash, all in the second stance", "Land in a zone six times"]),
        ],
    };
}
