using System.Text;
using Ragflip.Platform.Files;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;

namespace Ragflip.Game.Workshop;

/// <summary>A player's stage file: its key (the file's name without the ending), and the stage it holds or why it was refused.</summary>
internal sealed record ShelvedStage(string Key, StageOnFile? Stage, string? Problem);

/// <summary>
/// The player's stages: the files of the data folder's stages folder. Only regular files with the stage ending and a
/// plain name are read (a link is left alone), at most <see cref="MostFiles"/> of them; each is read as hostile
/// (<see cref="StageFile.Load"/>). Saving writes a new file beside the old and renames it over, never through a link.
/// </summary>
internal static class StageShelf
{
    public const int MostFiles = 64;
    const int LongestKey = 40;

    /// <summary>Every stage file on the shelf in the order of their keys, the refused ones with their sentence.</summary>
    public static IReadOnlyList<ShelvedStage> List(string dataFolder)
    {
        string folder = Path.Combine(dataFolder, StageFile.Folder);
        if (!Directory.Exists(folder)) return [];
        var found = new List<ShelvedStage>();
        IEnumerable<string> paths;
        try
        {
            paths = Directory.EnumerateFiles(folder, "*" + StageFile.Extension).Order(StringComparer.Ordinal).ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [new ShelvedStage("", null, $"Stage: the stages folder cannot be read ({e.Message})")];
        }
        foreach (var path in paths)
        {
            if (found.Count == MostFiles)
            {
                found.Add(new ShelvedStage("", null, $"Stage: only the first {MostFiles} stage files are read"));
                break;
            }
            found.Add(Read(path));
        }
        return found;
    }

    static ShelvedStage Read(string path)
    {
        string file = Path.GetFileName(path);
        string key = file[..^StageFile.Extension.Length];
        if (!IsKey(key)) return new(key, null, $"Stage: {LogText.Short(file, 80)} is left alone: a stage file's name is letters, digits and dashes");
        if (new FileInfo(path).LinkTarget != null) return new(key, null, $"Stage: {file} is left alone: it is a link, not a file of its own");
        var read = StageFile.Load(path);
        return new(key, read.Stage, read.Problem);
    }

    /// <summary>Saves the stage under its key, creating the stages folder if need be, and gives the file's path.</summary>
    public static string Save(string dataFolder, string key, StageOnFile stage)
    {
        if (!IsKey(key)) throw new ArgumentException($"\"{key}\" is not a stage file's name", nameof(key));
        string folder = DataDirectory.Subfolder(dataFolder, StageFile.Folder);
        string path = Path.Combine(folder, key + StageFile.Extension);
        OwnFile.WriteAtomically(path, Encoding.UTF8.GetBytes(StageFile.Write(stage)));
        return path;
    }

    /// <summary>A key made from a title, "Big Jumps!" giving "big-jumps", numbered past the keys already taken.</summary>
    public static string KeyFor(string title, IReadOnlyCollection<string> taken)
    {
        var words = new StringBuilder();
        foreach (char c in title.ToLowerInvariant())
        {
            if (char.IsAsciiLetterOrDigit(c)) words.Append(c);
            else if (words.Length > 0 && words[^1] != '-') words.Append('-');
        }
        string stem = words.ToString().Trim('-');
        if (stem.Length == 0) stem = "stage";
        if (stem.Length > LongestKey - 4) stem = stem[..(LongestKey - 4)].TrimEnd('-');
        string key = stem;
        for (int n = 2; taken.Contains(key); n++) key = $"{stem}-{n}";
        return key;
    }

    static bool IsKey(string key) =>
        key.Length is > 0 and <= LongestKey && key.All(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c) || c == '-');
}
