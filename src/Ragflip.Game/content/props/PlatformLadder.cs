using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>A ladder up the back of a take-off platform (the side away from the jump), only for the look.</summary>
internal static class PlatformLadder
{
    // The platform's rear face, a little behind it.
    const float BehindEdge = 1.45f;

    public static StageProp At(float x, float height, Color colour) => Group("Ladder", [
        Box("LadderRail", new(-0.35f, height / 2f, BehindEdge), new(0.07f, height, 0.07f), colour),
        Box("LadderRail", new(0.35f, height / 2f, BehindEdge), new(0.07f, height, 0.07f), colour),
        .. Box("LadderRung", new(0f, 0.3f, BehindEdge), new(0.7f, 0.05f, 0.05f), colour).Row((int)(height / 0.35f), step: new(0f, 0.35f, 0f))]).At(new(x, 0f, 0f));
}
