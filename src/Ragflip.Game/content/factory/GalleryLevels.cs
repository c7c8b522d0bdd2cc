using Ragflip.Game.Progress;

namespace Ragflip.Game.Content;

/// <summary>
/// The factory's thresholds and challenge texts; each text says exactly what its rule checks. The thresholds come
/// from autoplayer searches, gold from the best score a timing reaches when each of its inputs may be 0.03 s early
/// or late: from the 2 m and 3 m towers a landed flip scores about 250 in an outer zone, 310 in a yellow one and
/// 410 to 440 in the red one; a double flip onto the container 645 to 860; the chimney's untucked flip 810.
/// </summary>
internal static class GalleryLevels
{
    // Built afresh for each caller: stage data is a component's field, open to change.
    public static StageData Data => new()
    {
        stage = 5,
        subLevels =
        [
            new(200, 300, 400, ["Land a jump as the gainer"]),
            new(200, 300, 400, ["Land in a zone as the gainer"]),
            new(270, 500, 850, ["Land a double flip on the container"]),
            new(400, 600, 800, ["Don't tuck until the timer runs out"]),
            new(200, 300, 400, ["Crash into the striped block"]),
            new(250, 330, 430, ["Open up before the timer runs out"]),
            new(1500, 2200, 2800, ["Land in the red zone three times", "Don't crash, and flip six times at most", "Don't crash or land outside the zones"]),
        ],
    };
}
