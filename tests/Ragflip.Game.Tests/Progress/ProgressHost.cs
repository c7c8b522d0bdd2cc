using Ragflip.Platform.Core;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;

namespace Ragflip.Game.Tests.Progress;

// A fresh process for the progress code: new engine and store, statics back to their start values.
sealed class ProgressHost
{
    public MemoryKeyValueStore Store { get; } = new();
    public LogCapture Log { get; } = new();

    ProgressHost()
    {
        var engine = new Engine(Store);
        Log.Attach(engine.Log);
        ResetStatics();
    }

    public static ProgressHost Start() => new();

    // The same saved data seen by a new process: the store stays, the statics start over.
    public void Restart()
    {
        ResetStatics();
        Log.Clear();
    }

    public IEnumerable<string> Lines => Log.Lines.Select(l => l.Text);

    static void ResetStatics()
    {
        GameState.ResetForNewProcess();
        LvlBtnHandler.activeStage = 0;
        LvlBtnHandler.activeLevel = 0;
    }
}
