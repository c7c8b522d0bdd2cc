using Ragflip.Autoplay;

// Plays jump attempts headless: a given timeline, or a search for one that reaches a goal.
// Exit codes: 0 the goal was reached (or found), 1 it was not, 2 bad arguments.
var parsed = AutoplayOptions.Parse(args);
if (parsed.HelpRequested)
{
    Console.WriteLine(AutoplayOptions.UsageText);
    return 0;
}
if (parsed.Options is not { } options)
{
    Console.Error.WriteLine($"autoplay: {parsed.Error}");
    Console.Error.WriteLine("autoplay: --help lists the options");
    return 2;
}
try
{
    return AutoplayRun.Execute(options, Console.Out);
}
catch (InvalidOperationException e)
{
    // A scene without that spawn point or character: the arguments named something that is not there.
    Console.Error.WriteLine($"autoplay: {e.Message}");
    return 2;
}
