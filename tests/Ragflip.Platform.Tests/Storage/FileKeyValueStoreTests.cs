/*
 * Covers the file store from end to end: typed values, when a save touches the disk, and what
 * happens to files that cannot be read or written. Tests write through one store and check through
 * a second one opened on the same StoreFolder, which stands for a restart. FailingFileSystem makes
 * single steps fail on demand. The rule behind the failure tests is that existing content is
 * either still in place or moved aside unchanged, never overwritten unread.
 */
using Ragflip.Platform.Storage;

namespace Ragflip.Platform.Tests.Storage;

public sealed class FileKeyValueStoreTests : IDisposable
{
    readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_come_back_with_their_types_after_a_restart()
    {
        var store = _folder.Open();
        store.SetInt("Skips", -3);
        store.SetInt("Big", int.MinValue);
        store.SetFloat("Volume", 0.1f);
        store.SetFloat("Tiny", float.Epsilon);
        store.SetFloat("Huge", float.MaxValue);
        // JSON numbers cannot express NaN or the infinities, so these three need a form of their
        // own in the file.
        store.SetFloat("Broken", float.NaN);
        store.SetFloat("Up", float.PositiveInfinity);
        store.SetFloat("Down", float.NegativeInfinity);
        store.SetString("com.quorvane.game.state", "special:1:1=1\nhigh:1:1=412\n");
        store.SetString("Odd", "quote \" back\\slash <tag> & ünïcödé 🎩 tab\t");
        store.SetString("Empty", "");
        store.Save();

        var reopened = _folder.Open();

        Assert.Equal(-3, reopened.GetInt("Skips"));
        Assert.Equal(int.MinValue, reopened.GetInt("Big"));
        Assert.Equal(0.1f, reopened.GetFloat("Volume"));
        Assert.Equal(float.Epsilon, reopened.GetFloat("Tiny"));
        Assert.Equal(float.MaxValue, reopened.GetFloat("Huge"));
        Assert.True(float.IsNaN(reopened.GetFloat("Broken")));
        Assert.Equal(float.PositiveInfinity, reopened.GetFloat("Up"));
        Assert.Equal(float.NegativeInfinity, reopened.GetFloat("Down"));
        Assert.Equal("special:1:1=1\nhigh:1:1=412\n", reopened.GetString("com.quorvane.game.state"));
        Assert.Equal("quote \" back\\slash <tag> & ünïcödé 🎩 tab\t", reopened.GetString("Odd"));
        // An empty string is a stored value, not the same as a missing key.
        Assert.True(reopened.HasKey("Empty"));
        // Each type is looked up separately: asking for a float key as an int, or the reverse,
        // gives the caller's default, not a conversion.
        Assert.Equal(7, reopened.GetInt("Volume", 7));
        Assert.Equal(7f, reopened.GetFloat("Skips", 7f));
        Assert.Empty(_folder.Errors);
    }

    [Fact]
    public void A_deleted_key_stays_deleted()
    {
        var store = _folder.Open();
        store.SetInt("FreeSkip", 1);
        store.Save();
        // Deleting has to count as a change, or the second save would be skipped and the key would
        // return from disk.
        store.DeleteKey("FreeSkip");
        store.Save();

        Assert.False(_folder.Open().HasKey("FreeSkip"));
    }

    [Fact]
    public void A_missing_data_directory_is_created_private_and_nothing_is_written_until_there_is_something_to_save()
    {
        var store = _folder.Open();
        Assert.True(Directory.Exists(_folder.Directory));
        // Unix file modes are not supported on Windows, so the owner-only check is left out there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(_folder.Directory));

        store.Save();
        Assert.False(File.Exists(_folder.PrefsPath));

        store.SetInt("Sound", 1);
        store.Save();
        Assert.True(File.Exists(_folder.PrefsPath));
    }

    [Fact]
    public void Saving_again_with_nothing_changed_leaves_the_file_alone()
    {
        var store = _folder.Open();
        store.SetInt("Sound", 1);
        store.Save();
        // With an old write time on the file, even a rewrite with identical bytes would show.
        var stamp = MarkOld(_folder.PrefsPath);

        store.Save();
        store.SetInt("Sound", 1);
        store.Save();
        Assert.Equal(stamp, File.GetLastWriteTimeUtc(_folder.PrefsPath));

        var reopened = _folder.Open();
        // Loading alone must not mark the store as changed.
        reopened.Save();
        Assert.Equal(stamp, File.GetLastWriteTimeUtc(_folder.PrefsPath));

        // A real change must move the stamp, which proves that the comparisons above can detect a
        // write.
        reopened.SetInt("Sound", 0);
        reopened.Save();
        Assert.NotEqual(stamp, File.GetLastWriteTimeUtc(_folder.PrefsPath));
    }

