namespace Ragflip.Game;

/// <summary>
/// The level result screen begins judging an attempt of its level. <paramref name="LegacySpecialHeld"/>: the special
/// is recorded under the old per-level key.
/// </summary>
public readonly record struct LevelJudgement(StageLevel At, bool Freeplay, bool LegacySpecialHeld) : IChallengeEvent;

/// <summary>What the level result screen's judgement does to the challenge state before it reads the level's flag.</summary>
public sealed class LevelJudgementRules : RuleTable<LevelJudgement>
{
    LevelJudgementRules() { }

    public static readonly IReadOnlyList<ChallengeRule<LevelJudgement>> Rows =
    [
        // The gym's first level: any landing on the feet.
        Row(At(1, 1), j => !j.Freeplay && !j.LegacySpecialHeld, Raise(Level(1, 1))),
    ];

    public static void Apply(LevelJudgement e) => Apply(Rows, e);
}
