using System.Runtime.InteropServices;

namespace Ragflip.Platform.Tests.Files;

// What an attacker (or an accident) leaves where the game reads or writes.
static class Plant
{
    public static void Fifo(string path)
    {
        if (mkfifo(path, 0b110_000_000) != 0) throw new IOException($"mkfifo {path} failed ({Marshal.GetLastPInvokeError()})");
    }

    public static void LinkTo(string path, string target) => File.CreateSymbolicLink(path, target);

    public static void Bytes(string path, int count) => File.WriteAllBytes(path, new byte[count]);

    // Runs work that must not wait on what was planted, failing (not hanging) when it still runs after ten seconds.
    public static async Task<T> Within<T>(string what, Func<T> work)
    {
        var running = Task.Run(work);
        Assert.True(await Task.WhenAny(running, Task.Delay(TimeSpan.FromSeconds(10))) == running, $"{what} is still waiting");
        return await running;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
