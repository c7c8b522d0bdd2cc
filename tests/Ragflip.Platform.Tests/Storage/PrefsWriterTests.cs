using Ragflip.Platform.Storage;

namespace Ragflip.Platform.Tests.Storage;

// The store saves every frame that changed a value through one writer that keeps its buffers: each file it writes
// is exactly what a fresh writer makes of the same values (a shorter file after a longer one leaves nothing of the
// longer behind), and once its buffers have grown, writing allocates nothing.
public class PrefsWriterTests
{
    [Fact]
    public void A_reused_writer_writes_what_a_fresh_one_does_and_allocates_nothing_once_grown()
    {
        var writer = new PrefsJson.Writer();
        var carried = new List<CarriedMember> { new("achievements", """{"first":true}""") };
        var values = new Dictionary<string, object>(StringComparer.Ordinal)
        {
            ["Skips"] = 3, ["Volume"] = 0.5f, ["Name"] = "ünïcödé 🎩", ["Broken"] = float.NaN, ["a"] = 1, ["B"] = 2,
        };
        for (int i = 0; i < 50; i++) values[$"high:1:{i}"] = i * 10;
        writer.Write(values, carried);
        var smaller = new Dictionary<string, object>(StringComparer.Ordinal) { ["Skips"] = 4, ["Volume"] = 0.25f };

        long before = GC.GetAllocatedBytesForCurrentThread();
        var bytes = writer.Write(smaller, carried);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(PrefsJson.Write(smaller, carried), bytes.ToArray());
        Assert.Equal(0, allocated);
        Assert.Equal(PrefsJson.Write(values, carried), writer.Write(values, carried).ToArray());
    }
}
