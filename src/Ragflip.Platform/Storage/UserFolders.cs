namespace Ragflip.Platform.Storage;

/// <summary>The kinds of system the game picks its data folder for; every other Unix is treated as Linux is.</summary>
public enum SystemKind { Linux, Windows, MacOS }

/// <summary>
/// What the running system says about the user's folders, as the data folder's choice needs it; tests give their own.
/// <paramref name="AppData"/> is the Windows roaming application-data folder (<c>%APPDATA%</c>).
/// </summary>
public sealed record UserFolders(SystemKind System, string? XdgDataHome, string? AppData, string? Home, string UserName,
    Func<string, bool> DirectoryExists)
{
    public static UserFolders Current => new(
        OperatingSystem.IsWindows() ? SystemKind.Windows : OperatingSystem.IsMacOS() ? SystemKind.MacOS : SystemKind.Linux,
        Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
        OperatingSystem.IsWindows() ? Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData) : null,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.UserName,
        Directory.Exists);
}
