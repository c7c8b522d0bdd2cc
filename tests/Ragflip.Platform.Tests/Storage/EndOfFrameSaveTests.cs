/*
 * Runs an Engine on a file store and counts the writes that its frames cause. Writer changes keys
 * during Update, the engine saves before it announces the "end" phase, and a second store opened
 * on the same folder shows what reached the disk. The other test works on the store alone and
 * measures the cost of setting unchanged values.
 */
using Ragflip.Platform.Core;
using Ragflip.Platform.Storage;

namespace Ragflip.Platform.Tests.Storage;

// Saving as it happens: a frame's changes are on disk when the frame ends, in one write however many there were.
public sealed class EndOfFrameSaveTests : IDisposable
{
    readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    sealed class Writer : Component
    {
        public int Writes;
        public int Frame;

        protected override void Update()
        {
            Frame++;
            for (int i = 0; i < Writes; i++) Platform.Prefs.SetInt("Key" + i, Frame);
            // Reset so that one request gives one burst and later frames change nothing.
            Writes = 0;
        }
    }

    [Fact]
    public void A_burst_of_changes_in_a_frame_is_on_disk_at_its_end_in_one_write()
    {
        var store = _folder.Open();
        var engine = new Engine(store) { RethrowHookExceptions = true };
        var writer = engine.CreateObject("w").AddComponent<Writer>();
        var savedAtEnd = new List<int>();
        // Reads the counter inside the "end" phase; a save made after that phase would be recorded
        // as 0 instead of 1.
        engine.FramePhase += phase => { if (phase == "end") savedAtEnd.Add(store.WritesCompleted); };

        writer.Writes = 50;
        engine.Tick(0.02f);

        Assert.Equal([1], savedAtEnd);
        var onDisk = _folder.Open();
        Assert.Equal(1, onDisk.GetInt("Key0"));
        Assert.Equal(1, onDisk.GetInt("Key49"));

        engine.Tick(0.02f);
        engine.Tick(0.02f);
        // Two frames without changes must not add a write.
        Assert.Equal(1, store.WritesCompleted);

        writer.Writes = 3;
        engine.Tick(0.02f);
        Assert.Equal(2, store.WritesCompleted);
        // The fourth tick wrote this key, so it holds frame number 4.
        Assert.Equal(4, _folder.Open().GetInt("Key2"));
    }

    // The window writes its size and place every frame; an unchanged value must cost no write and no garbage.
    [Fact]
    public void Writing_the_value_a_key_already_holds_writes_nothing_and_allocates_nothing()
    {
        var store = _folder.Open();
        store.SetInt("WindowX", 40);
        store.SetFloat("Volume", 0.8f);
        store.Save();
        int writes = store.WritesCompleted;

        // Counts this thread only, so tests running in parallel do not disturb the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            store.SetInt("WindowX", 40);
            store.SetFloat("Volume", 0.8f);
        }
        // Taken before Save, so that only the 200 setter calls are measured.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        store.Save();

        Assert.Equal(0, allocated);
        Assert.Equal(writes, store.WritesCompleted);
    }
}
