namespace Ragflip.Platform.Storage;

/// <summary>
/// A data directory and whether it is the fallback used when the user has no data or home folder. <paramref name="OldPath"/>
/// is where earlier versions of the game kept the saves on this system, when that differs (see <see cref="DataFolderMove"/>).
/// </summary>
public readonly record struct DataLocation(string Path, bool IsFallback, string? OldPath = null);

/// <summary>Where the game keeps its saves and logs.</summary>
public static class DataDirectory
{
    const string UnixFolder = "ragflip", AppFolder = "Ragflip";

    /// <summary>The parent of the fallback folder on Linux and macOS: a system folder kept across restarts, unlike <c>/tmp</c>.</summary>
    public const string FallbackParent = "/var/tmp";

    /// <summary>
    /// The override when one is given (the command-line option), else the system's place for a user's application data:
    /// on Linux <c>$XDG_DATA_HOME/ragflip</c>, else <c>~/.local/share/ragflip</c>; on Windows <c>%APPDATA%\Ragflip</c>;
    /// on macOS <c>~/Library/Application Support/Ragflip</c>; else, when there is no home folder, a folder of the user's
    /// own under <see cref="FallbackParent"/> (the temporary folder on Windows). Always an absolute path.
    /// </summary>
    public static DataLocation Resolve(string? overrideDir) => Resolve(overrideDir, UserFolders.Current);

    internal static DataLocation Resolve(string? overrideDir, UserFolders user)
    {
        if (!string.IsNullOrWhiteSpace(overrideDir)) return new(Path.GetFullPath(overrideDir), false);
        string? home = Usable(user.Home) && user.DirectoryExists(user.Home!) ? user.Home : null;
        string? own = user.System switch
        {
            SystemKind.Windows => Usable(user.AppData) ? Path.Combine(user.AppData!, AppFolder)
                : home != null ? Path.Combine(home, "AppData", "Roaming", AppFolder) : null,
            SystemKind.MacOS => home != null ? Path.Combine(home, "Library", "Application Support", AppFolder) : null,
            _ => null,
        };
        string? unix = Usable(user.XdgDataHome) ? Path.Combine(user.XdgDataHome!, UnixFolder)
            : home != null ? Path.Combine(home, ".local", "share", UnixFolder) : null;
        if (user.System == SystemKind.Linux)
            return unix != null ? new(unix, false) : Fallback(FallbackParent, user.UserName);
        // Earlier versions kept the saves where Linux keeps them on every system.
        if (own != null) return new(own, false, unix);
        return Fallback(user.System == SystemKind.Windows ? Path.GetTempPath() : FallbackParent, user.UserName);
    }

    // XDG asks to ignore a relative value, as if it were unset; the same holds for the others.
    static bool Usable(string? folder) => !string.IsNullOrEmpty(folder) && Path.IsPathRooted(folder);

    static DataLocation Fallback(string parent, string userName) => new(Path.Combine(parent, UnixFolder + "-" + SafeName(userName)), true);

    /// <summary>Creates the folder and any missing parents, readable by the user alone where files have Unix permissions.</summary>
    public static void Create(string path)
    {
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(path);
        else Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>Creates the subfolder <paramref name="name"/> of the data folder (see <see cref="Files.OwnFolder.Create"/>) and gives its path.</summary>
    public static string Subfolder(string dataDirectory, string name)
    {
        var path = Path.Combine(dataDirectory, name);
        Files.OwnFolder.Create(path);
        return path;
    }

    // One folder per user, named only with characters that are safe in a path.
    static string SafeName(string userName)
    {
        var safe = new string(userName.Select(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-' ? c : '_').ToArray());
        return safe.Trim('.').Length == 0 ? "user" : safe;
    }
}
