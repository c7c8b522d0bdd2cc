using System.Collections;
using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

// The timed result sequence: the dots slide to the middle, each new award gets its check mark and coin label,
// a compliment pops up, and the gathered coins are banked.
public partial class FullStage
{
    const float AwardWait = 0.4f;

    IEnumerator CompletedChallenge(int challenge)
    {
        BeginResult(DeviceShape.Pick(new Vector3(-380, 60, 0), new Vector3(-300, 65, 0), new Vector3(-450, 0, 0)), DeviceShape.Pick(1.3f, 1.2f, 1f));
        SaveResult(challenge);
        ShowJudged();
        yield return WaitForSeconds.Of(0.8f);

        if (AnnounceBest(70f)) yield return WaitForSeconds.Of(AwardWait);
        (bool New, int Coins)[] awards =
        [
            (bronzeCompleted, 5), (silverCompleted, 10), (goldCompleted, 15),
            (specialCompleted00, 15), (specialCompleted01, 15), (specialCompleted02, 15),
        ];
        for (int d = 0; d < awards.Length; d++)
        {
            if (!awards[d].New) continue;
            AwardDot(d, awards[d].Coins, d == 4 && Challenges.bigtext ? 50f : 55f);
            yield return WaitForSeconds.Of(AwardWait);
        }
        if (AnythingNew) Compliment(_random.Next(compliments.Length));
    }
}
