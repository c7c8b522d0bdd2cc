namespace Ragflip.Platform.Storage;

/// <summary>A data directory and whether it is the fallback used when the user has no data or home folder.</summary>
public readonly record struct DataLocation(string Path, bool IsFallback);

/// <summary>Where the game keeps its saves and logs.</summary>
public static class DataDirectory
{
    const string AppFolder = "ragflip";

    /// <summary>The parent of the fallback folder: a system folder kept across restarts, unlike <c>/tmp</c>.</summary>
    public const string FallbackParent = "/var/tmp";

    /// <summary>
    /// The override when one is given (the command-line option), else <c>$XDG_DATA_HOME/ragflip</c>,
    /// else <c>~/.local/share/ragflip</c>, else <c>/var/tmp/ragflip-USER</c> when there is no home folder.
    /// Always an absolute path.
    /// </summary>
    public static DataLocation Resolve(string? overrideDir) =>
        Resolve(overrideDir, Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), Environment.UserName, Directory.Exists);

    internal static DataLocation Resolve(string? overrideDir, string? xdgDataHome, string? home, string userName,
        Func<string, bool> directoryExists)
    {
        if (!string.IsNullOrWhiteSpace(overrideDir)) return new(Path.GetFullPath(overrideDir), false);
        // XDG asks to ignore a relative value, as if it were unset.
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
            return new(Path.Combine(xdgDataHome, AppFolder), false);
        if (!string.IsNullOrEmpty(home) && Path.IsPathRooted(home) && directoryExists(home))
            return new(Path.Combine(home, ".local", "share", AppFolder), false);
        return new(Path.Combine(FallbackParent, AppFolder + "-" + SafeName(userName)), true);
    }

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
