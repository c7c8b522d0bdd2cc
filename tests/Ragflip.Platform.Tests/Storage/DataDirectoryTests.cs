/*
 * Checks which folder is chosen for the saves from the override, the environment's folders, the
 * home folder and the system. Everything the choice depends on is passed in through UserFolders,
 * including the test of whether a folder exists, so nearly all cases give the same answer on any
 * machine. The expected DataLocation holds the path, whether it is the fallback, and the old
 * folder to move saves from, if there is one.
 */
using Ragflip.Platform.Storage;

namespace Ragflip.Platform.Tests.Storage;

public class DataDirectoryTests
{
    // Paths are written the Linux way whatever the system, since only the choice is under test here.
    static DataLocation Resolve(string? overrideDir, string? xdg, string? home, SystemKind system = SystemKind.Linux, string? appData = null) =>
        DataDirectory.Resolve(overrideDir, new UserFolders(system, xdg, appData, home, "pat", path => path == "/home/p"));

    /// <summary>
    /// An empty or relative XDG value counts as unset and the home folder is used instead, while an
    /// empty override falls through to XDG.
    /// </summary>
    [Theory]
    [InlineData("/saves/elsewhere", "/xdg", "/home/p", "/saves/elsewhere")]
    [InlineData(null, "/xdg", "/home/p", "/xdg/ragflip")]
    [InlineData("", "/xdg", "/home/p", "/xdg/ragflip")]
    [InlineData(null, "", "/home/p", "/home/p/.local/share/ragflip")]
    [InlineData(null, null, "/home/p", "/home/p/.local/share/ragflip")]
    [InlineData(null, "relative/dir", "/home/p", "/home/p/.local/share/ragflip")]
    public void Override_then_xdg_data_home_then_home(string? overrideDir, string? xdg, string home, string expected)
    {
        Assert.Equal(new DataLocation(expected, false), Resolve(overrideDir, xdg, home));
    }

    /// <summary>
    /// An override leaves no old folder, so saves are not moved into a folder the player chose.
    /// Otherwise the old folder follows the Linux rule, XDG first and then home, and is null when
    /// neither is given, as in the "/roaming" row.
    /// </summary>
    [Theory]
    // system, override, XDG_DATA_HOME, APPDATA, home: the folder, and where earlier versions kept the saves
    [InlineData(SystemKind.Windows, null, null, "/home/p/AppData/Roaming", "/home/p", "/home/p/AppData/Roaming/Ragflip", "/home/p/.local/share/ragflip")]
    [InlineData(SystemKind.Windows, null, "/xdg", "/home/p/AppData/Roaming", "/home/p", "/home/p/AppData/Roaming/Ragflip", "/xdg/ragflip")]
    [InlineData(SystemKind.Windows, null, null, null, "/home/p", "/home/p/AppData/Roaming/Ragflip", "/home/p/.local/share/ragflip")]
    [InlineData(SystemKind.Windows, null, null, "/roaming", null, "/roaming/Ragflip", null)]
    [InlineData(SystemKind.Windows, "/saves", null, "/roaming", "/home/p", "/saves", null)]
    [InlineData(SystemKind.MacOS, null, null, null, "/home/p", "/home/p/Library/Application Support/Ragflip", "/home/p/.local/share/ragflip")]
    [InlineData(SystemKind.MacOS, null, "/xdg", null, "/home/p", "/home/p/Library/Application Support/Ragflip", "/xdg/ragflip")]
    [InlineData(SystemKind.MacOS, "/saves", null, null, "/home/p", "/saves", null)]
    public void Windows_and_macos_keep_the_saves_in_their_own_place_and_know_the_old_one(
        SystemKind system, string? overrideDir, string? xdg, string? appData, string? home, string expected, string? old)
    {
        Assert.Equal(new DataLocation(expected, false, old), Resolve(overrideDir, xdg, home, system, appData));
    }

    /// <summary>
    /// A home that is unset, empty, relative or not there must not yield a path relative to
    /// wherever the game was started.
    /// </summary>
    [Theory]
    [InlineData(SystemKind.Linux, null)]
    [InlineData(SystemKind.Linux, "")]
    [InlineData(SystemKind.Linux, "relative/home")]
    [InlineData(SystemKind.Linux, "/home/gone")]
    [InlineData(SystemKind.MacOS, "/home/gone")]
    public void Without_a_data_folder_or_a_home_folder_the_fallback_is_absolute_and_per_user(SystemKind system, string? home)
    {
        var location = Resolve(null, null, home, system);

        Assert.Equal(new DataLocation("/var/tmp/ragflip-pat", true), location);
    }

    [Fact]
    public void On_windows_without_an_application_data_or_home_folder_the_fallback_is_in_the_temporary_folder()
    {
        // The expected path is built from the machine's own temporary folder, as the resolver asks
        // the system for it.
        Assert.Equal(new DataLocation(Path.Combine(Path.GetTempPath(), "ragflip-pat"), true), Resolve(null, null, null, SystemKind.Windows));
    }

    /// <summary>
    /// Separators become underscores, so "../.." turns into the harmless single name
    /// "ragflip-.._..". An empty name and ".." alone are replaced by "user".
    /// </summary>
    [Theory]
    [InlineData("dom\\pat", "ragflip-dom_pat")]
    [InlineData("../..", "ragflip-.._..")]
    [InlineData("", "ragflip-user")]
    [InlineData("..", "ragflip-user")]
    public void The_fallback_folder_name_stays_inside_its_parent(string userName, string folder)
    {
        // With no override, XDG or home, the choice can only end at the fallback.
        var location = DataDirectory.Resolve(null, new UserFolders(SystemKind.Linux, null, null, null, userName, _ => false));

        Assert.Equal(Path.Combine(DataDirectory.FallbackParent, folder), location.Path);
    }

    [Fact]
    public void A_relative_override_becomes_absolute()
    {
        Assert.Equal(Path.GetFullPath("saves"), Resolve("saves", "/xdg", "/home/p").Path);
    }
}
