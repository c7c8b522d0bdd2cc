using System.Text.Json;
using Ragflip.Platform.Files;
using Ragflip.Platform.Logging;

namespace Ragflip.Game.Workshop;

/// <summary>
/// Stage files: a stage as a small versioned JSON file ending in <see cref="Extension"/> (its palette, ground, spawn
/// points with their landing lines, levels and props, all in the stages' shared vocabulary). A player's stages live in
/// the data folder's <see cref="Folder"/>; the built-in stages can be written the same way and read back as they are.
/// A file is read only when it is a regular file of at most <see cref="MaxFileBytes"/>, in this format and version, and
/// holds only what a stage can (see StageFileReader); anything else is refused with a sentence that says why.
/// </summary>
internal static class StageFile
{
    public const string Extension = ".ragflip-stage";
    public const string Folder = "stages";
    public const string Format = "ragflip-stage";
    public const int Version = 1;
    public const int MaxFileBytes = 2 << 20;
    public const int MostSpawns = 6;

    /// <summary>The stage as its file's text.</summary>
    public static string Write(StageOnFile stage) => JsonSerializer.Serialize(StageFileWriter.Document(stage), StageJson.Default.StageDocument);

    /// <summary>
    /// Reads a stage file's text, <paramref name="name"/> being what the sentence calls it; <paramref name="builtIn"/> reads
    /// a built-in stage's file (its stage number and its levels' own texts), never a player's.
    /// </summary>
    public static StageFileRead Read(string text, string name, bool builtIn = false)
    {
        name = LogText.Short(name, 80);
        StageDocument? document;
        try
        {
            document = JsonSerializer.Deserialize(text, StageJson.Default.StageDocument);
        }
        catch (JsonException)
        {
            return Refused($"Stage: {name} is damaged and cannot be used");
        }
        if (document is not { Format: Format }) return Refused($"Stage: {name} is not a stage file or is damaged");
        if (document.Version > Version) return Refused($"Stage: {name} was made by a newer version of the game, which this one cannot read");
        if (document.Version < Version) return Refused($"Stage: {name} is in a stage format this game never wrote");
        try
        {
            return new StageFileRead(StageFileReader.Read(document, builtIn), null);
        }
        catch (StageRefused refused)
        {
            return Refused($"Stage: {name} cannot be used ({refused.Message})");
        }
    }

    /// <summary>Reads a stage file from disk; a missing, unreadable, damaged or hostile file gives the sentence instead.</summary>
    public static StageFileRead Load(string path)
    {
        string name = Path.GetFileName(path);
        try
        {
            return Read(RegularFile.ReadAllText(path, MaxFileBytes), name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Refused($"Stage: {LogText.Short(name, 80)} could not be opened ({e.Message})");
        }
    }

    static StageFileRead Refused(string problem) => new(null, problem);
}
