namespace Ragflip.Game;

/// <summary>
/// The mountain's thresholds and challenge texts; each text says exactly what its rule checks. The thresholds come
/// from autoplayer searches: from the 3.5 m rocks a landed flip scores about 330 and a double flip 645 in a yellow
/// zone and 860 in the red one, the most any timing reached; the 5 m summit's best is 892 (three tucks, red zone);
/// the 20 m cliff gives 672 for a flip tucked after its timer and 1684 for a triple flip in the red zone.
/// </summary>
internal static class MountainLevels
{
    // Built afresh for each caller: stage data is a component's field, open to change.
    public static StageData Data => new()
    {
        stage = 2,
        subLevels =
        [
            new(250, 600, 820, ["Land short of the first line"]),
            new(450, 640, 820, ["Land a double flip"]),
            new(350, 640, 860, ["Tuck exactly three times, then land"]),
            new(250, 600, 820, ["Land past the last line"]),
            new(450, 1000, 1600, ["Wait for the timer to run out, then tuck and land"]),
            new(250, 450, 620, ["Land on the flat rock"]),
            new(1500, 3000, 4500, ["Land a triple flip", "Land in a yellow or red zone four times", "Land 12 flips in all"]),
        ],
    };
}
