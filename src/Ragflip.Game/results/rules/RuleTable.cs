namespace Ragflip.Game;

/// <summary>
/// The words the challenge tables are written in. Each event's table derives from this, so its rows read as
/// place, condition and effect, with the flags named by what they are for.
/// </summary>
public abstract class RuleTable<T> where T : IChallengeEvent
{
    /// <summary>Applies every row that holds where the event happened, in the table's order.</summary>
    /// <remarks>By index: events come during play, where a frame allocates nothing (an interface's enumerator would).</remarks>
    public static void Apply(IReadOnlyList<ChallengeRule<T>> rows, T e)
    {
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.Where.Holds(e.At) && row.When(e)) row.Then(e);
        }
    }

    protected static ChallengeRule<T> Row(RulePlace where, Action<T> then) => new(where, _ => true, then);
    protected static ChallengeRule<T> Row(RulePlace where, Func<T, bool> when, Action<T> then) => new(where, when, then);

    protected static RulePlace Anywhere => RulePlace.Anywhere;
    protected static RulePlace At(int stage, int level) => new(stage, level);
    protected static RulePlace OnStage(int stage) => new(stage, null);
    protected static RulePlace OnLevel(int level) => new(null, level);
    protected static RulePlace FullStageOf(int stage) => new(stage, FullStage.Level);
    protected static RulePlace AnyFullStage => new(null, FullStage.Level);

    protected static Special Level(int stage, int level) => Special.OfLevel(stage, level);
    protected static Special Full(int stage, int k) => Special.OfFullStage(stage, k);

    protected static Action<T> Raise(params Special[] flags) => _ => SetAll(flags, true);
    protected static Action<T> Lower(params Special[] flags) => _ => SetAll(flags, false);

    /// <summary>The character touched, or landed on, what its level asks for (the attempt's obstacle flag).</summary>
    protected static Action<T> MarkObstacle => _ => PlayerBF.landedOnObs = true;
    protected static Action<T> ClearObstacle => _ => PlayerBF.landedOnObs = false;

    static void SetAll(Special[] flags, bool value)
    {
        foreach (var flag in flags) flag.Set(value);
    }
}
