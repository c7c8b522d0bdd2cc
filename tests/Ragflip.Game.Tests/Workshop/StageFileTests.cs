/*
 * Writes stages to text and reads them back, first in memory and then through files in a temporary
 * folder. Tiny builds the valid player's stage that the other cases start from: most refusals
 * change one thing in its JSON through Edit and expect no stage and a sentence saying why.
 * SameRecords compares the records after a round trip and names the first difference. The shelf
 * tests put odd files and links beside or in place of a real stage and check what is listed and
 * what is overwritten.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Ragflip.Platform.Tests.Files;

namespace Ragflip.Game.Tests.Workshop;

// Stage files: the built-in stages and a player's stage read back as the same records; anything the game could not
// have written, or that names what no stage knows, is refused with a sentence, and so is a file that is no plain file.
public sealed class StageFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has a folder to
    /// itself and Dispose removes it afterwards.
    /// </summary>
    readonly string _data = Directory.CreateTempSubdirectory("ragflip-stages").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>
    /// The cases come from the game's own list, so a stage added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<int> BuiltInStages() => [.. StageModel.All.Select(s => s.Id)];

    [Theory]
    [MemberData(nameof(BuiltInStages))]
    public void A_built_in_stage_written_to_a_file_reads_back_as_the_same_records(int stage)
    {
        var layout = StageLayouts.Find(stage)!;
        string text = StageFile.Write(StageOnFile.BuiltIn(layout));

        // The same text is read twice in this test: with builtIn set it is accepted, and without
        // it, as a player's file is read, it is refused.
        var read = StageFile.Read(text, "stage.ragflip-stage", builtIn: true);

        // The problem doubles as the failure message, so a refused stage reports its reason.
        Assert.True(read.Problem == null, read.Problem);
        Assert.Equal(StageModel.GetStageName(stage), read.Stage!.Title);
        Assert.Null(SameRecords.FirstDifference(layout, read.Stage.Layout));
        // The limit is 2 MiB, so a built-in stage has to stay under 524,288 characters, which
        // leaves wide room below the size at which files are refused.
        Assert.True(text.Length < StageFile.MaxFileBytes / 4, $"{text.Length:N0} characters");
        // A player's folder never holds one of the game's own stages under its number.
        Assert.Contains("claims to be one of the built-in stages", StageFile.Read(text, "stage.ragflip-stage").Problem);
    }

    // A player's stage: one platform with the vaulting box on its lane, and a special on two of its levels.
    static StageOnFile Tiny()
    {
        // The turn of 30 degrees and the size of 1.5 are there to be lost: a writer that dropped
        // either would show up as a difference after reading.
        var vault = WorkshopPieces.Named("VaultingBox")!.Prop.At(new Vector3(0f, 0f, -3f)).Rotated(new(0f, 30f, 0f)) with { Scale = new(1.5f) };
        var spawn = new SpawnLayout(Vector3.Zero, 2f, [1.1f, 1.6f, 2.3f, 2.9f, 3.5f, 4.3f]) { Props = [vault] };
        // One entry for each of the seven levels, null where a level has no special. Index 6 is
        // the full stage, whose special applies to every jump.
        LevelSpecial?[] specials = [LevelSpecial.LandOn(ObjectNames.Obstacle), LevelSpecial.Flips(2), null, null, null, null, LevelSpecial.NoTuck];
        // Gold runs from 300 to 306, so levels read back in the wrong order would not compare
        // equal. The texts start empty and Texted fills them from the special.
        var levels = new StageData
        {
            stage = 0,
            subLevels = [.. Enumerable.Range(0, 7).Select(i => LevelSpecial.Texted(new SubLevelData(100, 200, 300 + i, []), specials[i], i == 6))],
        };
        return new StageOnFile("Tiny", new StageLayout(StageLayouts.Find(1)!.Palette, [spawn], levels, [WorkshopPieces.Named("LampPost")!.Prop]), specials);
    }

    [Fact]
    public void A_players_stage_reads_back_with_its_specials_and_their_texts()
    {
        var stage = Tiny();
        var read = StageFile.Read(StageFile.Write(stage), "tiny.ragflip-stage");

        Assert.True(read.Problem == null, read.Problem);
        Assert.Null(SameRecords.FirstDifference(stage, read.Stage));
        // The wording follows from the special: LandOn with the obstacle gives this text, the full
        // stage's adds "on every jump", and a level without a special has an empty list, not null.
        Assert.Equal(["Land on the box"], read.Stage!.Layout.Levels.subLevels[0].challengeTexts);
        Assert.Equal(["Land without a tuck on every jump"], read.Stage.Layout.Levels.subLevels[6].challengeTexts);
        Assert.Empty(read.Stage.Layout.Levels.subLevels[2].challengeTexts);
    }

    static string Edit(Action<JsonObject> edit)
    {
        // Each call writes and parses a stage of its own, so one case's edit cannot reach another.
        var json = JsonNode.Parse(StageFile.Write(Tiny()))!.AsObject();
        edit(json);
        return json.ToJsonString();
    }

    /// <summary>
    /// Returns the node inside the document and not a copy, so a change made through it lands in
    /// the edited text. Vault below works the same way.
    /// </summary>
    static JsonObject Spawn(JsonObject j) => j["spawns"]![0]!.AsObject();

    static JsonObject Vault(JsonObject j) => Spawn(j)["props"]![0]!.AsObject();

    // A prop nested a given number of parts deep.
    static JsonObject Nested(int depth) =>
        depth == 0 ? new JsonObject { ["name"] = "Crate" } : new JsonObject { ["name"] = "Crate", ["parts"] = new JsonArray(Nested(depth - 1)) };

    /// <summary>
    /// Each row holds a label, a function that builds the file's text and a part of the expected
    /// reason. Messages count levels and spawn points from 1 while the JSON counts from 0, so an
    /// edit to levels[2] is reported as level 3. Rows that repeat a spawn point clone it, because a
    /// JSON node can have only one parent.
    /// </summary>
    public static TheoryData<string, Func<string>, string> Refusals => new()
    {
        { "garbage", () => "{ not json", "is damaged and cannot be used" },
        { "truncated", () => StageFile.Write(Tiny())[..200], "is damaged and cannot be used" },
        { "another format", () => Edit(j => j["format"] = "ragflip-replay"), "is not a stage file or is damaged" },
        { "newer version", () => Edit(j => j["version"] = StageFile.Version + 1), "was made by a newer version of the game" },
        { "a built-in stage's number", () => Edit(j => j["stage"] = 1), "claims to be one of the built-in stages" },
        { "no title", () => Edit(j => j.Remove("title")), "it has no title" },
        { "a title the font cannot show", () => Edit(j => j["title"] = "Tiny\u0007"), "holds characters the game cannot show" },
        { "a long title", () => Edit(j => j["title"] = new string('x', 33)), "its title is 33 characters long" },
        { "seven spawn points", () => Edit(j => j["spawns"] = new JsonArray([.. Enumerable.Range(0, 7).Select(_ => Spawn(j).DeepClone())])),
            "it has 7 spawn points, and a stage has at most 6" },
        { "six levels", () => Edit(j => j["levels"]!.AsArray().RemoveAt(6)), "it has 6 levels, and a stage has 7" },
        { "lines running back", () => Edit(j => Spawn(j)["lines"]![3] = 1f), "spawn point 1's landing lines do not run outward one after another" },
        { "five lines", () => Edit(j => Spawn(j)["lines"]!.AsArray().RemoveAt(0)), "spawn point 1 has 5 landing lines, and a spawn point has 6" },
        { "a platform in the sky", () => Edit(j => Spawn(j)["platformHeight"] = 5000f), "spawn point 1's platform height is 5000, outside 0.2 to 40" },
        { "a number past a float", () => Edit(j => Spawn(j)["heading"] = JsonNode.Parse("1e999")), "spawn point 1's heading is" },
        { "a prop far away", () => Edit(j => Vault(j)["position"] = new JsonArray(0f, 0f, 1e7f)), "the prop \"VaultingBox\"'s position is 10000000, outside -1000 to 1000" },
        { "a vector of two", () => Edit(j => Vault(j)["scale"] = new JsonArray(1f, 1f)), "the prop \"VaultingBox\"'s size is not three numbers" },
        { "a colour too bright", () => Edit(j => j["palette"]!["skyTop"] = new JsonArray(2f, 0f, 0f)), "the sky's top is 2, outside 0 to 1" },
        { "an unknown name", () => Edit(j => Vault(j)["name"] = "Trampoline"), "props include one named \"Trampoline\", which no stage knows" },
        { "an unknown shape", () => Edit(j => Vault(j)["shape"] = "Teapot"), "has the shape \"Teapot\", which the game cannot draw" },
        { "a shape by number", () => Edit(j => Vault(j)["shape"] = "3"), "has the shape \"3\", which the game cannot draw" },
        { "an unknown tag", () => Edit(j => Vault(j)["collider"] = new JsonObject { ["tag"] = "Player" }), "has the tag \"Player\", which no rule reads" },
        { "an unknown behaviour", () => Edit(j => Vault(j)["behaviours"] = new JsonArray(new JsonObject { ["kind"] = "Explode" })), "behaves as \"Explode\", which no stage knows" },
        { "a spin past its range", () => Edit(j => Vault(j)["behaviours"] = new JsonArray(new JsonObject { ["kind"] = "Rotater", ["value"] = 9000f })),
            "the prop \"VaultingBox\"'s Rotater is 9000, outside -720 to 720" },
        { "parts nested too deep", () => Edit(j => j["props"] = new JsonArray(Nested(9))), "props are nested more than 8 deep" },
        { "too many props", () => Edit(j => j["props"] = new JsonArray([.. Enumerable.Range(0, 8200).Select(_ => new JsonObject { ["name"] = "Crate" })])),
            "it holds more than 8,192 props" },
        { "scores falling", () => Edit(j => j["levels"]![0]!["gold"] = 50), "level 1's scores do not rise from bronze to silver to gold" },
        { "a negative score", () => Edit(j => j["levels"]![0]!["bronze"] = -5), "level 1's bronze score is -5, outside 0 to 1000000" },
        { "texts of its own", () => Edit(j => j["levels"]![2]!["texts"] = new JsonArray("Win a car")), "level 3 carries texts of its own" },
        { "an unknown special", () => Edit(j => j["levels"]![2]!["special"] = new JsonObject { ["kind"] = "Moonwalk" }),
            "level 3's special is \"Moonwalk\", which is not a special the game has" },
        { "a special by number", () => Edit(j => j["levels"]![2]!["special"] = new JsonObject { ["kind"] = "1" }), "which is not a special the game has" },
        { "too many flips", () => Edit(j => j["levels"]![1]!["special"]!["count"] = 40), "level 2's special's count is 40, outside 1 to 5" },
        { "no obstacle to land on", () => Edit(j => j["levels"]![0]!["special"]!["obstacle"] = "Moon"), "names the obstacle \"Moon\", which no rule knows" },
        { "an obstacle for the red zone", () => Edit(j => j["levels"]![6]!["special"] = new JsonObject { ["kind"] = "RedZone", ["obstacle"] = "Boat" }),
            "the full stage's special takes no obstacle" },
    };

    /// <summary>
    /// Two rows traced: setting lines[3] to 1 puts it below the 2.3 before it, so the lines no
    /// longer run outward; a gold of 50 falls below the level's silver of 200, so the scores do not
    /// rise.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_damaged_or_hostile_stage_file_is_refused_with_a_sentence(string _, Func<string> text, string reason)
    {
        // The text is built here, inside the test, so an edit that throws fails its own case and
        // not the whole table.
        var read = StageFile.Read(text(), "tiny.ragflip-stage");

        Assert.Null(read.Stage);
        // The sentence names the file right at its start, and the row's reason may stand anywhere
        // after that.
        Assert.StartsWith("Stage: tiny.ragflip-stage ", read.Problem);
        Assert.Contains(reason, read.Problem);
    }

    string Shelf => Path.Combine(_data, StageFile.Folder);

    [Fact]
    public void The_shelf_lists_the_players_stages_and_refuses_what_is_no_plain_stage_file()
    {
        string key = StageShelf.KeyFor("Tiny!", []);
        // The genuine stage is saved first so that the link planted below has a valid file to
        // point at; being a link is then the only reason to refuse it.
        StageShelf.Save(_data, key, Tiny());
        Plant.Fifo(Path.Combine(Shelf, "fifo.ragflip-stage"));
        // One byte over the limit is the smallest size that must be refused.
        Plant.Bytes(Path.Combine(Shelf, "huge.ragflip-stage"), StageFile.MaxFileBytes + 1);
        Plant.LinkTo(Path.Combine(Shelf, "link.ragflip-stage"), Path.Combine(Shelf, key + StageFile.Extension));
        // The content is a valid stage, so only the space in the name can get it refused.
        File.WriteAllText(Path.Combine(Shelf, "Bad Name.ragflip-stage"), StageFile.Write(Tiny()));
        File.WriteAllText(Path.Combine(Shelf, "notes.txt"), "not a stage");

        var shelf = StageShelf.List(_data).ToDictionary(s => s.Key);

        Assert.Equal("tiny", key);
        // Six files lie on the shelf and five are listed: notes.txt lacks the extension and is
        // passed over without a problem. Ordinal order puts the capital B before the small
        // letters.
        Assert.Equal(["Bad Name", "fifo", "huge", "link", "tiny"], shelf.Keys.Order(StringComparer.Ordinal));
        Assert.Equal("Tiny", shelf["tiny"].Stage!.Title);
        Assert.Contains("it is a FIFO (named pipe), not a regular file", shelf["fifo"].Problem);
        Assert.Contains("over the 2 MiB this file may hold", shelf["huge"].Problem);
        Assert.Contains("it is a link, not a file of its own", shelf["link"].Problem);
        Assert.Contains("a stage file's name is letters, digits and dashes", shelf["Bad Name"].Problem);
        // A refused file stays on the list with its problem but carries no stage, so code that
        // reads the list must expect a null there.
        Assert.All(shelf.Values.Where(s => s.Key != "tiny"), s => Assert.Null(s.Stage));
    }

    [Fact]
    public void Saving_over_a_planted_link_replaces_the_link_and_leaves_its_target_alone()
    {
        Directory.CreateDirectory(Shelf);
        string victim = Path.Combine(_data, "victim.txt");
        File.WriteAllText(victim, "precious");
        Plant.LinkTo(Path.Combine(Shelf, "tiny.ragflip-stage"), victim);
        // Both the stage's own name and the .tmp name beside it lead to the victim, so a save that
        // wrote through either link would overwrite its text.
        Plant.LinkTo(Path.Combine(Shelf, "tiny.ragflip-stage.tmp"), victim);

        StageShelf.Save(_data, "tiny", Tiny());

        Assert.Equal("precious", File.ReadAllText(victim));
        // An untouched victim is not enough: the save must also have left a readable stage under
        // the planted name.
        Assert.Equal("Tiny", StageFile.Load(Path.Combine(Shelf, "tiny.ragflip-stage")).Stage!.Title);
    }

    /// <summary>
    /// Capitals become small, a space becomes a dash and the exclamation mark is dropped. A blank
    /// title falls back to "stage", and with tiny and tiny-2 taken the next free number gives
    /// tiny-3.
    /// </summary>
    [Theory]
    [InlineData("Big Jumps!", "big-jumps")]
    [InlineData("  ", "stage")]
    [InlineData("Tiny", "tiny-3")]
    public void A_title_gives_a_plain_file_name_past_those_taken(string title, string key) =>
        Assert.Equal(key, StageShelf.KeyFor(title, ["tiny", "tiny-2"]));
}
