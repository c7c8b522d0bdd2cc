namespace Ragflip.Platform.Logging;

public enum LogLevel { Info, Error }

/// <summary>One line written to the log.</summary>
public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>
/// The engine's log: info and error lines go to every attached sink (console, file, test capture).
/// A failing sink never stops the others or the game.
/// </summary>
public sealed class Log
{
    readonly List<Action<LogLine>> _sinks = new();

    public void AddSink(Action<LogLine> sink) => _sinks.Add(sink);

    public void Info(string text) => Write(new LogLine(LogLevel.Info, text));

    public void Error(string text) => Write(new LogLine(LogLevel.Error, text));

    void Write(LogLine line)
    {
        foreach (var sink in _sinks)
        {
            try { sink(line); }
            catch (Exception) { /* a broken sink must not take the game down */ }
        }
    }
}

/// <summary>Keeps every line in memory, for tests and for reading back what was said.</summary>
public sealed class LogCapture
{
    readonly List<LogLine> _lines = new();
    public IReadOnlyList<LogLine> Lines => _lines;
    public void Attach(Log log) => log.AddSink(_lines.Add);
    public bool Contains(string text) => _lines.Any(l => l.Text == text);
    public void Clear() => _lines.Clear();
}
