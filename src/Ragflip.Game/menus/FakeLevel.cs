using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Menus;

/// <summary>A placeholder level screen: its level text, a button to play it again and one back to the title.</summary>
public class FakeLevel : Component
{
    public UiText? LevelText;

    protected override void Start()
    {
        if (LevelText != null) LevelText.Text = "LEVEL " + Prefs.GetInt(MenuManager.KeyCompletedLevel, 1);
    }

    public void LoadNext() => Engine.Scenes.Load(Engine.Scenes.ActiveSceneName);

    public void LoadMenu() => Engine.Scenes.Load(SceneCatalogue.MainMenu);
}
