using Ragflip.Platform.Logging;

namespace Ragflip.Desktop.Host;

// Log lines go to the console and to ragflip.log in the data directory; the previous run's log is kept once.
internal sealed class LogSinks : IDisposable
{
    public const string FileName = "ragflip.log";
    public const string PreviousFileName = "ragflip.prev.log";

    StreamWriter? _file;

    public static void AttachConsole(Log log) => log.AddSink(static line =>
    {
        if (line.Level == LogLevel.Error) Console.Error.WriteLine("ERROR " + line.Text);
        else Console.WriteLine(line.Text);
    });

    // Without a writable data directory the game goes on with the console only.
    public void AttachFile(Log log, string dataDirectory)
    {
        string path = Path.Combine(dataDirectory, FileName);
        try
        {
            Directory.CreateDirectory(dataDirectory);
            if (File.Exists(path)) File.Move(path, Path.Combine(dataDirectory, PreviousFileName), overwrite: true);
            _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception e)
        {
            log.Error($"Log: cannot write {path}: {e.Message}");
            return;
        }
        log.AddSink(Write);
    }

    void Write(LogLine line)
    {
        var file = _file;
        if (file == null) return;
        file.Write(DateTime.Now.ToString("HH:mm:ss.fff "));
        file.Write(line.Level == LogLevel.Error ? "ERROR " : "");
        file.WriteLine(line.Text);
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }
}
