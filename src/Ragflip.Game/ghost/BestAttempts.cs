using System.Globalization;
using Ragflip.Game.Players;
using Ragflip.Game.Replay;
using Ragflip.Game.Results;
using Ragflip.Platform;
using Ragflip.Platform.Storage;

namespace Ragflip.Game.Ghost;

/// <summary>
/// The best landed attempt at each place a ghost races, kept in the saves: on levels 1 to 6 of a stage at the level's
/// spawn point, on the full stage at each of its spawn points. Each is the attempt's recording in the replay file's own
/// versioned format, on one line under a key of its own ("Ghost." and the stage, level and spawn point), and is read
/// back through the replay file's checks, so a damaged entry, or one another version of the game recorded, is not
/// raced; the next landed attempt there takes its place. A recording longer than <see cref="MaxChars"/> (about
/// fifteen seconds of play) is not kept, so the saves stay small whatever a player does.
/// </summary>
public static class BestAttempts
{
    public const string Prefix = "Ghost.";
    public const int MaxChars = 12 * 1024;

    public static string Key(int stage, int level, int spawn) => string.Create(CultureInfo.InvariantCulture, $"{Prefix}{stage}.{level}.{spawn}");

    /// <summary>Keeps a landed attempt that scores more than the best kept there, or takes the place of one that cannot be raced.</summary>
    public static void Offer(IKeyValueStore store, ReplayRecording attempt)
    {
        if (attempt.Outcome.Outcome is not (AttemptOutcome.ZoneLanding or AttemptOutcome.LandedOutside) || attempt.Outcome.Score <= 0) return;
        var best = Read(store, attempt.Stage, attempt.Level, attempt.Spawn, out _);
        if (best != null && best.Outcome.Score >= attempt.Outcome.Score) return;
        string text = ReplayFile.Write(attempt, indented: false);
        string where = Where(attempt.Stage, attempt.Level, attempt.Spawn);
        if (text.Length > MaxChars)
        {
            Debug.Log($"Ghost: the attempt on {where} lasted too long to keep as a ghost ({attempt.FrameSeconds.Length} frames)");
            return;
        }
        store.SetString(Key(attempt.Stage, attempt.Level, attempt.Spawn), text);
        Debug.Log($"Ghost: the attempt on {where} is the new best ({attempt.Outcome.Score} points)");
    }

    /// <summary>
    /// The best attempt kept at the place, or null; <paramref name="problem"/> says why one that is there cannot be raced.
    /// </summary>
    public static ReplayRecording? Read(IKeyValueStore store, int stage, int level, int spawn, out string? problem)
    {
        problem = null;
        string text = store.GetString(Key(stage, level, spawn), "");
        if (text.Length == 0) return null;
        string name = "the best attempt on " + Where(stage, level, spawn);
        var read = text.Length > MaxChars ? new ReplayFileRead(null, $"Replay: {name} is damaged and cannot be played ({text.Length:N0} characters)")
            : ReplayFile.Read(text, name);
        if (read.Recording is { } other && (other.Stage, other.Level, other.Spawn) != (stage, level, spawn))
            read = new ReplayFileRead(null, $"Replay: {name} was played on {Where(other.Stage, other.Level, other.Spawn)}, so it cannot be played");
        var recording = read.Recording;
        if (recording == null)
            problem = "Ghost: " + read.Problem!["Replay: ".Length..].Replace("cannot be played", "is not raced") + "; the next landed attempt there takes its place";
        return recording;
    }

    static string Where(int stage, int level, int spawn) => level == FullStage.Level
        ? string.Create(CultureInfo.InvariantCulture, $"stage {stage}'s full stage at spawn point {spawn}")
        : string.Create(CultureInfo.InvariantCulture, $"stage {stage} level {level}");
}
