using Ragflip.Desktop.Host;
using Ragflip.Desktop.Options;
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

// The game's registration and the scene's check run beside the window's opening (see DesktopHost).
var engine = new Engine();
LogSinks.AttachConsole(engine.Log);
return new DesktopHost(options, engine).Run();
