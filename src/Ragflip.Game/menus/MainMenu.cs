using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>The title menu: its play button opens level select, or the tutorial until that is completed.</summary>
public class MainMenu : Component
{
    protected override void Start()
    {
        Engine.Device.TargetFrameRate = 60;
        Engine.Device.AntiAliasing = 0;
    }

    public void PlayButton()
    {
        if (GameState.Instance.HasCompletedTutorial()) Engine.Scenes.Load(SceneCatalogue.LevelSelect);
        else if (Engine.Scenes.IsBuilt(SceneCatalogue.Tutorial)) Engine.Scenes.Load(SceneCatalogue.Tutorial);
        else
        {
            Debug.Log("MainMenu: the tutorial is not completed, but there is no " + SceneCatalogue.Tutorial + " scene; opening "
                + SceneCatalogue.LevelSelect);
            Engine.Scenes.Load(SceneCatalogue.LevelSelect);
        }
    }
}
