namespace Ragflip.Game;

/// <summary>The moments a play prepares its challenge state at.</summary>
public enum SetUpMoment
{
    /// <summary>A level's scene starts.</summary>
    Scene,
    /// <summary>A character is created, before its jump; on the full stage only at the first spawn point.</summary>
    Character,
    /// <summary>The full stage's result screen sets up, as the full stage begins.</summary>
    FullStageScreen,
}

/// <summary>
/// A set-up. <paramref name="PlayGoesOn"/>: a later character of the same level play, which keeps what the earlier
/// attempts earned.
/// </summary>
public readonly record struct SetUp(StageLevel At, SetUpMoment Moment, int Stance = 0, bool PlayGoesOn = false) : IChallengeEvent
{
    public bool ForScene => Moment == SetUpMoment.Scene;
    public bool ForCharacter => Moment == SetUpMoment.Character;
    public bool ForFullStageScreen => Moment == SetUpMoment.FullStageScreen;
}

/// <summary>The challenge state each set-up prepares, in the order it is prepared.</summary>
public sealed class SetUpRules : RuleTable<SetUp>
{
    SetUpRules() { }

    public static readonly IReadOnlyList<ChallengeRule<SetUp>> Rows =
    [
        // The level's scene: the factory's last two challenge texts are long, so the result screens print them smaller.
        Row(Anywhere, s => s.ForScene, _ => Challenges.bigtext = false),
        Row(At(5, 6), s => s.ForScene, _ => Challenges.bigtext = true),
        Row(At(5, 7), s => s.ForScene, _ => Challenges.bigtext = true),

        // A character. In level mode the level's flags last from the scene's first character to the result screen: a
        // landing outside the zones is tried again at once, and what that landing earned must still count when a
        // later attempt of the same play is judged (the mountain's short and long landings are only ever outside).
        Row(Anywhere, s => s.ForCharacter && !s.PlayGoesOn, Lower([.. Special.LevelsOf(1), .. Special.LevelsOf(2), .. Special.LevelsOf(5)])),
        // A level's own flag starts down on every stage: the full stage raises index 5 on every stage's array when it
        // starts, and end-of-jump rules on other levels can raise it too, so a new play of a level would otherwise
        // begin with a special it never earned.
        Row(Anywhere, s => s.ForCharacter && !s.PlayGoesOn && s.At.IsOrdinaryLevel, s => Special.OfLevel(s.At.Stage, s.At.Level).Set(false)),
        Row(AnyFullStage, s => s.ForCharacter, Raise(Full(1, 1), Full(1, 2), Full(5, 1), Full(5, 2), Full(3, 0), Full(3, 2))),
        Row(At(5, 1), s => s.ForCharacter && s.Stance == 1, Raise(Level(5, 1))),
        Row(Anywhere, s => s.ForCharacter && !s.At.IsFullStage, Lower(Full(3, 0))),
        // A player's stage: the full stage's special is held from the run's start until a jump misses it.
        Row(FullStageOf(PlayerStage.Id), s => s.ForCharacter, _ => PlayerStageSpecials.BeginFullStage()),

        // The full stage's screen, by stage. Index 5 is level 6's flag too: where nothing else prepares it, it starts
        // down, so a level 6 special earned before never hands the full stage its first special.
        Row(Anywhere, s => s.ForFullStageScreen, Lower(Full(4, 0))),
        Row(Anywhere, s => s.ForFullStageScreen, Raise(Full(4, 2))),
        Row(Anywhere, s => s.ForFullStageScreen, Raise(Full(6, 0), Full(6, 1))),
        Row(Anywhere, s => s.ForFullStageScreen, Lower(Full(7, 0))),
        Row(Anywhere, s => s.ForFullStageScreen, Raise(Full(7, 1), Full(7, 2))),
        Row(Anywhere, s => s.ForFullStageScreen, Lower(Full(8, 0))),
        Row(Anywhere, s => s.ForFullStageScreen, Raise(Full(8, 1))),
        Row(Anywhere, s => s.ForFullStageScreen, Lower(Full(9, 0), Full(10, 0), Full(11, 0))),
        Row(Anywhere, s => s.ForFullStageScreen, Raise(Full(11, 1))),
        Row(Anywhere, s => s.ForFullStageScreen, Lower(Full(12, 0))),
    ];

    public static void Apply(SetUp e) => Apply(Rows, e);
}
