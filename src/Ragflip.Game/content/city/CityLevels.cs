using Ragflip.Game.Progress;

namespace Ragflip.Game.Content;

/// <summary>
/// The city's thresholds and challenge texts; each text says exactly what its rule checks. The thresholds come from
/// autoplayer searches, counting only timings that still land when every input is moved by 0.03 s: from the 2 m
/// crates a gainer's flip scores about 240 in the first zone and a backflip 404 to 420 in the red zone (384 and
/// 396 on the raised balcony and ledge), the most any timing reached; from the 3.5 m crate a double flip scores
/// 856 to 864 in the red zone.
/// </summary>
internal static class CityLevels
{
    // Built afresh for each caller: stage data is a component's field, open to change.
    public static StageData Data => new()
    {
        stage = 3,
        subLevels =
        [
            new(200, 300, 400, ["Get your head into the rubbish bin"]),
            new(200, 300, 400, ["Land on the road"]),
            new(200, 300, 380, ["Land on the balcony"]),
            new(200, 300, 380, ["Land on the window ledge"]),
            new(200, 300, 400, ["Land on the street, not past the last line"]),
            new(450, 640, 850, ["Land a double flip as a gainer"]),
            new(1200, 1800, 2400, ["Don't crash and flip exactly 6 times", "Land in the red zone three times", "Don't crash and never land in a zone"]),
        ],
    };
}
