using Ragflip.Game.Content;
using Ragflip.Game.Progress;

namespace Ragflip.Game.Workshop;

/// <summary>
/// A stage as a file holds it: its title, its layout and, for a player's stage, each level's special (levels 1 to 6,
/// then the full stage). The built-in stages have no such specials: their levels keep their own texts and rules.
/// </summary>
internal sealed record StageOnFile(string Title, StageLayout Layout, IReadOnlyList<LevelSpecial?> Specials)
{
    /// <summary>A built-in stage as its file holds it.</summary>
    public static StageOnFile BuiltIn(StageLayout layout) => new(StageModel.GetStageName(layout.Levels.stage), layout, []);
}

/// <summary>What reading a stage file gave: the stage, or the sentence that says why it was refused.</summary>
internal sealed record StageFileRead(StageOnFile? Stage, string? Problem);
