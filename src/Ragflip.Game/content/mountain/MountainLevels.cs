using Ragflip.Game.Progress;

namespace Ragflip.Game.Content;

/// <summary>
/// The mountain's thresholds and challenge texts; each text says exactly what its rule checks. The thresholds come
/// from autoplayer searches, counting only timings that still land when every input is moved by 0.03 s: from the
/// 3.5 m rocks a flip scores about 270 to 440 and a double flip 864 to 868 in the red zone, the most any timing
/// reached (645 in the fourth rock's short lane); the first rock's gainer flip lands short of its lane for 236; the 6.5 m summit's double 896; from the cliff
/// a jump left untucked lands a flip in the red zone for 800 to 820, and the triple flip's 1820 holds for no
/// timing moved by 0.03 s. The third level's three tucks (1.10 1.70 2.06 2.14 2.26 2.34 2.66) land in a zone for
/// 88 % of the copies of that timing moved by 0.03 s: a landing's tilt allows about 0.24 s of tuck in all, and each
/// copy stretches every tap by up to 0.06 s, so the tuck's timing bounds it rather than the rock (MountainProofTests).
/// </summary>
internal static class MountainLevels
{
    // Built afresh for each caller: stage data is a component's field, open to change.
    public static StageData Data => new()
    {
        stage = 2,
        subLevels =
        [
            new(300, 430, 860, ["Land short of the first line"]),
            new(500, 640, 860, ["Land a double flip"]),
            new(400, 650, 880, ["Tuck exactly three times, then land"]),
            new(260, 450, 640, ["Land past the last line"]),
            new(450, 700, 800, ["Don't tuck until the timer runs out, and land"]),
            new(300, 430, 850, ["Land on the flat rock"]),
            new(2000, 3500, 5000, ["Land a triple flip", "Land in a yellow or red zone four times", "Land 12 flips in all"]),
        ],
    };
}
