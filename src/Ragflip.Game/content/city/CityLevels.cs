namespace Ragflip.Game;

/// <summary>
/// The city's thresholds and challenge texts; each text says exactly what its rule checks. The thresholds come from
/// autoplayer searches: from the 2 m crates a landed flip scores about 200 to 330 and one in the red zone 404 to
/// 416, the most any timing reached, on the obstacles too; from the 3.5 m crate a double flip scores 645 in a
/// yellow zone and 860 in the red one.
/// </summary>
internal static class CityLevels
{
    // Built afresh for each caller: stage data is a component's field, open to change.
    public static StageData Data => new()
    {
        stage = 3,
        subLevels =
        [
            new(200, 290, 380, ["Get your head into the rubbish bin"]),
            new(200, 290, 380, ["Land on the road"]),
            new(200, 290, 380, ["Land on the balcony"]),
            new(200, 290, 380, ["Land on the window ledge"]),
            new(200, 290, 380, ["Land on the street, not past the last line"]),
            new(450, 640, 820, ["Land a double flip as a gainer"]),
            new(1200, 1800, 2300, ["Don't crash and flip exactly 6 times", "Land in the red zone three times", "Don't crash and never land in a zone"]),
        ],
    };
}
