using Ragflip.Desktop.Host;
using Ragflip.Desktop.Options;
using Ragflip.Game;
using Ragflip.Platform.Core;

var parsed = OptionParser.Parse(args);
if (parsed.HelpRequested)
{
    Console.WriteLine(OptionParser.Usage);
    return 0;
}
if (parsed.Options is not { } options)
{
    Console.Error.WriteLine($"Ragflip: {parsed.Error}");
    Console.Error.WriteLine(OptionParser.Usage);
    return 2;
}

var engine = new Engine();
LogSinks.AttachConsole(engine.Log);
GameBoot.Register(engine);
if (LaunchScene.Choose(options, out string scene) is string wrong)
{
    Console.Error.WriteLine($"Ragflip: {wrong}");
    return 2;
}
if (!engine.Scenes.IsBuilt(scene))
{
    var known = Enumerable.Range(0, engine.Scenes.SceneCount).Select(engine.Scenes.NameAt).Where(engine.Scenes.IsBuilt);
    Console.Error.WriteLine($"Ragflip: --scene: no scene named '{scene}' to open; the scenes are: {string.Join(", ", known)}");
    return 2;
}
return new DesktopHost(options, engine, scene).Run();
