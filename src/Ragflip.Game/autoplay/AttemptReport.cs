namespace Ragflip.Game;

/// <summary>
/// What one attempt did: flips and tucks, how it ended, its score and the challenge flags it changed; and what
/// it left behind: the error lines it logged and the objects alive in the scene when it ended.
/// </summary>
public sealed record AttemptReport(
    AttemptOutcome Outcome,
    int Zone,
    int Flips,
    int Tucks,
    int Score,
    bool LandedOnObstacle,
    IReadOnlyList<string> ChangedFlags)
{
    public IReadOnlyList<string> ErrorLines { get; init; } = [];

    public int LiveObjects { get; init; }

    /// <summary>The rule obstacle the feet first came down on, or "".</summary>
    public string LandedOn { get; init; } = "";

    public override string ToString() =>
        $"{Outcome}{(Zone >= 0 ? " zone " + Zone : "")}, {Flips} flips, {Tucks} tucks, score {Score}" +
        (LandedOnObstacle ? ", on obstacle" : "") + (ChangedFlags.Count > 0 ? ", flags " + string.Join(" ", ChangedFlags) : "");
}
