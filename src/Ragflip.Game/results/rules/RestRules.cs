namespace Ragflip.Game;

/// <summary>The body has lain still for a second once the landing check was armed (a crash follows, if none came first).</summary>
public readonly record struct Rest(StageLevel At) : IChallengeEvent;

/// <summary>What lying still does to the challenge state, even after a good landing.</summary>
public sealed class RestRules : RuleTable<Rest>
{
    RestRules() { }

    public static readonly IReadOnlyList<ChallengeRule<Rest>> Rows =
    [
        // Winterland's sixth: crash and lie still.
        Row(At(11, 6), MarkObstacle),
    ];

    public static void Apply(Rest e) => Apply(Rows, e);
}
