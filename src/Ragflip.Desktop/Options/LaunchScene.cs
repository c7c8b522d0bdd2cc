using Ragflip.Game;
using Ragflip.Game.Progress;
using Ragflip.Platform.Core;

namespace Ragflip.Desktop.Options;

// The scene a run opens with: the asked-for stage's scene, the named scene, or the boot splash.
internal static class LaunchScene
{
    // What is wrong with the asked-for start, or null.
    public static string? Choose(LaunchOptions options, out string scene)
    {
        string? stageScene = options.Stage is int stage ? StageModel.GetSceneName(stage) : null;
        scene = stageScene ?? options.Scene ?? GameBoot.LaunchScene;
        if (stageScene != null && options.Scene != null && options.Scene != stageScene)
            return $"--stage {options.Stage} opens {stageScene}, not --scene {options.Scene}";
        if (options.Level != null && SceneCatalogue.StageOf(scene) == null)
            return $"--level needs a stage scene, and {scene} is not one";
        return null;
    }

    // What is wrong with opening the chosen scene once the game's scenes are registered, or null.
    public static string? Problem(LaunchOptions options, SceneManager scenes, out string scene)
    {
        if (Choose(options, out scene) is string wrong) return wrong;
        if (scenes.IsBuilt(scene)) return null;
        var known = Enumerable.Range(0, scenes.SceneCount).Select(scenes.NameAt).Where(scenes.IsBuilt);
        return $"--scene: no scene named '{scene}' to open; the scenes are: {string.Join(", ", known)}";
    }
}
