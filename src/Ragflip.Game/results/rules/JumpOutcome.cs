namespace Ragflip.Game;

/// <summary>
/// What the challenge rules know about one finished jump and the play around it. <paramref name="LevelMode"/>: an
/// ordinary level, judged by its result screen; otherwise a jump of the full stage's run (or a scene without levels).
/// </summary>
public readonly record struct JumpOutcome(
    StageLevel At,
    bool LevelMode,
    int Flips,
    int TuckCount,
    bool Tucked,
    bool Waited,
    bool StoppedTuck,
    bool LandedOnObs,
    bool Freeplay,
    int Stance,
    int TargetCount,
    int RedZoneCount) : IChallengeEvent;
