/*
 * Writes, spoils and loads replay files in a temporary directory. Recorded supplies a real
 * attempt, ReplayFile.Write turns it into text, and the rows of Refusals damage that text in one
 * way each, mostly through Edit. ReplayFile.Load answers with a Recording and no Problem, or with
 * no Recording and a sentence in Problem, and the tests compare that sentence word for word
 * wherever it can be foretold. Planted covers paths that must be turned down before their content
 * is read as a replay.
 */
using System.Text.Json.Nodes;

namespace Ragflip.Game.Tests.Replay;

// Replay files: what is saved reads back as the same recording and plays the same flight; whatever the game
// could not have written is refused with a sentence, never played.
public sealed class ReplayFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each has its own directory,
    /// and cases that use the same file name cannot meet.
    /// </summary>
    readonly string _data = Directory.CreateTempSubdirectory("ragflip-replays").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    static ReplayRecording Recorded()
    {
        // Quick is off because that is the way of playing that leaves a recording in
        // InstantReplay.Last. Level 4 of stage 1 comes back in the expected file name.
        AttemptSetup.Gym(3, 1, 4).Play(JumpTimeline.Of(1.10f, 1.70f, 2.30f, 2.40f), quick: false);
        return InstantReplay.Last!;
    }

    [Fact]
    public void A_saved_replay_reads_back_and_plays_the_same_landing()
    {
        var recording = Recorded();
        string path = ReplayFile.Save(recording, _data, new DateTime(2026, 12, 24, 14, 30, 5));
        // The same moment gives the same name, so the second save gets the suffix -2 instead of
        // overwriting the first file.
        string again = ReplayFile.Save(recording, _data, new DateTime(2026, 12, 24, 14, 30, 5));

        Assert.Equal(Path.Combine(_data, "replays", "stage1-level4-20261224-143005.ragflip-replay"), path);
        Assert.EndsWith("-143005-2.ragflip-replay", again);
        var read = ReplayFile.Load(path);
        Assert.Null(read.Problem);
        // Both recordings are compared as written text, which takes in the contents of their lists
        // as well as their plain values.
        Assert.Equal(ReplayFile.Write(recording), ReplayFile.Write(read.Recording!));

        using var replay = new ReplaySession(read.Recording!, null);
        while (!replay.Finished) replay.Step();
        Assert.Equal(recording.Outcome, replay.Outcome);
    }

    /// <summary>
    /// Each row holds a label, a function that spoils the text of a valid file, and the exact
    /// sentence expected. As the rest of an edited file stays valid, the sentence must come from
    /// the one change. Long or odd values are not echoed as they stand: a version of a million
    /// letters is reported by its length, and a control character in a version is shown as a
    /// question mark.
    /// </summary>
    public static TheoryData<string, Func<string, string>, string> Refusals => new()
    {
        { "garbage", _ => "not json at all {", "Replay: r.ragflip-replay is damaged and cannot be played" },
        { "truncated", text => text[..(text.Length / 2)], "Replay: r.ragflip-replay is damaged and cannot be played" },
        { "empty object", _ => "{}", "Replay: r.ragflip-replay is not a replay file or is damaged" },
        { "no outcome", text => Edit(text, j => j.Remove("outcome")), "Replay: r.ragflip-replay is not a replay file or is damaged" },
        { "other version", text => Edit(text, j => j["gameVersion"] = "0.9.0.0"),
            $"Replay: r.ragflip-replay was recorded by version 0.9.0.0 of the game and this is version {GameVersion.Number}, so it cannot be played" },
        // Builds before the game had a version number stamped their assemblies' default.
        { "unnumbered build", text => Edit(text, j => j["gameVersion"] = "1.0.0.0"),
            $"Replay: r.ragflip-replay was recorded by version 1.0.0.0 of the game and this is version {GameVersion.Number}, so it cannot be played" },
        { "newer format", text => Edit(text, j => j["formatVersion"] = ReplayFile.FormatVersion + 1),
            "Replay: r.ragflip-replay is in a newer replay format than this version of the game plays" },
        { "older format without frames", text => Edit(text, j =>
            {
                // The frames are removed along with the older format number, yet the sentence
                // speaks of the format. The number is therefore judged before missing fields are,
                // since a current file without frameSteps gets the general refusal.
                j["formatVersion"] = 1;
                j.Remove("frameSeconds");
                j.Remove("frameSteps");
            }), "Replay: r.ragflip-replay is in an older replay format that did not keep the attempt's frames, so it cannot be played exactly" },
        { "no frames", text => Edit(text, j => j.Remove("frameSteps")), "Replay: r.ragflip-replay is not a replay file or is damaged" },
        { "frames and steps apart", text => Edit(text, j => j["frameSteps"] = "11"),
            "Replay: r.ragflip-replay is damaged and cannot be played (one of its presses comes after the attempt's last step)" },
        { "a frame of no time", text => Edit(text, j => j["frameSeconds"]!.AsArray()[0] = 0f),
            "Replay: r.ragflip-replay is damaged and cannot be played (one of its frames is no real frame's length)" },
        { "missing stage", text => Edit(text, j => j["stage"] = 99), "Replay: r.ragflip-replay was recorded on stage 99, which this game does not have" },
        { "steps going back", text => Edit(text, j => j["presses"] = new JsonArray(58, 20)),
            "Replay: r.ragflip-replay is damaged and cannot be played (its presses do not follow one another)" },
        { "no such level", text => Edit(text, j => j["level"] = 9), "Replay: r.ragflip-replay is damaged and cannot be played (level 9 is not a level of stage 1)" },
        { "no such spawn", text => Edit(text, j => j["spawn"] = -1), "Replay: r.ragflip-replay is damaged and cannot be played (spawn point -1 is not one of the 6)" },
        { "no such stance", text => Edit(text, j => j["stance"] = 5), "Replay: r.ragflip-replay is damaged and cannot be played (stance 5 is neither 0 nor 1)" },
        { "no such hat", text => Edit(text, j => j["hat"] = 5000), "Replay: r.ragflip-replay is damaged and cannot be played (hat 5000 is not a hat's number)" },
        { "a zone past the five", text => Edit(text, j => j["outcome"] = Outcome("ZoneLanding", 7)),
            "Replay: r.ragflip-replay is damaged and cannot be played (zone 7 is not one of the 5 zones)" },
        { "a zone below them", text => Edit(text, j => j["outcome"] = Outcome("Crash", -5)),
            "Replay: r.ragflip-replay is damaged and cannot be played (zone -5 is not one of the 5 zones)" },
        { "a zone landing in no zone", text => Edit(text, j => j["outcome"] = Outcome("ZoneLanding", -1)),
            "Replay: r.ragflip-replay is damaged and cannot be played (zone -1 is not one of the 5 zones)" },
        { "a million flips", text => Edit(text, j => j["outcome"] = Outcome("Crash", -1, flips: 1_000_000)),
            "Replay: r.ragflip-replay is damaged and cannot be played (1,000,000 flips)" },
        { "a score below 0", text => Edit(text, j => j["outcome"] = Outcome("LandedOutside", -1, score: -1)),
            "Replay: r.ragflip-replay is damaged and cannot be played (a score of -1)" },
        { "100,000 presses", text => Edit(text, j => j["presses"] = new JsonArray([.. Enumerable.Range(1, 100_000).Select(i => (JsonNode)i)])),
            "Replay: r.ragflip-replay is damaged and cannot be played (100,000 presses, more than the 32 an attempt keeps)" },
        { "a version of a million letters", text => Edit(text, j => j["gameVersion"] = new string('9', 1_000_000)),
            "Replay: r.ragflip-replay is damaged and cannot be played (its version is 1,000,000 characters long, not a version)" },
        { "a version with a control character", text => Edit(text, j => j["gameVersion"] = "1.0\u001b[2J"),
            $"Replay: r.ragflip-replay was recorded by version 1.0?[2J of the game and this is version {GameVersion.Number}, so it cannot be played" },
    };

    /// <summary>
    /// Replaces the whole outcome. The defaults of 1 flip and 100 points are acceptable, so only
    /// the value a row varies is refused: a Crash with zone -1 and a million flips fails on its
    /// flips, while a ZoneLanding with zone -1 fails on the zone.
    /// </summary>
    static JsonObject Outcome(string outcome, int zone, int flips = 1, int score = 100) =>
        new() { ["outcome"] = outcome, ["zone"] = zone, ["flips"] = flips, ["score"] = score };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_file_the_game_could_not_have_written_is_refused_with_a_reason(string damage, Func<string, string> spoil, string problem)
    {
        // The expected sentences quote this file name, so the two must change together.
        string path = Path.Combine(_data, "r.ragflip-replay");
        File.WriteAllText(path, spoil(ReplayFile.Write(Recorded())));
        var read = ReplayFile.Load(path);
        // The row's label is the failure message, because the spoiling function has no readable
        // name in a test report.
        Assert.True(read.Recording == null, damage);
        Assert.Equal(problem, read.Problem);
    }

    /// <summary>
    /// The link is judged by what it points to, hence the sentence about a device. 2 &lt;&lt; 20 is
    /// 2,097,152 bytes, twice the 1 MiB limit.
    /// </summary>
    public static TheoryData<string, Action<string>, string> Planted => new()
    {
        { "a FIFO", Ragflip.Platform.Tests.Files.Plant.Fifo, "it is a FIFO (named pipe), not a regular file" },
        { "a link to /dev/zero", path => File.CreateSymbolicLink(path, "/dev/zero"), "it is a character device, not a regular file" },
        { "a 2 MiB file", path => File.WriteAllBytes(path, new byte[2 << 20]), "it holds 2,097,152 bytes or more, over the 1 MiB this file may hold" },
    };

    [Theory]
    [MemberData(nameof(Planted))]
    public async Task A_replay_that_is_not_a_small_regular_file_is_refused_at_once_with_a_reason(string what, Action<string> plant, string reason)
    {
        string path = Path.Combine(_data, "r.ragflip-replay");
        plant(path);

        // Opening a FIFO that has no writer can block, and /dev/zero has no end, so the load runs
        // as a task raced against 10 s. A load that hangs then fails the test instead of stopping
        // the whole run.
        var loading = Task.Run(() => ReplayFile.Load(path));

        Assert.True(await Task.WhenAny(loading, Task.Delay(TimeSpan.FromSeconds(10))) == loading, $"reading {what} is still waiting");
        Assert.Equal($"Replay: r.ragflip-replay could not be opened ({reason})", (await loading).Problem);
    }

    [Fact]
    public void A_missing_file_is_refused_with_a_reason()
    {
        var read = ReplayFile.Load(Path.Combine(_data, "gone.ragflip-replay"));
        Assert.Null(read.Recording);
        // Only the start is compared; the reason in the brackets is left open.
        Assert.StartsWith("Replay: gone.ragflip-replay could not be opened (", read.Problem);
    }

    /// <summary>
    /// Needs text that is a valid JSON object, as Parse or AsObject throws otherwise. Rows that
    /// break the syntax itself therefore work on the plain string.
    /// </summary>
    static string Edit(string text, Action<JsonObject> change)
    {
        var json = JsonNode.Parse(text)!.AsObject();
        change(json);
        return json.ToJsonString();
    }
}
