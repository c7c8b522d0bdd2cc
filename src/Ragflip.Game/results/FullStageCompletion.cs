using C = Ragflip.Game.Challenges;

namespace Ragflip.Game;

// A full-stage special decided from the counters once the last spawn point has been played.
public sealed record CompletionRule(int Stage, int Flag, bool Value, Func<bool> Applies);

// The full-stage specials that are judged from the counters at the end, applied before the result screen
// reads the flags. The other full-stage flags are decided at the start and during the jumps.
public static class FullStageCompletion
{
    public static readonly IReadOnlyList<CompletionRule> Rules =
    [
        new(2, 6, true, () => C.yellowZoneCount >= 4),
        new(2, 7, true, () => C.flipCount >= 12),
        new(3, 5, false, () => C.flipCount != 6),
        new(3, 6, true, () => C.redZoneCount >= 3),
        new(4, 5, true, () => C.targetCount >= 3),
        new(4, 6, true, () => C.redZoneCount >= 3),
        new(5, 6, false, () => C.flipCount >= 7),
        new(6, 5, false, () => C.flipCount != 6),
        new(6, 7, true, () => C.yellowZoneCount == 6),
        new(7, 6, false, () => C.targetCount >= 2),
        new(7, 7, false, () => C.flipCount >= 8),
        new(8, 7, true, () => C.redZoneCount >= 4),
        new(9, 5, true, () => C.noTuckCount >= 4),
        new(9, 6, true, () => C.flipCount <= 6 && C.crashCount == 0),
        new(9, 7, true, () => C.redZoneCount == 5),
        new(10, 5, true, () => C.flipCount == 6 && C.crashCount == 0),
        new(10, 6, true, () => C.redZoneCount >= 4),
        new(11, 5, true, () => C.flipCount >= 17),
        new(11, 7, true, () => C.targetCount >= 6),
        new(12, 5, true, () => C.redZoneCount >= 4),
        new(12, 6, true, () => C.doubleCount >= 6),
        new(12, 7, true, () => C.flipCount <= 7 && C.crashCount == 0),
    ];

    // Applies the completion rules of one stage; flags whose rule does not apply keep their value.
    public static void Apply(int stage)
    {
        var flags = C.SpecialsOf(stage);
        if (flags == null) return;
        foreach (var rule in Rules)
            if (rule.Stage == stage && rule.Applies()) flags[rule.Flag] = rule.Value;
    }
}
