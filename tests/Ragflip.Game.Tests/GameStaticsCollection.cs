namespace Ragflip.Game.Tests;

// Tests that touch the game's statics (session position, game state) run one at a time.
[CollectionDefinition("GameStatics", DisableParallelization = true)]
public sealed class GameStaticsCollection { }
