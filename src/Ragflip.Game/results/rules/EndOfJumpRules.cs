/*
 * Turns one finished jump, described by a JumpOutcome, into changes of the special flags and
 * running counters. Apply walks Rows from top to bottom through the base class, which tests each
 * row's place first, then its condition, and runs the effect when both hold. Rows are built by two
 * helpers that split on LevelMode, so a jump can satisfy level rows or run rows but not both; the
 * player's stage row skips that split and leaves the decision to PlayerStageSpecials. The results
 * live in shared static state that SetUpRules prepares, so a set-up has to come before the jumps
 * it covers.
 */
namespace Ragflip.Game;

/// <summary>
/// What the end of a jump does to the challenge state. On an ordinary level (level mode) a level's special is met by
/// the finished jump alone; a met row only ever raises its flag, and levels without a row get theirs from events
/// during the jump, or never. Rows that ask for free play are met only when the jump touched the obstacle and then
/// crashed. On the full stage's run each rule runs on every level of its stage; only two look at the level.
/// </summary>
public sealed class EndOfJumpRules : RuleTable<JumpOutcome>
{
    /// <summary>
    /// Keeps the class from being instantiated elsewhere while still letting it derive from
    /// RuleTable, whose protected helpers the rows are written with; a static class could not have
    /// that base.
    /// </summary>
    EndOfJumpRules() { }

