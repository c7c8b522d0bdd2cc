using Ragflip.Game.Progress;

namespace Ragflip.SaveLoop;

/// <summary>
/// What the save loop banks after its attempt number n: the best score of stage 1 level 1 becomes n (the
/// count of banked attempts), one coin is added, and one award is won, so that after 336 attempts every
/// bronze, silver, gold and special-0 award of the 84 levels has been won once.
/// </summary>
public static class SaveLoopProgress
{
    public const int Levels = 12 * 7;

    public static int BankedAttempts(GameState state) => state.GetHighScore(1, 1);

    public static void Bank(GameState state, int n)
    {
        state.SetHighScore(1, 1, n);
        state.AddCoins(1);
        var (stage, level, kind) = AwardOf(n);
        switch (kind)
        {
            case 0: state.AwardBronze(stage, level); break;
            case 1: state.AwardSilver(stage, level); break;
            case 2: state.AwardGold(stage, level); break;
            default: state.AwardSpecial(stage, level, 0); break;
        }
    }

    /// <summary>The award attempt n wins: its stage, level and kind (0 bronze, 1 silver, 2 gold, 3 special).</summary>
    public static (int Stage, int Level, int Kind) AwardOf(int n)
    {
        int slot = (n - 1) % (Levels * 4);
        return (1 + slot % 12, 1 + slot / 12 % 7, slot / Levels);
    }

    /// <summary>The key of attempt n's award in the game state's props string.</summary>
    public static string AwardKey(int n)
    {
        var (stage, level, kind) = AwardOf(n);
        return kind switch
        {
            0 => $"bronze:{stage}:{level}",
            1 => $"silver:{stage}:{level}",
            2 => $"gold:{stage}:{level}",
            _ => $"special:{stage}:{level}:0",
        };
    }
}
