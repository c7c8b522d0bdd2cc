namespace Ragflip.Game;

/// <summary>What every challenge event says: where it happened.</summary>
public interface IChallengeEvent
{
    StageLevel At { get; }
}

/// <summary>Which plays a rule holds on: one stage or every stage (null), one level or every level (null).</summary>
public readonly record struct RulePlace(int? Stage, int? Level)
{
    public static readonly RulePlace Anywhere = new(null, null);

    public bool Holds(StageLevel at) => (Stage ?? at.Stage) == at.Stage && (Level ?? at.Level) == at.Level;
}

/// <summary>One challenge rule of an event: where it holds, what it asks of the event, and what it does then.</summary>
public sealed record ChallengeRule<T>(RulePlace Where, Func<T, bool> When, Action<T> Then) where T : IChallengeEvent;
