namespace Ragflip.Game;

/// <summary>The last spawn point of a full stage has been played: its counters as they stand.</summary>
public readonly record struct Completion(
    StageLevel At,
    int RedZoneCount,
    int YellowZoneCount,
    int FlipCount,
    int TargetCount,
    int NoTuckCount,
    int CrashCount,
    int DoubleCount) : IChallengeEvent
{
    public static Completion Now(StageLevel at) => new(at, Challenges.redZoneCount, Challenges.yellowZoneCount,
        Challenges.flipCount, Challenges.targetCount, Challenges.noTuckCount, Challenges.crashCount, Challenges.doubleCount);
}

/// <summary>
/// The full-stage specials judged from the counters at the end, applied before the result screen reads the flags; a
/// flag whose rule does not hold keeps its value. The other full-stage flags are decided at the start and during the
/// jumps. Each rule holds on its stage whatever the level, as the result screen judges only the full stage.
/// </summary>
public sealed class CompletionRules : RuleTable<Completion>
{
    CompletionRules() { }

    public static readonly IReadOnlyList<ChallengeRule<Completion>> Rows =
    [
        Row(OnStage(2), c => c.YellowZoneCount >= 4, Raise(Full(2, 1))),
        Row(OnStage(2), c => c.FlipCount >= 12, Raise(Full(2, 2))),
        Row(OnStage(3), c => c.FlipCount != 6, Lower(Full(3, 0))),
        Row(OnStage(3), c => c.RedZoneCount >= 3, Raise(Full(3, 1))),
        Row(OnStage(4), c => c.TargetCount >= 3, Raise(Full(4, 0))),
        Row(OnStage(4), c => c.RedZoneCount >= 3, Raise(Full(4, 1))),
        Row(OnStage(5), c => c.FlipCount >= 7, Lower(Full(5, 1))),
        Row(OnStage(6), c => c.FlipCount != 6, Lower(Full(6, 0))),
        Row(OnStage(6), c => c.YellowZoneCount == 6, Raise(Full(6, 2))),
        Row(OnStage(7), c => c.TargetCount >= 2, Lower(Full(7, 1))),
        Row(OnStage(7), c => c.FlipCount >= 8, Lower(Full(7, 2))),
        Row(OnStage(8), c => c.RedZoneCount >= 4, Raise(Full(8, 2))),
        Row(OnStage(9), c => c.NoTuckCount >= 4, Raise(Full(9, 0))),
        Row(OnStage(9), c => c.FlipCount <= 6 && c.CrashCount == 0, Raise(Full(9, 1))),
        Row(OnStage(9), c => c.RedZoneCount == 5, Raise(Full(9, 2))),
        Row(OnStage(10), c => c.FlipCount == 6 && c.CrashCount == 0, Raise(Full(10, 0))),
        Row(OnStage(10), c => c.RedZoneCount >= 4, Raise(Full(10, 1))),
        Row(OnStage(11), c => c.FlipCount >= 17, Raise(Full(11, 0))),
        Row(OnStage(11), c => c.TargetCount >= 6, Raise(Full(11, 2))),
        Row(OnStage(12), c => c.RedZoneCount >= 4, Raise(Full(12, 0))),
        Row(OnStage(12), c => c.DoubleCount >= 6, Raise(Full(12, 1))),
        Row(OnStage(12), c => c.FlipCount <= 7 && c.CrashCount == 0, Raise(Full(12, 2))),
    ];

    public static void Apply(Completion e) => Apply(Rows, e);
}
