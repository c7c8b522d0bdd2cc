/*
 * Puts FIFOs, links and an oversized file where the game expects its own files, then checks what
 * RegularFile.ReadAll and the OwnFile openers do with them. The theories take their cases from
 * Unreadable and Opens, each of which pairs a label with the delegate to run. Work that might
 * block goes through Plant.Within, so that a hang becomes a failed test. The last test checks the
 * permissions of the files and folders that get created.
 */
using Ragflip.Platform.Files;
using Ragflip.Platform.Storage;

namespace Ragflip.Platform.Tests.Files;

// The game's own files: read only when they are small regular files, written never through a link planted in
// their place, and readable by the user alone.
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class OwnFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has an empty folder of
    /// its own and "f" can be reused as a name.
    /// </summary>
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    string In(string name) => _folder.In(name);

    /// <summary>
    /// Each row holds a label, the action that plants the file and the exact refusal text. The link
    /// is judged by what it points to, hence "character device", and 4097 bytes is one more than
    /// the 4096 allowed.
    /// </summary>
    public static TheoryData<string, Action<string>, string> Unreadable => new()
    {
        { "a FIFO", Plant.Fifo, "it is a FIFO (named pipe), not a regular file" },
        { "a link to /dev/zero", path => Plant.LinkTo(path, "/dev/zero"), "it is a character device, not a regular file" },
        { "a file over the bound", path => Plant.Bytes(path, 4097), "it holds 4,097 bytes or more, over the 4 KiB this file may hold" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public async Task A_file_that_is_not_a_small_regular_file_is_refused_at_once_with_the_reason(string what, Action<string> plant, string reason)
    {
        plant(In("f"));

        var refusal = await Plant.Within("reading " + what, () => Assert.Throws<FileRefusedException>(() => RegularFile.ReadAll(In("f"), 4096)));

        Assert.Equal(reason, refusal.Message);
    }

    [Fact]
    public void A_file_within_the_bound_reads_whole()
    {
        File.WriteAllBytes(In("f"), [1, 2, 3]);
        // The bound is inclusive: three bytes pass a limit of 3. An empty file gives an empty
        // array, not a refusal.
        Assert.Equal([1, 2, 3], RegularFile.ReadAll(In("f"), 3));
        File.WriteAllBytes(In("empty"), []);
        Assert.Empty(RegularFile.ReadAll(In("empty"), 3));
    }

    public static TheoryData<string, Func<string, FileStream>, bool> Opens => new()
    {
        // case, how the game opens it, whether the link is removed and a new file made in its place (else refused)
        { "a temporary file", OwnFile.CreateTemporary, true },
        { "a file emptied and written", OwnFile.Overwrite, false },
        { "a file added to", OwnFile.Append, false },
    };

    [Theory]
    [MemberData(nameof(Opens))]
    public void A_link_planted_where_the_game_writes_is_never_followed(string what, Func<string, FileStream> open, bool replaced)
    {
        File.WriteAllText(In("victim"), "precious");
        Plant.LinkTo(In("f"), In("victim"));

        if (replaced)
        {
            using (var stream = open(In("f"))) stream.Write("new"u8);
            // LinkTarget is null for anything that is not a link, so this shows that the link
            // itself was replaced. Reading "new" back would not be enough, since that would also
            // work through the link.
            Assert.Null(new FileInfo(In("f")).LinkTarget);
            Assert.Equal("new", File.ReadAllText(In("f")));
        }
        else Assert.Contains("symbolic link", Assert.ThrowsAny<IOException>(() => open(In("f"))).Message);
        Assert.True(File.ReadAllText(In("victim")) == "precious", what);
    }

    [Theory]
    [MemberData(nameof(Opens))]
    public async Task A_fifo_planted_where_the_game_writes_neither_blocks_nor_is_written(string what, Func<string, FileStream> open, bool replaced)
    {
        Plant.Fifo(In("f"));

        // Opening a FIFO for writing normally waits for a reader, and there is none here, hence
        // the time limit. Record.Exception hands back the exception, or null when the open
        // succeeds.
        var failure = await Plant.Within("opening " + what, () => Record.Exception(() => open(In("f")).Dispose()));

        // ReadAll refuses a FIFO, so an empty result proves that a regular file has taken its
        // place.
        if (replaced) Assert.Empty(RegularFile.ReadAll(In("f"), 10));
        else Assert.IsAssignableFrom<IOException>(failure);
    }

    [Fact]
    public void Files_and_folders_the_game_makes_are_for_the_user_alone()
    {
        const UnixFileMode userAlone = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var log = new Logging.Log();
        var store = new FileKeyValueStore(In("data"), log);
        store.SetInt("Skips", 1);
        store.Save();
        // Saves a second time with a changed value, so that prefs.json.bak is there to be checked
        // beside prefs.json.
        store.SetInt("Skips", 2);
        store.Save();
        using (Logging.LogFile.Open(log, In("data"))) log.Info("a line");
        using (OwnFile.Append(In("data/analytics.jsonl"))) { }
        string replays = DataDirectory.Subfolder(In("data"), "replays");

        foreach (var file in new[] { "prefs.json", "prefs.json.bak", "ragflip.log", "analytics.jsonl" })
            Assert.True(File.GetUnixFileMode(In("data/" + file)) == userAlone, $"{file} is {File.GetUnixFileMode(In("data/" + file))}");
        // Folders also need the execute bit, without which the user could not enter them: 0700 for
        // folders against 0600 for files.
        Assert.Equal(userAlone | UnixFileMode.UserExecute, File.GetUnixFileMode(replays));
        Assert.Equal(userAlone | UnixFileMode.UserExecute, File.GetUnixFileMode(In("data")));
    }
}
