namespace Ragflip.Game.Progress;

// Authored with each stage scene: one entry per level, the full stage last.
public sealed class StageData
{
    public int stage = -1;
    public SubLevelData[] subLevels = [];
}
