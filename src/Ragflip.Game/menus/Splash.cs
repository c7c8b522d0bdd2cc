using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Menus;

/// <summary>The boot splash: after 1.5 s it opens the tutorial on the very first launch and the title afterwards.</summary>
public class Splash : Component
{
    public const string KeyFirst = "_First";
    public const float WaitSeconds = 1.5f;

    protected override void Start()
    {
        if (Prefs.GetInt(KeyFirst) != 0)
        {
            Invoke(nameof(LoadTitle), WaitSeconds);
            return;
        }
        Prefs.SetInt(KeyFirst, 1);
        Invoke(nameof(LoadTutorial), WaitSeconds);
    }

    /// <summary>The studio button: the studio's web site.</summary>
    public void OpenVelmora() => Engine.Services.Web.Open(Engine.Services.Settings.StudioSite);

    void LoadTitle() => Engine.Scenes.Load(SceneCatalogue.MainMenu);

    void LoadTutorial() => Engine.Scenes.Load(SceneCatalogue.Tutorial);
}
