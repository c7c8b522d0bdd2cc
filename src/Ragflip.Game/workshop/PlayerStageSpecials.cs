namespace Ragflip.Game;

/// <summary>
/// The rules of a player's stage's specials: a level's special is met by a jump of that level that does what it asks;
/// the full stage's is met when every jump of the run does (its flag goes up when the run starts and any jump that
/// does not meet it takes it down).
/// </summary>
internal static class PlayerStageSpecials
{
    const int FullStageFlag = 5;

    /// <summary>At the start of a full stage: its special is held until a jump misses it.</summary>
    public static void Prepare(int stage, int level, bool fullStage)
    {
        if (fullStage && SpecialOf(stage, level) != null) GameSession.Current.Challenges.playerStageSpecial[FullStageFlag] = true;
    }

    /// <summary>At the end of a jump: the level's special raised when the jump meets it, the full stage's lowered when it does not.</summary>
    public static void Judge(int stage, int level, JumpOutcome jump)
    {
        if (SpecialOf(stage, level) is not { } special) return;
        var flags = GameSession.Current.Challenges.playerStageSpecial;
        bool met = special.IsMet(jump, GameSession.Current.Attempt.landedOn);
        if (level == FullStage.Level) flags[FullStageFlag] &= met;
        else if (met) flags[level - 1] = true;
    }

    static LevelSpecial? SpecialOf(int stage, int level) =>
        PlayerStage.IsPlaying(stage) && PlayerStage.Playing!.Stage.Specials is { } specials && level >= 1 && level <= specials.Count ? specials[level - 1] : null;
}