    /// <summary>
    /// Some cases are valid JSON but not an object at the root, so parsing without an error is not
    /// enough to be accepted.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles()
    {
        var good = """{ "ints": { "Skips": 3 }, "strings": { "Name": "x" } }""";
        var random = new byte[300];
        // The fixed seed gives the same bytes on every run, so a failure can be repeated.
        new Random(7).NextBytes(random);
        return new()
        {
            { "truncated", Utf8(good[..20]) },
            { "empty", [] },
            { "random bytes", random },
            { "not an object", Utf8("[1, 2, 3]") },
            { "a bare number", Utf8("42") },
            { "two objects", Utf8(good + good) },
            { "invalid UTF-8", [.. Utf8("{ \"strings\": { \"Name\": \""), 0xC3, 0x28, .. Utf8("\" } }")] },
        };
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_file_that_is_not_a_json_object_is_kept_aside_and_without_a_backup_the_game_starts_from_defaults(string damage, byte[] content)
    {
        _folder.WritePrefs(content);

        var store = _folder.Open();

        // The case name is passed as the assertion message, to tell which kind of damage failed.
        Assert.False(store.HasKey("Skips"), damage);
        // The file is moved, not copied, which leaves the main path free for the next save.
        Assert.False(File.Exists(_folder.PrefsPath));
        Assert.Equal(content, File.ReadAllBytes(_folder.AsidePath));
        Assert.Contains(_folder.Errors, e => e.Contains(_folder.AsidePath));

        store.SetInt("Skips", 1);
        store.Save();
        Assert.Equal(1, _folder.Open().GetInt("Skips"));
        Assert.Equal(content, File.ReadAllBytes(_folder.AsidePath));
    }

    [Fact]
    public void A_second_damaged_file_in_the_same_second_gets_its_own_name()
    {
        _folder.WritePrefs("first");
        _folder.Open();
        _folder.WritePrefs("second");
        _folder.Open();

        Assert.Equal("first", File.ReadAllText(_folder.AsidePath));
        // The suffix keeps the second file from overwriting the first, which may be the only copy
        // of somebody's values.
        Assert.Equal("second", File.ReadAllText(_folder.AsidePath + "-2"));
    }

    [Fact]
    public void A_byte_order_mark_from_a_hand_edit_is_accepted()
    {
        // These three bytes are the UTF-8 byte order mark, which some editors put in front of the
        // text.
        _folder.WritePrefs([0xEF, 0xBB, 0xBF, .. Utf8("""{ "ints": { "Skips": 3 } }""")]);

        Assert.Equal(3, _folder.Open().GetInt("Skips"));
        Assert.Empty(_folder.Errors);
    }

    [Theory]
    [InlineData(nameof(FailingFileSystem.FailWrite))]
    [InlineData(nameof(FailingFileSystem.FailReplace))]
    public void An_interrupted_save_leaves_the_previous_values_loadable_and_is_retried(string failingStep)
    {
        var files = new FailingFileSystem();
        var store = _folder.Open(files);
        store.SetInt("Skips", 1);
        store.Save();

        SetFailure(files, failingStep, true);
        store.SetInt("Skips", 2);
        store.Save();

        // A failed save also cleans up its temporary file, whichever of the two steps failed.
        Assert.False(File.Exists(store.TempPath));
        Assert.Single(_folder.Errors);
        Assert.Equal(1, _folder.Open().GetInt("Skips"));

        SetFailure(files, failingStep, false);
        // No value is set again here: the failed save must have left the change pending, or this
        // call would write nothing.
        store.Save();
        Assert.Equal(2, _folder.Open().GetInt("Skips"));
    }

    [Fact]
    public void A_temporary_file_left_by_a_crash_is_ignored_and_replaced()
    {
        _folder.WritePrefs("""{ "ints": { "Skips": 3 } }""");
        // The path is put together by hand because the file must exist before a store is opened.
        File.WriteAllText(Path.Combine(_folder.Directory, FileKeyValueStore.FileName + ".tmp"), "{ \"ints\": { \"Sk");

        var store = _folder.Open();
        Assert.Equal(3, store.GetInt("Skips"));

        store.SetInt("Skips", 4);
        store.Save();
        Assert.Equal(4, _folder.Open().GetInt("Skips"));
        Assert.False(File.Exists(store.TempPath));
        Assert.Empty(_folder.Errors);
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside_like_a_damaged_one()
    {
        var good = Utf8("""{ "ints": { "Skips": 3 } }""");
        _folder.WritePrefs(good);

        var store = _folder.Open(new FailingFileSystem { FailRead = true });

        Assert.False(store.HasKey("Skips"));
        Assert.False(File.Exists(_folder.PrefsPath));
        // The content was good and only reading failed, so it has to survive byte for byte.
        Assert.Equal(good, File.ReadAllBytes(_folder.AsidePath));
        Assert.Contains(_folder.Errors, e => e.Contains("read failed"));
    }

    [Fact]
    public void A_file_that_can_be_neither_read_nor_moved_aside_is_never_saved_over()
    {
        var good = Utf8("""{ "ints": { "Skips": 3 } }""");
        _folder.WritePrefs(good);
        var files = new FailingFileSystem { FailRead = true, FailMoveAside = true };
        var store = _folder.Open(files);

        store.SetInt("Sound", 1);
        store.Save();
        // Retrying at every frame end must neither overwrite the file nor log the same failure
        // again.
        for (int frame = 0; frame < 10; frame++) store.SaveAtEndOfFrame();
        Assert.Equal(good, File.ReadAllBytes(_folder.PrefsPath));
        Assert.NotNull(store.SaveProblem);
        Assert.Single(_folder.Errors, e => e.Contains("could not save"));

        files.FailMoveAside = false;
        // Now the old file can be moved, so this save first puts it aside and then writes the
        // Sound value still pending.
        store.Save();
        Assert.Equal(good, File.ReadAllBytes(_folder.AsidePath));
        Assert.Equal(1, _folder.Open().GetInt("Sound"));
    }

    static DateTime MarkOld(string path)
    {
        var stamp = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(path, stamp);
        return stamp;
    }

    /// <summary>
    /// Any name other than FailWrite switches FailReplace, so a further failure step needs its own
    /// branch here.
    /// </summary>
    static void SetFailure(FailingFileSystem files, string step, bool fail)
    {
        if (step == nameof(FailingFileSystem.FailWrite)) files.FailWrite = fail;
        else files.FailReplace = fail;
    }

    static byte[] Utf8(string text) => System.Text.Encoding.UTF8.GetBytes(text);
}
