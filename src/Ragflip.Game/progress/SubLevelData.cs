namespace Ragflip.Game.Progress;

public sealed class SubLevelData
{
    public readonly int bronzeScore;
    public readonly int silverScore;
    public readonly int goldScore;
    public readonly string[] challengeTexts;

    public SubLevelData(int bronzeScore, int silverScore, int goldScore, string[] challengeTexts)
    {
        this.bronzeScore = bronzeScore;
        this.silverScore = silverScore;
        this.goldScore = goldScore;
        // The authoring code may reuse its array for the next level.
        this.challengeTexts = (string[])challengeTexts.Clone();
    }
}
