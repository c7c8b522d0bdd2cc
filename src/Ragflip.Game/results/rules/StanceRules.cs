namespace Ragflip.Game;

/// <summary>The player switched the stance before the jump; <paramref name="Stance"/> is the new one.</summary>
public readonly record struct StanceChange(StageLevel At, int Stance) : IChallengeEvent;

/// <summary>What a change of stance does to the challenge state: two specials follow the stance both ways.</summary>
public sealed class StanceRules : RuleTable<StanceChange>
{
    StanceRules() { }

    public static readonly IReadOnlyList<ChallengeRule<StanceChange>> Rows =
    [
        Row(At(5, 1), s => Level(5, 1).Set(s.Stance == 1)),
        Row(At(3, 6), s => Level(3, 6).Set(s.Stance == 1)),
    ];

    public static void Apply(StanceChange e) => Apply(Rows, e);
}
