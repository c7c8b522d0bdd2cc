/*
 * Checks how the store and the engine behave when saving fails. FailingFileSystem makes writes
 * fail on demand and counts the attempts, while the folder's manual clock decides when a retry is
 * due. The last test puts a throwing store under the engine to show that a tick survives it.
 */
using Ragflip.Platform.Core;
using Ragflip.Platform.Storage;

namespace Ragflip.Platform.Tests.Storage;

// A full or read-only disk: the game plays on with everything in memory, says so once, and saves when it can.
public sealed class SaveFailureTests : IDisposable
{
    readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("No space left on device")]
    [InlineData("Read-only file system")]
    public void Failing_writes_are_reported_once_keep_every_value_and_succeed_once_the_disk_works(string failure)
    {
        var files = new FailingFileSystem { FailWrite = true, WriteFailure = failure };
        var store = _folder.Open(files);

        for (int i = 1; i <= 5; i++)
        {
            store.SetInt("Skips", i);
            store.Save();
        }

        Assert.Equal(failure, store.SaveProblem);
        // Five saves failed, yet the message was logged as an error only once.
        Assert.Single(_folder.Errors, e => e.Contains(failure));
        Assert.Equal(5, store.GetInt("Skips"));
        Assert.False(File.Exists(_folder.PrefsPath));
        // The failing write leaves half the bytes at its path before it throws, so the temporary
        // file must have been cleaned up.
        Assert.False(File.Exists(store.TempPath));

        files.FailWrite = false;
        // Only Sound changes now, yet this save must also write the Skips value left over from the
        // failures.
        store.SetInt("Sound", 1);
        store.Save();

        Assert.Null(store.SaveProblem);
        Assert.Contains(_folder.Log.Lines, l => l.Text.Contains("saving works again"));
        var reopened = _folder.Open();
        Assert.Equal(5, reopened.GetInt("Skips"));
        Assert.Equal(1, reopened.GetInt("Sound"));
    }

    [Fact]
    public void The_end_of_frame_save_waits_the_retry_interval_after_a_failure_and_an_explicit_save_does_not()
    {
        var files = new FailingFileSystem { FailWrite = true };
        var store = _folder.Open(files);
        store.SetInt("Skips", 1);
        store.SaveAtEndOfFrame();
        Assert.Equal(1, files.WriteAttempts);

        // The clock stands still during these 30 frames, so no retry is due although each frame
        // changes a value.
        for (int frame = 0; frame < 30; frame++)
        {
            store.SetInt("Skips", frame + 2);
            store.SaveAtEndOfFrame();
        }
        Assert.Equal(1, files.WriteAttempts);

        _folder.Clock.Now += FileKeyValueStore.RetryInterval;
        store.SaveAtEndOfFrame();
        Assert.Equal(2, files.WriteAttempts);

        store.Save();
        Assert.Equal(3, files.WriteAttempts);

        files.FailWrite = false;
        store.Save();
        // The last frame, 29, set 29 + 2 = 31.
        Assert.Equal(31, _folder.Open().GetInt("Skips"));
    }

    [Fact]
    public void A_store_that_throws_never_stops_a_frame()
    {
        // Hook exceptions are rethrown here, so the tick gets through only if the save failure is
        // caught separately.
        var engine = new Engine(new ThrowingStore()) { RethrowHookExceptions = true };
        var log = new Logging.LogCapture();
        log.Attach(engine.Log);

        engine.Tick(0.02f);

        Assert.Contains(log.Lines, l => l.Text.Contains("saving the store failed"));
    }

    sealed class ThrowingStore : MemoryKeyValueStore
    {
        public override void SaveAtEndOfFrame() => throw new IOException("No space left on device");
    }
}
