using Ragflip.Platform.CommandLine;
using Ragflip.Tools;

// Plays every level of every built stage with the autoplayer for many attempts, then the first round again, and
// reports exceptions, error log lines, repeated attempts that came out otherwise and the heap's growth once warmed
// up (see Soak). Exit codes: 0 clean, 1 not clean, 2 bad arguments.
int attempts = 10_000;
var options = new OptionTable()
    .Value("--attempts", "N", "how many attempts to play (at least 1, default 10000)", v => OptionValues.WholeNumber(v, 1, int.MaxValue, out attempts));
var read = options.Read(args);
if (read.HelpRequested)
{
    Console.WriteLine(options.Usage("dotnet run -c Release --project src/Ragflip.Soak -- [--attempts N]"));
    return 0;
}
if (read.Error != null)
{
    Console.Error.WriteLine($"soak: {read.Error}");
    Console.Error.WriteLine("soak: --help lists the options");
    return 2;
}

var report = Soak.Run(attempts, Console.WriteLine);
Console.WriteLine(report);
foreach (var problem in report.FirstProblems) Console.WriteLine("  " + problem);
Console.WriteLine(report.IsClean ? "soak: clean" : "soak: NOT clean");
return report.IsClean ? 0 : 1;
