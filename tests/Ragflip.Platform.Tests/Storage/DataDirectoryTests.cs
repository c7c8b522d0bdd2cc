using Ragflip.Platform.Storage;

namespace Ragflip.Platform.Tests.Storage;

public class DataDirectoryTests
{
    [Theory]
    [InlineData("/saves/elsewhere", "/xdg", "/home/p", "/saves/elsewhere")]
    [InlineData(null, "/xdg", "/home/p", "/xdg/ragflip")]
    [InlineData("", "/xdg", "/home/p", "/xdg/ragflip")]
    [InlineData(null, "", "/home/p", "/home/p/.local/share/ragflip")]
    [InlineData(null, null, "/home/p", "/home/p/.local/share/ragflip")]
    [InlineData(null, "relative/dir", "/home/p", "/home/p/.local/share/ragflip")]
    public void Override_then_xdg_data_home_then_home(string? overrideDir, string? xdg, string home, string expected)
    {
        Assert.Equal(expected, DataDirectory.Resolve(overrideDir, xdg, home));
    }

    [Fact]
    public void A_relative_override_becomes_absolute()
    {
        Assert.Equal(Path.GetFullPath("saves"), DataDirectory.Resolve("saves", "/xdg", "/home/p"));
    }
}