    /// <summary>
    /// Conditions use exact counts where they say ==: on stage 1 level 2, one tuck raises the flag
    /// at index 1, while two tucks leave it as it was. A flag lowered here, such as Full(6, 1)
    /// after a jump with stance 0, is not raised again by a later good jump, so one miss lasts
    /// until a set-up raises it. The two stage 11 rows lower the same flag, so either stance 0 or
    /// free play is enough to lose it. The counter rows add up across jumps instead: full stage
    /// jumps of 2 and 3 flips outside free play add 5 to flipCount.
    /// </summary>
    public static readonly IReadOnlyList<ChallengeRule<JumpOutcome>> Rows =
    [
        LevelSpecial(1, 2, j => j.TuckCount == 1 && !j.Freeplay),
        LevelSpecial(1, 3, j => j.LandedOnObs && !j.Freeplay),
        LevelSpecial(1, 4, j => j.Waited && !j.Freeplay),
        LevelSpecial(1, 6, j => j.Flips == 2 && !j.Freeplay),

        LevelSpecial(2, 2, j => j.Flips == 2 && !j.Freeplay),
        LevelSpecial(2, 3, j => j.TuckCount == 3 && !j.Freeplay),
        LevelSpecial(2, 5, j => j.Waited && !j.Freeplay),
        LevelSpecial(2, 6, j => j.LandedOnObs && !j.Freeplay),

        LevelSpecial(3, 2, j => j.LandedOnObs && !j.Freeplay),
        LevelSpecial(3, 3, j => j.LandedOnObs && !j.Freeplay),
        LevelSpecial(3, 4, j => j.LandedOnObs && !j.Freeplay),
        LevelSpecial(3, 5, j => j.LandedOnObs && !j.Freeplay),
        LevelSpecial(3, 6, j => j.Flips == 2 && j.Stance == 1 && !j.Freeplay),

        LevelSpecial(4, 3, j => j.TuckCount == 5 && !j.Freeplay),
        LevelSpecial(4, 4, j => j.Flips == 3 && !j.Freeplay),
        LevelSpecial(4, 5, j => j.LandedOnObs && !j.Freeplay),
        LevelSpecial(4, 6, j => j.Flips == 4 && !j.Freeplay),

        LevelSpecial(5, 3, j => j.Flips == 2 && j.LandedOnObs && !j.Freeplay),
        LevelSpecial(5, 4, j => j.Waited && !j.Freeplay),
        LevelSpecial(5, 6, j => j.StoppedTuck && !j.Freeplay),

        LevelSpecial(6, 1, j => j.Flips == 1 && !j.Freeplay),
        LevelSpecial(6, 2, j => j.LandedOnObs && !j.Freeplay),
        LevelSpecial(6, 3, j => j.Flips == 2 && j.Stance == 1 && !j.Freeplay),
        LevelSpecial(6, 4, j => j.Flips == 3 && !j.Freeplay),
        LevelSpecial(6, 5, j => j.LandedOnObs && j.Freeplay),
        LevelSpecial(6, 6, j => j.Flips == 1 && j.LandedOnObs && !j.Freeplay),

        LevelSpecial(7, 1, j => j.Flips == 1 && j.LandedOnObs && !j.Freeplay),
        LevelSpecial(7, 2, j => j.Flips >= 1 && j.Stance == 1 && !j.Freeplay),
        LevelSpecial(7, 3, j => j.LandedOnObs && j.Freeplay),
        LevelSpecial(7, 4, j => j.LandedOnObs && j.Stance == 1 && !j.Freeplay),
        LevelSpecial(7, 5, j => j.LandedOnObs && !j.Freeplay),
        LevelSpecial(7, 6, j => j.Flips == 1 && !j.Freeplay),

        LevelSpecial(8, 1, j => j.LandedOnObs && j.Flips == 1 && !j.Freeplay),
        LevelSpecial(8, 2, j => j.LandedOnObs && j.Flips == 1 && !j.Freeplay),
        LevelSpecial(8, 3, j => j.LandedOnObs && !j.Freeplay),
        LevelSpecial(8, 4, j => j.LandedOnObs && j.Freeplay),
        LevelSpecial(8, 5, j => j.LandedOnObs && !j.Freeplay),
        LevelSpecial(8, 6, j => j.Flips == 1 && !j.Freeplay),

        LevelSpecial(9, 1, j => j.LandedOnObs && j.TargetCount == 1 && !j.Freeplay),
        LevelSpecial(9, 2, j => j.TuckCount == 0 && !j.Freeplay),
        LevelSpecial(9, 3, j => j.RedZoneCount == 1 && j.Flips == 1 && !j.Freeplay),
        LevelSpecial(9, 4, j => j.LandedOnObs && j.Freeplay),
        LevelSpecial(9, 5, j => j.LandedOnObs && !j.Freeplay),
        LevelSpecial(9, 6, j => j.TuckCount == 0 && j.Flips == 1 && !j.Freeplay),

        LevelSpecial(10, 1, j => j.LandedOnObs && !j.Freeplay),
        LevelSpecial(10, 2, j => j.TuckCount == 0 && !j.Freeplay),
        LevelSpecial(10, 3, j => !j.LandedOnObs && !j.Freeplay),
        LevelSpecial(10, 4, j => j.LandedOnObs && !j.Freeplay),
        LevelSpecial(10, 5, j => j.LandedOnObs && !j.Freeplay),
        LevelSpecial(10, 6, j => j.LandedOnObs && !j.Freeplay),

        LevelSpecial(11, 1, j => j.TuckCount == 0 && !j.Freeplay),
        LevelSpecial(11, 2, j => j.LandedOnObs),
        LevelSpecial(11, 3, j => j.LandedOnObs && !j.Freeplay),
        LevelSpecial(11, 4, j => j.Flips == 3 && !j.Freeplay),
        LevelSpecial(11, 5, j => j.LandedOnObs && j.Freeplay),
        LevelSpecial(11, 6, j => j.LandedOnObs && j.Freeplay),

        LevelSpecial(12, 1, j => j.LandedOnObs && !j.Freeplay),
        LevelSpecial(12, 2, j => j.LandedOnObs),
        LevelSpecial(12, 3, j => !j.LandedOnObs && !j.Freeplay),
        LevelSpecial(12, 4, j => j.LandedOnObs && !j.Freeplay),
        LevelSpecial(12, 5, j => j.LandedOnObs && !j.Freeplay),
        LevelSpecial(12, 6, j => j.LandedOnObs),

        RunMode(OnStage(1), j => j.RedZoneCount >= 2, Raise(Full(1, 0))),
        RunMode(FullStageOf(2), j => j.Flips == 3 && !j.Freeplay, Raise(Full(2, 0))),
        RunMode(AnyFullStage, j => !j.Freeplay, j => Challenges.flipCount += j.Flips),
        RunMode(OnStage(5), j => j.RedZoneCount >= 3, Raise(Full(5, 0))),
        RunMode(OnStage(6), j => j.Stance == 0, Lower(Full(6, 1))),
        RunMode(OnStage(7), j => j.Flips == 4, Raise(Full(7, 0))),
        RunMode(OnStage(8), j => j.Flips == 5, Raise(Full(8, 0))),
        RunMode(OnStage(8), j => j.Stance == 0, Lower(Full(8, 1))),
        RunMode(OnStage(9), j => !j.Tucked && !j.Freeplay, _ => Challenges.noTuckCount++),
        RunMode(OnStage(10), j => j.Flips == 4 && !j.Freeplay, Raise(Full(10, 2))),
        RunMode(OnStage(11), j => j.Stance == 0, Lower(Full(11, 1))),
        RunMode(OnStage(11), j => j.Freeplay, Lower(Full(11, 1))),
        RunMode(OnStage(12), j => !j.Freeplay && j.Flips == 2, _ => Challenges.doubleCount++),

        // A player's stage: its specials are its own data.
        Row(OnStage(PlayerStage.Id), PlayerStageSpecials.Judge),
    ];

    /// <summary>
    /// Call it once per finished jump: raising a flag twice changes nothing, but the counter rows
    /// would count the same jump again. The red zone and target counts are read from the outcome,
    /// so they must already include this jump's landing when it is built.
    /// </summary>
    public static void Apply(JumpOutcome e) => Apply(Rows, e);

    // An ordinary level's own special, met by a jump of that level.
    static ChallengeRule<JumpOutcome> LevelSpecial(int stage, int level, Func<JumpOutcome, bool> met) =>
        Row(At(stage, level), j => j.LevelMode && met(j), Raise(Level(stage, level)));

    /// <summary>
    /// The LevelMode test matters because the full stage's first special shares index 5 with level
    /// 6's own. OnStage matches any level, so without the test a five-flip jump in level mode on
    /// stage 8 level 6 would raise that level's flag, although its own row asks for exactly one
    /// flip.
    /// </summary>
    static ChallengeRule<JumpOutcome> RunMode(RulePlace where, Func<JumpOutcome, bool> when, Action<JumpOutcome> then) =>
        Row(where, j => !j.LevelMode && when(j), then);
}
