/*
 * Checks how MusicLibrary makes loops in the background. Get returns null for a loop not in memory
 * and starts making it; the callback tells when it is ready, and a later Get returns it. Failures
 * are not thrown but wait to be collected with TakeFailure.
 */
using Ragflip.Desktop.Audio;
using Ragflip.Game.Sound;

namespace Ragflip.Desktop.Tests.Audio;

// The music loops made on demand off the game's thread, and how many of them stay in memory.
public class MusicLibraryTests
{
    [Fact]
    public void A_loop_is_made_once_handed_over_when_ready_and_only_the_latest_few_are_kept()
    {
        // The callback comes from another thread, so a blocking collection lets the test wait for
        // it.
        var made = new System.Collections.Concurrent.BlockingCollection<string>();
        var library = new MusicLibrary((track, _) => made.Add(track));
        string[] tracks = [Music.Stage(1), Music.Stage(4), Music.Stage(12), Music.Stage(10), Music.Stage(5)];
        foreach (string track in tracks)
        {
            Assert.Null(library.Get(track));
            // Asking again while the loop is being made must not start a second one: its name
            // would turn up in the next round, where another track is expected.
            Assert.Null(library.Get(track));
            Assert.True(made.TryTake(out var ready, TimeSpan.FromSeconds(30)));
            Assert.Equal(track, ready);
            Assert.NotNull(library.Get(track));
        }

        var (loops, bytes) = library.Footprint();
        Assert.Equal(MusicLibrary.Kept, loops);
        Assert.InRange(bytes, 1L << 20, MusicLibrary.Kept * (5L << 20) / 2);
        Assert.NotNull(library.Get(Music.Stage(5)));
        // The oldest loop has been dropped, and this Get starts making it again, which is what the
        // last line waits for.
        Assert.Null(library.Get(Music.Stage(1)));
        Assert.Null(library.TakeFailure());
        Assert.True(made.TryTake(out _, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void An_unknown_track_is_reported_once_and_nothing_is_made()
    {
        var library = new MusicLibrary((_, _) => Assert.Fail("nothing should be made"));
        Assert.Null(library.Get("nowhere"));
        // Polls for up to about two seconds, since the failure is also found in the background.
        for (int i = 0; i < 200 && library.Footprint().Loops == 0; i++)
        {
            if (library.TakeFailure() is { } failure)
            {
                Assert.Equal("Audio: no music named nowhere", failure);
                Assert.Null(library.TakeFailure());
                return;
            }
            Thread.Sleep(10);
        }
        Assert.Fail("the failure was never reported");
    }
}
