namespace Ragflip.Game;

// What the challenge rules know about one finished jump and the play around it.
public readonly record struct JumpOutcome(
    int Flips,
    int TuckCount,
    bool Waited,
    bool StoppedTuck,
    bool LandedOnObs,
    bool Freeplay,
    int Stance,
    int TargetCount,
    int RedZoneCount);
