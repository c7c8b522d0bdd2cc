/*
 * Checks which addresses DesktopWebOpener hands to the system's opener, using a delegate that
 * records the start info instead of starting a process.
 */
using System.Diagnostics;
using Ragflip.Desktop.Services;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Services;

namespace Ragflip.Desktop.Tests;

public class WebOpenerTests
{
    /// <summary>
    /// MoreGames is in the settings yet must be refused for its ftp scheme, so being listed isn't
    /// enough.
    /// </summary>
    static readonly ServiceSettings Settings = new() { StudioSite = "https://studio.example.org/a b", MoreGames = "ftp://games.example.org" };

    [Theory]
    [InlineData("https://studio.example.org/a b", true)]
    [InlineData("https://ragflip.example.org/store", true)]
    [InlineData("ftp://games.example.org", false)]
    [InlineData("https://elsewhere.example.org", false)]
    [InlineData("https://ragflip.example.org/store; rm -rf ~", false)]
    public void Only_the_settings_http_and_https_addresses_reach_the_opener_as_one_argument_without_a_shell(string address, bool opened)
    {
        var started = new List<ProcessStartInfo>();
        var opener = new DesktopWebOpener(Settings, new Log(), info => { started.Add(info); return true; });
        opener.Open(address);

        Assert.Equal(opened, started.Count == 1);
        foreach (var info in started)
        {
            Assert.False(info.UseShellExecute);
            Assert.Equal(DesktopWebOpener.Opener, info.FileName);
            // An address with a space must still arrive as one argument, unsplit and unquoted.
            Assert.Equal([address], info.ArgumentList);
        }
    }
}
