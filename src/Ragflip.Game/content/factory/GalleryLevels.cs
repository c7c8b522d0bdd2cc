namespace Ragflip.Game;

/// <summary>The factory's thresholds and challenge texts; each text says exactly what its rule checks.</summary>
internal static class GalleryLevels
{
    // Built afresh for each caller: stage data is a component's field, open to change.
    public static StageData Data => new()
    {
        stage = 5,
        subLevels =
        [
            new(200, 290, 380, ["Land past the last line"]),
            new(200, 290, 380, ["Land short of the first line"]),
            new(200, 290, 380, ["Tuck exactly five times in one jump"]),
            new(200, 290, 380, ["Land a triple flip"]),
            new(200, 290, 380, ["Land on the red room"]),
            new(200, 290, 380, ["Land a quadruple flip"]),
            new(1400, 2100, 2800, ["Land in a zone three times", "Land in the red zone three times", "Don't crash or touch the lava"]),
        ],
    };
}
