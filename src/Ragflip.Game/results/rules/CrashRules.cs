namespace Ragflip.Game;

/// <summary>The attempt crashed; <paramref name="LandedOnObs"/>: it touched its level's obstacle first.</summary>
public readonly record struct Crash(StageLevel At, bool LandedOnObs) : IChallengeEvent;

/// <summary>What a crash does to the challenge state, in order. The flags every crash lowers matter only on their own
/// stage's full stage, whose start raises them again.</summary>
public sealed class CrashRules : RuleTable<Crash>
{
    CrashRules() { }

    public static readonly IReadOnlyList<ChallengeRule<Crash>> Rows =
    [
        Row(Anywhere, _ => Challenges.crashCount++),
        Row(At(1, 5), Raise(Level(1, 5))),
        Row(FullStageOf(1), Lower(Full(1, 1))),
        Row(Anywhere, Lower(Full(1, 2))),
        Row(At(5, 1), Lower(Level(5, 1))),
        Row(At(5, 5), c => c.LandedOnObs, Raise(Level(5, 5))),
        Row(FullStageOf(5), Lower(Full(5, 1), Full(5, 2))),
        Row(FullStageOf(3), Lower(Full(3, 0))),
        Row(Anywhere, Lower(Full(3, 2), Full(4, 2), Full(6, 1), Full(6, 0), Full(7, 1), Full(7, 2), Full(8, 1))),
    ];

    public static void Apply(Crash e) => Apply(Rows, e);
}
