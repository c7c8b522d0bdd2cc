namespace Ragflip.Game;

/// <summary>
/// A player's stage as the stage scene plays it: its key (its file's name, which keys its progress; empty for a stage
/// not saved, whose results are kept nowhere), the stage, and for a try the spawn point tried over and over.
/// </summary>
internal sealed record PlayingStage(string Key, StageOnFile Stage, int? TrySpawn = null);
