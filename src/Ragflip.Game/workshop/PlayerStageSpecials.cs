namespace Ragflip.Game;

/// <summary>
/// The rules of a player's stage's specials, which are its own data: a level's special is met by a jump of that level
/// that does what it asks; the full stage's is met when every jump of the run does (its flag goes up when the run
/// starts, and any jump that does not meet it takes it down). The challenge tables call these on the player's stage.
/// </summary>
internal static class PlayerStageSpecials
{
    public static void BeginFullStage()
    {
        if (SpecialOf(FullStage.Level) != null) Special.OfFullStage(PlayerStage.Id, 0).Set(true);
    }

    public static void Judge(JumpOutcome jump)
    {
        if (SpecialOf(jump.At.Level) is not { } special) return;
        bool met = special.IsMet(jump, PlayerBF.landedOn);
        if (jump.LevelMode && jump.At.IsOrdinaryLevel && met) Special.OfLevel(PlayerStage.Id, jump.At.Level).Set(true);
        else if (!jump.LevelMode && jump.At.IsFullStage && !met) Special.OfFullStage(PlayerStage.Id, 0).Set(false);
    }

    static LevelSpecial? SpecialOf(int level) =>
        PlayerStage.Playing?.Stage.Specials is { } specials && level >= 1 && level <= specials.Count ? specials[level - 1] : null;
}
