namespace Ragflip.Game;

/// <summary>A good landing in target zone <paramref name="Zone"/> (0 to 4; 2 is the red one in the middle).</summary>
public readonly record struct ZoneLanding(StageLevel At, int Zone, int Stance) : IChallengeEvent
{
    public bool Yellow => Zone is 1 or 2 or 3;
    public bool Red => Zone == 2;
}

/// <summary>What a landing in a target zone does to the challenge state.</summary>
public sealed class ZoneLandingRules : RuleTable<ZoneLanding>
{
    ZoneLandingRules() { }

    public static readonly IReadOnlyList<ChallengeRule<ZoneLanding>> Rows =
    [
        Row(FullStageOf(1), Lower(Full(1, 2))),
        Row(At(5, 2), z => z.Stance == 1, Raise(Level(5, 2))),
        // The ship's last level asks for a landing in a zone, which counts as the obstacle landed there.
        Row(At(6, 6), MarkObstacle),
        Row(Anywhere, Lower(Full(3, 2))),

        Row(Anywhere, _ => Challenges.targetCount++),
        Row(Anywhere, z => z.Yellow, _ => Challenges.yellowZoneCount++),
        Row(Anywhere, z => z.Red, _ => Challenges.redZoneCount++),
    ];

    public static void Apply(ZoneLanding e) => Apply(Rows, e);
}
