namespace Ragflip.Game;

/// <summary>The run's score as the stage interface counts it, and the attempts and crashes the result screens count.</summary>
public sealed class RunScore
{
    public bool scoringPoints;
    public float score;
    public int finalScore;
    public bool failedAllInARow;
    public bool triple;
    public bool doubleF;

    /// <summary>Attempts and crashes of the level being played, for the level result.</summary>
    public int levelAttempt;
    public int levelCrashCount;

    /// <summary>Crashes of the full stage being played, for the full-stage result.</summary>
    public int stageCrashCount;
}
