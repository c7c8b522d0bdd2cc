namespace Ragflip.Desktop.Tests;

// Tests that run the game share its statics, so they run one at a time.
[CollectionDefinition("GameStatics", DisableParallelization = true)]
public sealed class GameStaticsCollection { }
