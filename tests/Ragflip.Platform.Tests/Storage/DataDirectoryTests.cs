/*
 * Checks the order in which the data folder is chosen: override, XDG data folder, home folder,
 * then a per-user fallback. Resolve takes its inputs and the folder check as arguments, so no test
 * depends on the machine's environment. The flag in DataLocation is true when the fallback was
 * taken.
 */
using Ragflip.Platform.Storage;

namespace Ragflip.Platform.Tests.Storage;

public class DataDirectoryTests
{
    /// <summary>
    /// Only "/home/p" counts as existing. "/xdg" is still accepted below, so an XDG path is not
    /// required to exist, while a home folder is.
    /// </summary>
    static DataLocation Resolve(string? overrideDir, string? xdg, string? home) =>
        DataDirectory.Resolve(overrideDir, xdg, home, "pat", path => path == "/home/p");

    [Theory]
    [InlineData("/saves/elsewhere", "/xdg", "/home/p", "/saves/elsewhere")]
    [InlineData(null, "/xdg", "/home/p", "/xdg/ragflip")]
    [InlineData("", "/xdg", "/home/p", "/xdg/ragflip")]
    [InlineData(null, "", "/home/p", "/home/p/.local/share/ragflip")]
    [InlineData(null, null, "/home/p", "/home/p/.local/share/ragflip")]
    [InlineData(null, "relative/dir", "/home/p", "/home/p/.local/share/ragflip")]
    public void Override_then_xdg_data_home_then_home(string? overrideDir, string? xdg, string home, string expected)
    {
        // The override is used as given, the others get a subfolder. Empty counts as unset, and a
        // relative XDG path is skipped.
        Assert.Equal(new DataLocation(expected, false), Resolve(overrideDir, xdg, home));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative/home")]
    [InlineData("/home/gone")]
    public void Without_a_data_folder_or_a_home_folder_the_fallback_is_absolute_and_per_user(string? home)
    {
        var location = Resolve(null, null, home);

        Assert.Equal(new DataLocation("/var/tmp/ragflip-pat", true), location);
    }

    [Theory]
    [InlineData("dom\\pat", "ragflip-dom_pat")]
    [InlineData("../..", "ragflip-.._..")]
    [InlineData("", "ragflip-user")]
    [InlineData("..", "ragflip-user")]
    public void The_fallback_folder_name_stays_inside_its_parent(string userName, string folder)
    {
        // Separators become underscores, so "../.." turns into the single name ".._.."; an empty
        // name or ".." is replaced by "user".
        var location = DataDirectory.Resolve(null, null, null, userName, _ => false);

        Assert.Equal(Path.Combine(DataDirectory.FallbackParent, folder), location.Path);
    }

    [Fact]
    public void A_relative_override_becomes_absolute()
    {
        Assert.Equal(Path.GetFullPath("saves"), Resolve("saves", "/xdg", "/home/p").Path);
    }
}
