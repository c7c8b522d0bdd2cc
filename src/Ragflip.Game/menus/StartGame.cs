using Ragflip.Platform.Core;

namespace Ragflip.Game.Menus;

/// <summary>A button that returns to the title.</summary>
public class StartGame : Component
{
    public void LoadMenu() => Engine.Scenes.Load(SceneCatalogue.MainMenu);
}
