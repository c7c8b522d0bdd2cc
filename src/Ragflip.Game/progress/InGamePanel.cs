using System.Collections;
using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

// The in-level panel's two buttons: play the level again, or go back to the level select screen.
public class InGamePanel : Component
{
    public void Restart() => StartCoroutine(BeginRestart());

    public void Menu() => StartCoroutine(GoToMenu());

    // The session position is untouched, so the reload starts the same level again.
    IEnumerator BeginRestart()
    {
        SubLevel.attempt++;
        yield return null;
        PracticeMode.KeepThroughReload();
        Engine.Scenes.Load(Engine.Scenes.ActiveBuildIndex);
    }

    IEnumerator GoToMenu()
    {
        string scene = Engine.Scenes.ActiveSceneName;
        if (scene != SceneCatalogue.HatShop && scene != SceneCatalogue.Tutorial) yield return null;
        if (LvlBtnHandler.activeStage == 0) Time.TimeScale = 1f;
        PlayerBF.jumped = false;
        PlayerBF.land = false;
        PlayerBF.fallen = false;
        if (Engine.Scenes.IsBuilt(SceneCatalogue.NewLvlSelect)) Engine.Scenes.Load(SceneCatalogue.NewLvlSelect);
        else ReloadFirstLevel();
    }

    // Without a level select screen in the build, the menu starts the stage over from its first level.
    void ReloadFirstLevel()
    {
        if (StageModel.HasStage(LvlBtnHandler.activeStage)) LvlBtnHandler.activeLevel = StageModel.FirstLevelId(LvlBtnHandler.activeStage);
        Debug.Log("InGamePanel: no " + SceneCatalogue.NewLvlSelect + " scene to go back to; reloading "
            + Engine.Scenes.ActiveSceneName + " at level " + LvlBtnHandler.activeLevel);
        Engine.Scenes.Load(Engine.Scenes.ActiveBuildIndex);
    }
}
