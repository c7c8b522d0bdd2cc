namespace Ragflip.Game;

/// <summary>The mountain's thresholds and challenge texts; each text says exactly what its rule checks.</summary>
internal static class MountainLevels
{
    // Built afresh for each caller: stage data is a component's field, open to change.
    public static StageData Data => new()
    {
        stage = 2,
        subLevels =
        [
            new(200, 290, 380, ["Land on your feet short of the first line"]),
            new(450, 640, 820, ["Land a double flip"]),
            new(450, 640, 820, ["Tuck exactly three times, then land"]),
            new(200, 290, 380, ["Land on your feet before the last line"]),
            new(250, 400, 550, ["Wait for the timer to run out, then tuck and land"]),
            new(200, 290, 380, ["Land on the flat rock"]),
            new(1400, 2100, 2800, ["Land a triple flip", "Land in a yellow or red zone four times", "Land 12 flips in all"]),
        ],
    };
}
