using Ragflip.Game.Autoplay;
using Ragflip.Game.Progress;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;
using Ragflip.SaveLoop;
using Ragflip.Tools;

// Plays gym attempts headless without end through the real file store in the folder given, banking each
// attempt's progress, and prints "saved N" once attempt N's progress is completely on disk. A kill test
// kills it at random moments and checks what the folder then holds. Exit code 3: another copy holds the folder.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Ragflip.SaveLoop DATA_DIR");
    return 2;
}
var log = new Log();
log.AddSink(line => { if (line.Level == LogLevel.Error) Console.Error.WriteLine("ERROR " + line.Text); });
// As the game does: the data folder is locked first, and a second copy on it saves nothing (this one just stops).
using var folder = DataFolder.Open(new DataLocation(Path.GetFullPath(args[0]), false));
if (folder.WriteRefusal is { } refusal)
{
    Console.Error.WriteLine("ERROR " + refusal);
    return 3;
}
var store = new FileKeyValueStore(folder.Path, log);
var timeline = JumpTimeline.Of(1.2f, 1.7f, 2.0f, 2.3f);

for (int attempt = 0; ; attempt++)
{
    int spawn = attempt % 6;
    // Attempts alternate between quick ones and full ones, whose zone landings write during play.
    Autoplayer.Play("GymNew", 1, spawn + 1, spawn, attempt % 2, timeline, quick: attempt % 3 != 0, store: store);
    var state = GameState.Instance;
    int n = SaveLoopProgress.BankedAttempts(state) + 1;
    SaveLoopProgress.Bank(state, n);
    state.Syncronize();
    store.Save();
    if (store.SaveProblem == null) Console.WriteLine("saved " + n);
}
