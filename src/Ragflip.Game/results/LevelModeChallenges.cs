/*
 * Decides whether a finished jump earns a level's special, from a fixed table of rules. Apply
 * takes the stage, the level and the jump's outcome, looks up the row through Find, runs its IsMet
 * test and, on success, sets one entry in the stage's flags from Challenges. The tests read only
 * the JumpOutcome passed in, so that must be complete before Apply is called. The table itself is
 * built once and holds no progress.
 */
namespace Ragflip.Game;

// One ordinary level's special, judged at the end of a jump in level mode.
public sealed record LevelChallenge(int Stage, int Level, int Flag, Func<JumpOutcome, bool> IsMet);

// The specials of levels 1 to 6 that are decided by the finished jump alone. A met row only ever
// raises its flag; levels without a row get theirs from events during the jump, or never.
// Rows that ask for free play are met only when the jump touched the obstacle and then crashed.
public static class LevelModeChallenges
{
    /// <summary>
    /// Each row reads stage, level, flag index, test. The flag is the level number less one, so
    /// level 6 raises flag 5; keep that when adding a row. Flip and tuck counts must match exactly,
    /// so extra flips fail: stage 3 level 6 needs Flips 2 and Stance 1, and a jump with 3 flips
    /// earns nothing. Only stage 7 level 2 accepts any count from 1 up. Three rows, 11-2, 12-2 and
    /// 12-6, ignore Freeplay and pass on LandedOnObs alone.
    /// </summary>
    public static readonly IReadOnlyList<LevelChallenge> Rows =
    [
        new(1, 2, 1, j => j.TuckCount == 1 && !j.Freeplay),
        new(1, 3, 2, j => j.LandedOnObs && !j.Freeplay),
        new(1, 4, 3, j => j.Waited && !j.Freeplay),
        new(1, 6, 5, j => j.Flips == 2 && !j.Freeplay),

        new(2, 2, 1, j => j.Flips == 2 && !j.Freeplay),
        new(2, 3, 2, j => j.TuckCount == 3 && !j.Freeplay),
        new(2, 5, 4, j => j.Waited && !j.Freeplay),
        new(2, 6, 5, j => j.LandedOnObs && !j.Freeplay),

        new(3, 2, 1, j => j.LandedOnObs && !j.Freeplay),
        new(3, 3, 2, j => j.LandedOnObs && !j.Freeplay),
        new(3, 4, 3, j => j.LandedOnObs && !j.Freeplay),
        new(3, 5, 4, j => j.LandedOnObs && !j.Freeplay),
        new(3, 6, 5, j => j.Flips == 2 && j.Stance == 1 && !j.Freeplay),

        new(4, 3, 2, j => j.TuckCount == 5 && !j.Freeplay),
        new(4, 4, 3, j => j.Flips == 3 && !j.Freeplay),
        new(4, 5, 4, j => j.LandedOnObs && !j.Freeplay),
        new(4, 6, 5, j => j.Flips == 4 && !j.Freeplay),

        new(5, 3, 2, j => j.Flips == 2 && j.LandedOnObs && !j.Freeplay),
        new(5, 4, 3, j => j.Waited && !j.Freeplay),
        new(5, 6, 5, j => j.StoppedTuck && !j.Freeplay),

        new(6, 1, 0, j => j.Flips == 1 && !j.Freeplay),
        new(6, 2, 1, j => j.LandedOnObs && !j.Freeplay),
        new(6, 3, 2, j => j.Flips == 2 && j.Stance == 1 && !j.Freeplay),
        new(6, 4, 3, j => j.Flips == 3 && !j.Freeplay),
        new(6, 5, 4, j => j.LandedOnObs && j.Freeplay),
        new(6, 6, 5, j => j.Flips == 1 && j.LandedOnObs && !j.Freeplay),

        new(7, 1, 0, j => j.Flips == 1 && j.LandedOnObs && !j.Freeplay),
        new(7, 2, 1, j => j.Flips >= 1 && j.Stance == 1 && !j.Freeplay),
        new(7, 3, 2, j => j.LandedOnObs && j.Freeplay),
        new(7, 4, 3, j => j.LandedOnObs && j.Stance == 1 && !j.Freeplay),
        new(7, 5, 4, j => j.LandedOnObs && !j.Freeplay),
        new(7, 6, 5, j => j.Flips == 1 && !j.Freeplay),

        new(8, 1, 0, j => j.LandedOnObs && j.Flips == 1 && !j.Freeplay),
        new(8, 2, 1, j => j.LandedOnObs && j.Flips == 1 && !j.Freeplay),
        new(8, 3, 2, j => j.LandedOnObs && !j.Freeplay),
        new(8, 4, 3, j => j.LandedOnObs && j.Freeplay),
        new(8, 5, 4, j => j.LandedOnObs && !j.Freeplay),
        new(8, 6, 5, j => j.Flips == 1 && !j.Freeplay),

        new(9, 1, 0, j => j.LandedOnObs && j.TargetCount == 1 && !j.Freeplay),
        new(9, 2, 1, j => j.TuckCount == 0 && !j.Freeplay),
        new(9, 3, 2, j => j.RedZoneCount == 1 && j.Flips == 1 && !j.Freeplay),
        new(9, 4, 3, j => j.LandedOnObs && j.Freeplay),
        new(9, 5, 4, j => j.LandedOnObs && !j.Freeplay),
        new(9, 6, 5, j => j.TuckCount == 0 && j.Flips == 1 && !j.Freeplay),

        new(10, 1, 0, j => j.LandedOnObs && !j.Freeplay),
        new(10, 2, 1, j => j.TuckCount == 0 && !j.Freeplay),
        new(10, 3, 2, j => !j.LandedOnObs && !j.Freeplay),
        new(10, 4, 3, j => j.LandedOnObs && !j.Freeplay),
        new(10, 5, 4, j => j.LandedOnObs && !j.Freeplay),
        new(10, 6, 5, j => j.LandedOnObs && !j.Freeplay),

        new(11, 1, 0, j => j.TuckCount == 0 && !j.Freeplay),
        new(11, 2, 1, j => j.LandedOnObs),
        new(11, 3, 2, j => j.LandedOnObs && !j.Freeplay),
        new(11, 4, 3, j => j.Flips == 3 && !j.Freeplay),
        new(11, 5, 4, j => j.LandedOnObs && j.Freeplay),
        new(11, 6, 5, j => j.LandedOnObs && j.Freeplay),

        new(12, 1, 0, j => j.LandedOnObs && !j.Freeplay),
        new(12, 2, 1, j => j.LandedOnObs),
        new(12, 3, 2, j => !j.LandedOnObs && !j.Freeplay),
        new(12, 4, 3, j => j.LandedOnObs && !j.Freeplay),
        new(12, 5, 4, j => j.LandedOnObs && !j.Freeplay),
        new(12, 6, 5, j => j.LandedOnObs),
    ];

    /// <summary>
    /// Scans from the top and returns the first match, so a second row for the same stage and level
    /// would never be reached. Null means the level has no row here, as with stage 1 level 5.
    /// </summary>
    public static LevelChallenge? Find(int stage, int level)
    {
        foreach (var row in Rows)
            if (row.Stage == stage && row.Level == level) return row;
        return null;
    }

    // Raises the level's flag when its row is met; never clears one.
    public static void Apply(int stage, int level, JumpOutcome jump)
    {
        var row = Find(stage, level);
        // The null check comes first because IsMet can only be called on a found row.
        if (row == null || !row.IsMet(jump)) return;
        // When the stage has no flags, a met challenge is dropped silently. Otherwise the
        // collection needs at least six entries, since rows index up to 5.
        var flags = Challenges.SpecialsOf(stage);
        if (flags != null) flags[row.Flag] = true;
    }
}
