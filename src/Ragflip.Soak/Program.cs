using System.Globalization;
using Ragflip.Game;

// Plays every level of every built stage with the autoplayer for many attempts and reports exceptions, error
// log lines, live objects and memory at the start and the end. Exit codes: 0 clean, 1 not clean, 2 bad arguments.
//   dotnet run -c Release --project src/Ragflip.Soak -- [--attempts N]   (default 10000)
const string Usage = "usage: Ragflip.Soak [--attempts N]   (N at least 1, default 10000)";
int attempts = 10_000;
if (args is ["--help" or "-h"])
{
    Console.WriteLine(Usage);
    return 0;
}
if (args is ["--attempts", var count])
{
    if (!int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out attempts) || attempts < 1)
    {
        Console.Error.WriteLine($"soak: --attempts needs a whole number of at least 1, not '{count}'");
        return 2;
    }
}
else if (args.Length > 0)
{
    Console.Error.WriteLine(Usage);
    return 2;
}

var report = Soak.Run(attempts, Console.WriteLine);
Console.WriteLine(report);
foreach (var problem in report.FirstProblems) Console.WriteLine("  " + problem);
Console.WriteLine(report.IsClean ? "soak: clean" : "soak: NOT clean");
return report.IsClean ? 0 : 1;
