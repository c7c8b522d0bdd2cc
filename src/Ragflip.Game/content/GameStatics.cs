namespace Ragflip.Game;

/// <summary>Every static of the game back to its process-start value, as a fresh process would have them.</summary>
public static class GameStatics
{
    public static void ResetAll()
    {
        LvlBtnHandler.activeStage = 0;
        LvlBtnHandler.activeLevel = 0;
        GameState.ResetForNewProcess();
        PlayerBF.ResetStatics();
        CollisionCheck.ResetStatics();
        ButtonJump.ResetStatics();
        Score.ResetStatics();
        Stages.ResetStatics();
        Challenges.ResetStatics();
        SubLevel.ResetStatics();
        FullStage.ResetStatics();
        LevelUIManager.ResetStatics();
        Main.ResetStatics();
        LvlModels.ResetStatics();
        TitleMain.ResetStatics();
        Skins.ResetStatics();
        Tutorial1.ResetStatics();
    }
}
