using System.Collections;
using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

// The timed result sequence: the dots slide to the middle, a new best is announced, each new award gets its
// check mark and coin label, a compliment pops up; then the coins are banked.
public partial class SubLevel
{
    const float AwardPause = 0.4f;

    // Each award's coins, by dot: bronze, silver, gold, special.
    static readonly int[] AwardCoins = [5, 10, 15, 10];

    IEnumerator CompletedChallenge(int challenge)
    {
        CloseUpDots();
        BeginResult(DeviceShape.Pick(new Vector3(-360, 0, 0), new Vector3(-280, 0, 0), new Vector3(-400, 0, 0)), DeviceShape.Pick(1.3f, 1.3f, 1f));
        SaveResult(challenge);
        ShowJudged();
        yield return WaitForSeconds.Of(0.7f);

        if (AnnounceBest(75f)) yield return WaitForSeconds.Of(AwardPause);
        for (int d = 0; d < AwardCoins.Length; d++)
        {
            if (!Earned(d)) continue;
            AwardDot(d, AwardCoins[d], d == SpecialDot ? (Challenges.bigtext ? 45f : 50f) : 55f);
            yield return WaitForSeconds.Of(AwardPause);
        }
        if (bronzeCompleted || silverCompleted || goldCompleted || specialCompleted2) Compliment(new SeededRandom((int)Time.FrameCount).Next(compliments.Length));
    }

    // Whether the result earned the award of this dot: bronze, silver, gold, special.
    bool Earned(int dot) => dot switch
    {
        0 => bronzeCompleted,
        1 => silverCompleted,
        2 => goldCompleted,
        _ => specialCompleted2,
    };
}
