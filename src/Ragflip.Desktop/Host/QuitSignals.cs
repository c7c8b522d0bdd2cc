using System.Runtime.InteropServices;

namespace Ragflip.Desktop.Host;

// Ctrl+C, a polite kill or a terminal hang-up end the game like closing its window: the frame loop sees Requested,
// saves and closes. Where no frame runs to see it (the window never opens because the display does not answer,
// a read that blocks), the game still ends GraceSeconds later, saving first; a second signal ends it at once.
internal sealed class QuitSignals : IDisposable
{
    public const int GraceSeconds = 3;

    readonly PosixSignalRegistration[] _registrations;
    readonly ManualResetEventSlim _requested = new();
    readonly Action _endNow;
    int _signals;

    // endNow saves what it can and ends the process; it runs on a worker thread.
    public QuitSignals(Action endNow)
    {
        _endNow = endNow;
        _registrations = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(s => PosixSignalRegistration.Create(s, OnSignal))];
    }

    public bool Requested => _requested.IsSet;

    /// <summary>Set when a signal came, for a wait that must not outlast it.</summary>
    public WaitHandle WaitHandle => _requested.WaitHandle;

    void OnSignal(PosixSignalContext context)
    {
        // The second one keeps its default meaning: the process ends now.
        if (Interlocked.Increment(ref _signals) > 1) return;
        context.Cancel = true;
        _requested.Set();
        Task.Delay(TimeSpan.FromSeconds(GraceSeconds)).ContinueWith(_ => _endNow(), TaskScheduler.Default);
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }
}
