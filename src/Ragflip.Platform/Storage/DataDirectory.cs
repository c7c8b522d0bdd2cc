namespace Ragflip.Platform.Storage;

/// <summary>Where the game keeps its saves and logs.</summary>
public static class DataDirectory
{
    const string AppFolder = "ragflip";

    /// <summary>
    /// The override when one is given (the command-line option), else <c>$XDG_DATA_HOME/ragflip</c>,
    /// else <c>~/.local/share/ragflip</c>. Always an absolute path.
    /// </summary>
    public static string Resolve(string? overrideDir) =>
        Resolve(overrideDir, Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string Resolve(string? overrideDir, string? xdgDataHome, string home)
    {
        if (!string.IsNullOrWhiteSpace(overrideDir)) return Path.GetFullPath(overrideDir);
        // XDG asks to ignore a relative value, as if it were unset.
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
            return Path.Combine(xdgDataHome, AppFolder);
        return Path.Combine(home, ".local", "share", AppFolder);
    }
}
