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

    public void PlayButton() =>
        Engine.Scenes.Load(GameState.Instance.HasCompletedTutorial() ? SceneCatalogue.NewLvlSelect : SceneCatalogue.Tutorial);
}
