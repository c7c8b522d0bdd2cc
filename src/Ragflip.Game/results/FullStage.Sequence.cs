using System.Collections;
using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

// The timed result sequence: the dots slide to the middle, each new award gets its check mark and coin label,
// a compliment pops up, and the gathered coins are banked.
public partial class FullStage
{
    const float AwardWait = 0.4f;

    // Each award's coins, by dot: bronze, silver, gold, then the three specials.
    static readonly int[] AwardCoins = [5, 10, 15, 15, 15, 15];

    IEnumerator CompletedChallenge(int challenge)
    {
        // The six dots' column and the best above it fit between the top bar and the result's buttons.
        BeginResult(DeviceShape.Pick(new Vector3(-380, 28, 0), new Vector3(-300, 28, 0), new Vector3(-450, 16, 0)), DeviceShape.Pick(0.95f, 0.95f, 0.85f));
        SaveResult(challenge);
        ShowJudged();
        yield return WaitForSeconds.Of(0.8f);

        if (AnnounceBest(70f)) yield return WaitForSeconds.Of(AwardWait);
        for (int d = 0; d < AwardCoins.Length; d++)
        {
            if (!IsNew(d)) continue;
            AwardDot(d, AwardCoins[d], d == 4 && Challenges.bigtext ? 50f : 55f);
            yield return WaitForSeconds.Of(AwardWait);
        }
        if (AnythingNew) Compliment(_random.Next(compliments.Length));
    }

    // Whether the result newly earned the award of this dot.
    bool IsNew(int dot) => dot switch
    {
        0 => bronzeCompleted,
        1 => silverCompleted,
        2 => goldCompleted,
        3 => specialCompleted00,
        4 => specialCompleted01,
        _ => specialCompleted02,
    };
}
