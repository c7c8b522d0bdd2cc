using System.Text;

namespace Ragflip.Platform.Logging;

/// <summary>
/// The log file of one run, <c>ragflip.log</c> in the data directory. Opening it shifts the earlier runs'
/// logs to <c>ragflip.1.log</c> ... <c>ragflip.4.log</c>, so the last <see cref="KeptRuns"/> runs are kept; the file is
/// opened as the game's own (<see cref="Files.OwnFile"/>), never through a link planted in its place.
/// A run's file stops at <see cref="MaxBytes"/>. When the file cannot be opened or written (a full or
/// read-only disk) it says so once through the log's other sinks and the log goes on without it.
/// Nothing here throws.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "ragflip.log";
    public const int KeptRuns = 5;
    public const long MaxBytes = 2 * 1024 * 1024;

    readonly Log _log;
    readonly long _maxBytes;
    Stream? _stream;
    long _written;

    LogFile(Log log, Stream stream, string path, long maxBytes)
    {
        _log = log;
        _stream = stream;
        Path = path;
        _maxBytes = maxBytes;
    }

    /// <summary>This run's log file.</summary>
    public string Path { get; }

    /// <summary>Whether lines still reach the file.</summary>
    public bool IsWriting => _stream != null;

    /// <summary>Opens this run's log in <paramref name="directory"/> and attaches it to <paramref name="log"/>; null if it cannot be opened.</summary>
    public static LogFile? Open(Log log, string directory) => Open(log, directory, MaxBytes, Files.OwnFile.Overwrite);

    internal static LogFile? Open(Log log, string directory, long maxBytes, Func<string, Stream> create)
    {
        var path = System.IO.Path.Combine(directory, FileName);
        Stream stream;
        try
        {
            Storage.DataDirectory.Create(directory);
            Files.FileRotation.Shift(directory, RunFileName, KeptRuns);
            stream = create(path);
        }
        catch (Exception e)
        {
            log.Error($"Log: cannot write {path} ({e.Message}); the log goes on in the console only.");
            return null;
        }
        var file = new LogFile(log, stream, path, maxBytes);
        log.AddSink(file.Write);
        return file;
    }

    /// <summary>The file name of the log <paramref name="runsAgo"/> runs before this one (0 is this run's).</summary>
    public static string RunFileName(int runsAgo) => runsAgo == 0 ? FileName : $"ragflip.{runsAgo}.log";

    void Write(LogLine line)
    {
        if (_stream == null) return;
        var text = DateTime.Now.ToString("HH:mm:ss.fff ") + (line.Level == LogLevel.Error ? "ERROR " : "") + line.Text + "\n";
        var bytes = Encoding.UTF8.GetBytes(text);
        if (_written + bytes.Length > _maxBytes)
        {
            bytes = Encoding.UTF8.GetBytes($"Log: this run's log reached {_maxBytes} bytes; later lines go to the console only.\n");
            TryWrite(bytes);
            Close();
            return;
        }
        TryWrite(bytes);
    }

    void TryWrite(byte[] bytes)
    {
        try
        {
            _stream!.Write(bytes);
            _written += bytes.Length;
        }
        catch (Exception e)
        {
            Close();
            _log.Error($"Log: cannot write {Path} ({e.Message}); the log goes on in the console only.");
        }
    }

    void Close()
    {
        var stream = _stream;
        _stream = null;
        try { stream?.Dispose(); }
        catch (Exception) { /* unbuffered, so nothing is lost that was not already lost */ }
    }

    public void Dispose() => Close();
}
