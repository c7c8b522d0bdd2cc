/*
 * Runs the built game as a child process and judges it from outside, by its exit code, its printed
 * lines and the files it leaves. Each test gets a new instance and so its own data folder, while
 * the class fixture shares one virtual display among them. The tests of saving plant only a backup
 * with Skips at 3, then read the folder back after the game has ended to see that the value
 * survived.
 */
using Ragflip.Platform.Storage;

namespace Ragflip.Desktop.Tests.Process;

// The desktop game attacked as a whole process: a second copy on a folder another process holds, Ctrl+C and a polite
// kill while it plays and while its window can never open, FIFOs where it reads its save and a replay.
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class GameProcessTests : IClassFixture<VirtualDisplay>, IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    const string Backup = """{ "ints": { "Skips": 3 } }""";

    readonly VirtualDisplay _display;
    readonly string _data = Directory.CreateTempSubdirectory("ragflip-process-").FullName;

    public GameProcessTests(VirtualDisplay display) => _display = display;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    string In(string name) => Path.Combine(_data, name);

    [Fact]
    public void A_second_copy_on_a_folder_another_process_holds_plays_says_so_and_writes_nothing()
    {
        // "Bad" holds a string among the ints, so a copy that mended or rewrote the save on
        // loading would change the file and fail the comparison below.
        File.WriteAllText(In("prefs.json"), """{ "ints": { "Skips": 3, "Bad": "x" } }""");
        var before = Directory.GetFiles(_data).ToDictionary(f => f, File.ReadAllText);
        // The folder is taken after the snapshot, so the lock file is not in it; the later listing
        // filters that file out to match.
        using var held = DataFolder.Open(new DataLocation(_data, false));

        using var game = new GameProcess(_display.Name, "--data-dir", _data, "--quit-after", "1");

        // Ended gives null on a timeout, so a game that hangs fails here too.
        Assert.Equal(0, game.Ended(Patience)?.Code);
        Assert.Contains($"ERROR Data: Ragflip is already running with the data folder {_data}, so this copy plays without saving anything.", game.Lines);
        Assert.Equal(before, Directory.GetFiles(_data).Where(f => !f.EndsWith(DataFolderLock.FileName)).ToDictionary(f => f, File.ReadAllText));
    }

    [Theory]
    [InlineData(GameProcess.Interrupt)]
    [InlineData(GameProcess.Terminate)]
    public void A_signal_while_it_plays_ends_it_at_once_with_the_progress_saved(int signal)
    {
        File.WriteAllText(In("prefs.json.bak"), Backup);
        using var game = new GameProcess(_display.Name, "--data-dir", _data, "--stage", "1", "--level", "1");
        // The signal must arrive during play and not during startup, so the first frame is
        // awaited.
        Assert.True(game.WaitForFirstFrame(Patience), string.Join("\n", game.Lines));

        game.Signal(signal);

        var end = game.Ended(TimeSpan.FromSeconds(QuitSignalsGrace));
        Assert.True(end is { Code: 0 }, $"{end}\n{string.Join("\n", game.Lines)}");
        Assert.Equal(3, new FileKeyValueStore(_data, new Platform.Logging.Log()).GetInt("Skips"));
        // This line would mean that the grace period ran out and the game was cut off instead of
        // quitting by itself.
        Assert.DoesNotContain(game.Lines, l => l.Contains("still running"));
    }

    [Fact]
    public void A_signal_while_the_window_can_never_open_still_ends_it_with_what_loading_left_saved()
    {
        File.WriteAllText(In("prefs.json.bak"), Backup);
        using var display = new SilentDisplay();
        using var game = new GameProcess(display.Name, "--data-dir", _data);
        // No first frame will ever come to wait for, so a fixed pause gives the game time to start
        // and load its save.
        Thread.Sleep(1500);

        game.Signal(GameProcess.Terminate);

        // The game ends only once its grace period has run out, so the wait has to be longer than
        // that.
        var end = game.Ended(TimeSpan.FromSeconds(QuitSignalsGrace + 10));
        Assert.True(end is { Code: 0 }, $"{end}\n{string.Join("\n", game.Lines)}");
        Assert.Contains("ERROR Desktop: still running 3 s after the signal to quit, so it ends now", game.Lines);
        Assert.Equal(3, new FileKeyValueStore(_data, new Platform.Logging.Log()).GetInt("Skips"));
    }

    [Fact]
    public void Fifos_as_the_save_and_as_the_replay_are_refused_and_the_game_plays_on()
    {
        File.WriteAllText(In("prefs.json.bak"), Backup);
        // Opening a FIFO to read normally blocks until a writer appears, and none does here: a
        // game that simply opened either path would hang until Ended gives up.
        Ragflip.Platform.Tests.Files.Plant.Fifo(In("prefs.json"));
        Ragflip.Platform.Tests.Files.Plant.Fifo(In("jump.ragflip-replay"));

        using var game = new GameProcess(_display.Name, "--data-dir", _data, "--replay", In("jump.ragflip-replay"), "--quit-after", "1");

        Assert.Equal(0, game.Ended(Patience)?.Code);
        Assert.Contains(game.Lines, l => l.StartsWith("ERROR Prefs: " + In("prefs.json") + " is damaged or unreadable (it is a FIFO (named pipe), not a regular file)"));
        Assert.Contains("ERROR Replay: jump.ragflip-replay could not be opened (it is a FIFO (named pipe), not a regular file)", game.Lines);
        Assert.Equal(3, new FileKeyValueStore(_data, new Platform.Logging.Log()).GetInt("Skips"));
    }

    const int QuitSignalsGrace = Host.QuitSignals.GraceSeconds;
}
