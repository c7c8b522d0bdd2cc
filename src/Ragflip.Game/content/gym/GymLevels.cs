namespace Ragflip.Game;

/// <summary>The gym's thresholds and challenge texts; each text says exactly what its rule checks.</summary>
internal static class GymLevels
{
    // Built afresh for each caller: stage data is a component's field, open to change.
    public static StageData Data => new()
    {
        stage = 1,
        subLevels =
        [
            new(200, 350, 500, ["Land on your feet"]),
            new(250, 400, 550, ["Land with exactly one tuck"]),
            new(250, 400, 550, ["Land on the vaulting box"]),
            new(250, 400, 550, ["Wait for the timer to run out, then tuck and land"]),
            new(150, 300, 450, ["Crash!"]),
            new(500, 750, 1000, ["Land a double flip"]),
            new(1500, 2200, 3000, ["Land in the red zone twice", "Don't crash on this stage", "Don't crash and never land in a zone"]),
        ],
    };
}
