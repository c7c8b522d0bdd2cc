namespace Ragflip.Game;

/// <summary>The draw order of the game's canvases, back to front, in one place so screens layer predictably.</summary>
public static class CanvasOrder
{
    /// <summary>The ghost's marks over the scene: under every screen of the level.</summary>
    public const int GhostMarks = -2;
    /// <summary>The full stage's medal row and backdrop: under the level controls, so its dimming never covers them.</summary>
    public const int FullStageResult = -1;
    /// <summary>A scene's own screen, under every overlay: the in-level HUD, the level select, the hat shop, the tutorial.</summary>
    public const int SceneScreen = 0;
    public const int LevelResult = 1;
    public const int ChallengeOverview = 10;
    public const int Dialog = 20;
    /// <summary>The question before quitting: above every dialog it may be asked over.</summary>
    public const int QuitConfirm = 25;
    public const int InGamePanel = 30;
    public const int Spinner = 40;
    public const int Replay = 60;
}
