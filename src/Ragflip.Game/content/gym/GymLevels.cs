using Ragflip.Game.Progress;

namespace Ragflip.Game.Content;

/// <summary>
/// The gym's thresholds and challenge texts; each text says exactly what its rule checks. The thresholds come from
/// autoplayer searches: from the 2 m platforms a landed flip scores about 200, one in a yellow zone about 300 and
/// one in the red zone 400 to 410, the most any timing reached; from the 3.5 m platforms a double flip scores about
/// 550, 645 and 860 in the outer, yellow and red zones. Gold asks for the red zone, silver for a yellow one. The gold
/// jumps the play-through pins land gold for 34, 38, 69, 81, 32 and 20 of the 81 copies of their timings moved by
/// 0.03 s (levels 1 to 6; the best of every timing 0.01 s apart around the sixth's is 37): the steadiest flips from
/// 2 m come down 2.8 to 3.7 m out, mostly past the red zone. The fourth level's wait for the countdown
/// (1.10 1.42 2.51 2.89) and the fifth's crash (1.10 1.70) hold for every copy (GymProofTests).
/// </summary>
internal static class GymLevels
{
    // Built afresh for each caller: stage data is a component's field, open to change.
    public static StageData Data => new()
    {
        stage = 1,
        subLevels =
        [
            new(200, 290, 380, ["Land on your feet"]),
            new(200, 290, 380, ["Land with exactly one tuck"]),
            new(200, 290, 380, ["Land on the vaulting box"]),
            new(250, 400, 550, ["Wait for the timer to run out, then tuck and land"]),
            new(150, 290, 380, ["Crash!"]),
            new(450, 640, 820, ["Land a double flip"]),
            new(1400, 2100, 2800, ["Land in the red zone twice", "Don't crash on this stage", "Don't crash and never land in a zone"]),
        ],
    };
}
