using Ragflip.Platform.Logging;

namespace Ragflip.Desktop.Host;

// Log lines always reach the console; the log file (LogFile) is attached beside it once the data folder is known.
internal static class LogSinks
{
    public static void AttachConsole(Log log) => log.AddSink(static line =>
    {
        if (line.Level == LogLevel.Error) Console.Error.WriteLine("ERROR " + line.Text);
        else Console.WriteLine(line.Text);
    });
}
