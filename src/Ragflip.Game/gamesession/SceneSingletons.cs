using Ragflip.Game.Economy;
using Ragflip.Game.Progress;
using Ragflip.Game.Results;
using Ragflip.Game.Services;
using Ragflip.Game.Session;
using Ragflip.Platform.Services;

namespace Ragflip.Game;

/// <summary>The one live instance of each component the game reaches by a static, and the game state made on first use.</summary>
public sealed class SceneSingletons
{
    public GameState? gameState;
    public Main? main;
    public Stages? stages;
    public LevelUIManager? levelUi;
    public LoadingSpinner? loadingSpinner;
    public Skins? skins;
    public Adcontrol? adcontrol;

    /// <summary>The cloud platform's default app, once its dependency check has answered.</summary>
    public CloudApp? cloudApp;
    public bool cloudInitialized;
}
