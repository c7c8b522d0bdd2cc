/*
 * Checks how a log file rotates between runs, stops at its size cap and copes with a disk that
 * fails. Tests open a LogFile on a Log, write through that Log, and then look at the files on disk
 * or at what the LogCapture heard. The capture stands for the other sinks, which must go on
 * receiving lines when the file can't. Failures are simulated by passing an opener that throws or
 * returns a FillingStream.
 */
using Ragflip.Platform.Logging;

namespace Ragflip.Platform.Tests.LogFiles;

public sealed class LogFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance per test, so each test gets a folder of its own and never sees
    /// another's files.
    /// </summary>
    readonly string _directory = Path.Combine(Path.GetTempPath(), "ragflip-log-" + Guid.NewGuid().ToString("N"));
    readonly Log _log = new();
    readonly LogCapture _capture = new();

    /// <summary>
    /// Attached before any file is opened, so that errors reported during opening are captured too.
    /// </summary>
    public LogFileTests() => _capture.Attach(_log);

    public void Dispose()
    {
        // A test whose opener never writes to disk may leave no folder, and Directory.Delete
        // throws on a missing one.
        if (Directory.Exists(_directory)) Directory.Delete(_directory, recursive: true);
    }

    string PathOf(int runsAgo) => Path.Combine(_directory, LogFile.RunFileName(runsAgo));

    [Fact]
    public void The_last_five_runs_are_kept_newest_first()
    {
        // Seven runs against five kept files: runs 1 and 2 drop out, ragflip.log holds run 7 and
        // ragflip.4.log holds run 3.
        for (int run = 1; run <= 7; run++) WriteRun(run);

        Assert.Equal(["ragflip.1.log", "ragflip.2.log", "ragflip.3.log", "ragflip.4.log", "ragflip.log"],
            Directory.GetFiles(_directory).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        for (int runsAgo = 0; runsAgo < LogFile.KeptRuns; runsAgo++)
            Assert.EndsWith($"run {7 - runsAgo}\n", File.ReadAllText(PathOf(runsAgo)));
    }

    void WriteRun(int run)
    {
        var log = new Log();
        // Disposed at the end of each call, so a run's file is closed before the next run rotates
        // it.
        using var file = LogFile.Open(log, _directory);
        Assert.NotNull(file);
        log.Info($"run {run}");
    }

    [Fact]
    public void A_run_stops_writing_at_the_size_cap_and_says_so_in_its_last_line()
    {
        // A hundred lines come to at least 790 bytes, well past the cap of 400.
        using var file = LogFile.Open(_log, _directory, maxBytes: 400, path => new FileStream(path, FileMode.Create));
        for (int i = 0; i < 100; i++) _log.Info($"line {i}");

        var text = File.ReadAllText(PathOf(0));
        // The extra 120 leaves room for the closing notice, which may go beyond the cap.
        Assert.True(text.Length <= 400 + 120, $"{text.Length} bytes");
        Assert.Contains("line 0\n", text);
        Assert.DoesNotContain("line 99", text);
        Assert.EndsWith("later lines go to the console only.\n", text);
        Assert.False(file!.IsWriting);
        Assert.Contains(_capture.Lines, l => l.Text == "line 99");
    }

    [Fact]
    public void A_disk_that_fills_up_sends_the_log_to_the_other_sinks_once_and_disposing_does_not_throw()
    {
        var file = LogFile.Open(_log, _directory, LogFile.MaxBytes, _ => new FillingStream(room: 60));
        // Twenty lines need far more than 60 bytes, so the write fails partway and later lines
        // arrive after the failure.
        for (int i = 0; i < 20; i++) _log.Info($"line {i}");

        Assert.False(file!.IsWriting);
        // Exactly one error is expected, however many lines follow the failed write.
        Assert.Single(_capture.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("No space left on device"));
        Assert.Contains(_capture.Lines, l => l.Text == "line 19");
        // The stream throws whenever it is disposed, so the log file has to absorb that, and a
        // second call must be harmless.
        file.Dispose();
        file.Dispose();
    }

    [Fact]
    public void A_folder_where_no_log_can_be_opened_leaves_the_console_and_says_why()
    {
        // The opener's exception must not escape: Open returns null and reports the reason through
        // the log.
        var file = LogFile.Open(_log, _directory, LogFile.MaxBytes, _ => throw new UnauthorizedAccessException("Read-only file system"));

        Assert.Null(file);
        Assert.Contains(_capture.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("Read-only file system"));
        _log.Info("still logging");
        Assert.Contains(_capture.Lines, l => l.Text == "still logging");
    }

    // A stream on a disk with little room left: writes fail once it is full, and so does the final flush.
    sealed class FillingStream(int room) : MemoryStream
    {
        /// <summary>
        /// Sends span writes through the array overload so that both meet the same room check.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);

        public override void Write(byte[] buffer, int offset, int count)
        {
            // A write that would overrun fails as a whole and stores nothing; one that fills the
            // room exactly still succeeds.
            if (Length + count > room) throw new IOException("No space left on device");
            base.Write(buffer, offset, count);
        }

        protected override void Dispose(bool disposing) => throw new IOException("No space left on device");
    }
}
