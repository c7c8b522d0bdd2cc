using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Ragflip.Game.Progress;
using Ragflip.Platform.Files;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;

namespace Ragflip.Game.Replay;

/// <summary>What reading a replay file gave: a recording to play, or the reason it cannot be played.</summary>
public sealed record ReplayFileRead(ReplayRecording? Recording, string? Problem);

/// <summary>
/// Replay files: a recording as a small versioned JSON file ending in <see cref="Extension"/>, kept in the
/// data directory's replays folder under a name made from the stage, level and time (never from outside input).
/// A file is played only when it is a regular file of at most <see cref="MaxFileBytes"/>, was written by this version
/// of the game, names a stage the game has and holds only values the game could have recorded (see ReplayChecks);
/// anything else is refused with a sentence that says why. The frames' physics steps are written as one digit a
/// frame, which keeps a file of a few seconds' attempt to a few kilobytes.
/// </summary>
public static partial class ReplayFile
{
    public const string Extension = ".ragflip-replay";
    public const string Folder = "replays";
    public const int FormatVersion = 2;
    public const int MaxFileBytes = 1 << 20;
    const string Format = "ragflip-replay";
    // The game's versions are four short numbers; a longer text is not one.
    const int LongestVersion = 32;

    // The file's JSON code is made at build time, so reading and writing need no reflection.
    [JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, UseStringEnumConverter = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
    [JsonSerializable(typeof(ReplayDocument))]
    sealed partial class ReplayJson : JsonSerializerContext;

    // The same document on one line, for a recording kept inside the saves.
    static readonly ReplayJson OneLine = new(new JsonSerializerOptions(ReplayJson.Default.Options) { WriteIndented = false });

    /// <summary>The recording as the file's text; on one line when <paramref name="indented"/> is false.</summary>
    public static string Write(ReplayRecording recording, bool indented = true) => JsonSerializer.Serialize(new ReplayDocument(Format, FormatVersion,
        recording.Version, recording.Stage, recording.Level, recording.Spawn, recording.Stance, recording.Hat, recording.Presses, recording.Releases,
        recording.FrameSeconds, StepDigits(recording.FrameSteps), recording.Outcome), (indented ? ReplayJson.Default : OneLine).ReplayDocument);

    /// <summary>Saves the recording into the data directory's replays folder and gives the file's path.</summary>
    public static string Save(ReplayRecording recording, string dataDirectory, DateTime localTime)
    {
        string folder = DataDirectory.Subfolder(dataDirectory, Folder);
        string stem = string.Create(CultureInfo.InvariantCulture, $"stage{recording.Stage}-level{recording.Level}-{localTime:yyyyMMdd-HHmmss}");
        string path = Path.Combine(folder, stem + Extension);
        for (int n = 2; OwnFile.IsTaken(path); n++) path = Path.Combine(folder, $"{stem}-{n}{Extension}");
        string temporary = path + ".tmp";
        OwnFile.WriteTemporary(temporary, Encoding.UTF8.GetBytes(Write(recording)));
        File.Move(temporary, path);
        return path;
    }

    /// <summary>Reads a replay file; a missing, unreadable, damaged or foreign file gives the problem instead.</summary>
    public static ReplayFileRead Load(string path)
    {
        string name = LogText.Short(Path.GetFileName(path), 80);
        string text;
        try
        {
            text = RegularFile.ReadAllText(path, MaxFileBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Refused($"Replay: {name} could not be opened ({e.Message})");
        }
        return Read(text, name);
    }

    /// <summary>Reads a replay file's text, <paramref name="name"/> being what the messages call it.</summary>
    public static ReplayFileRead Read(string text, string name)
    {
        ReplayDocument? document;
        try
        {
            document = JsonSerializer.Deserialize(text, ReplayJson.Default.ReplayDocument);
        }
        catch (JsonException)
        {
            return Refused($"Replay: {name} is damaged and cannot be played");
        }
        if (document is not { Format: Format } || document.Presses == null || document.Releases == null || document.Outcome == null
            || document.GameVersion == null || (document.FormatVersion >= FormatVersion && (document.FrameSeconds == null || document.FrameSteps == null)))
            return Refused($"Replay: {name} is not a replay file or is damaged");
        if (document.FormatVersion < FormatVersion)
            return Refused($"Replay: {name} is in an older replay format that did not keep the attempt's frames, so it cannot be played exactly");
        if (document.FormatVersion > FormatVersion)
            return Refused($"Replay: {name} is in a newer replay format than this version of the game plays");
        if (document.GameVersion.Length > LongestVersion)
            return Refused($"Replay: {name} is damaged and cannot be played (its version is {document.GameVersion.Length:N0} characters long, not a version)");
        if (document.GameVersion != GameVersion.Number)
            return Refused($"Replay: {name} was recorded by version {LogText.Short(document.GameVersion)} of the game and this is version {GameVersion.Number}, so it cannot be played");
        if (!StageModel.HasStage(document.Stage))
            return Refused($"Replay: {name} was recorded on stage {document.Stage}, which this game does not have");
        if (Implausible(document) is { } why)
            return Refused($"Replay: {name} is damaged and cannot be played ({why})");
        return new ReplayFileRead(new ReplayRecording(document.GameVersion, document.Stage, document.Level, document.Spawn, document.Stance,
            document.Hat, document.Presses, document.Releases, document.FrameSeconds!, Steps(document.FrameSteps!), document.Outcome.Value), null);
    }

    static ReplayFileRead Refused(string problem) => new(null, problem);

    static string StepDigits(byte[] steps) => string.Create(steps.Length, steps, static (text, s) =>
    {
        for (int i = 0; i < s.Length; i++) text[i] = (char)('0' + s[i]);
    });

    static byte[] Steps(string digits)
    {
        var steps = new byte[digits.Length];
        for (int i = 0; i < digits.Length; i++) steps[i] = (byte)(digits[i] - '0');
        return steps;
    }

    sealed record ReplayDocument(string? Format, int FormatVersion, string? GameVersion, int Stage, int Level, int Spawn, int Stance, int Hat,
        int[]? Presses, int[]? Releases, float[]? FrameSeconds, string? FrameSteps, ReplayOutcome? Outcome);
}
