/*
 * Checks the backup through a real folder: each test puts files in a known state, opens a store on
 * them, then reopens the folder to see what reached the disk. Most start from SavedTwice, which
 * leaves Skips 2 in the main file and Skips 1 in the backup, so the number read tells which file
 * was loaded.
 */
using Ragflip.Platform.Storage;

namespace Ragflip.Platform.Tests.Storage;

// prefs.json.bak holds the file before the last save and stands in when the main file is lost or damaged.
public sealed class BackupTests : IDisposable
{
    readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();


    [Fact]
    public void Each_save_keeps_the_file_it_replaces_as_the_backup()
    {
        _folder.SavedTwice();

        Assert.Equal(2, _folder.Open().GetInt("Skips"));
        // Putting the backup in the main file's place lets the store itself read it, which shows
        // it is a complete prefs file.
        File.Move(_folder.BackupPath, _folder.PrefsPath, overwrite: true);
        Assert.Equal(1, _folder.Open().GetInt("Skips"));
    }

    [Fact]
    public void A_damaged_main_file_is_kept_aside_and_the_backup_is_loaded_then_written_back_as_the_main_file()
    {
        _folder.SavedTwice();
        var backup = File.ReadAllBytes(_folder.BackupPath);
        _folder.WritePrefs("{ \"ints\": { \"Sk");

        var store = _folder.Open();

        Assert.Equal(1, store.GetInt("Skips"));
        Assert.Equal("{ \"ints\": { \"Sk", File.ReadAllText(_folder.AsidePath));
        Assert.Contains(_folder.Errors, e => e.Contains("the backup " + _folder.BackupPath) && e.Contains(_folder.AsidePath));

        // Nothing was set since opening, so this save happens only because loading from the backup
        // left the main file to be written again.
        store.SaveAtEndOfFrame();
        Assert.Equal(1, _folder.Open().GetInt("Skips"));
        // The backup must keep its bytes: if this save had rotated the damaged main file into it,
        // the one good copy would be gone.
        Assert.Equal(backup, File.ReadAllBytes(_folder.BackupPath));
    }

    [Fact]
    public void A_missing_main_file_is_replaced_by_the_backup()
    {
        _folder.SavedTwice();
        File.Delete(_folder.PrefsPath);

        var store = _folder.Open();

        Assert.Equal(1, store.GetInt("Skips"));
        Assert.Contains(_folder.Errors, e => e.Contains("missing"));
    }

    [Fact]
    public void With_both_files_damaged_the_game_starts_from_defaults_and_no_save_made_from_them_replaces_either()
    {
        _folder.SavedTwice();
        _folder.WritePrefs("garbage");
        File.WriteAllText(_folder.BackupPath, "more garbage");

        var store = _folder.Open();

        Assert.False(store.HasKey("Skips"));
        Assert.Contains(_folder.Errors, e => e.Contains("the backup") && e.Contains("too") && e.Contains(".bak.damaged-"));
        // Several saves, because each one moves the previous main file into the backup's place;
        // the damaged originals must survive that under their own names.
        for (int save = 1; save <= 3; save++)
        {
            store.SetInt("Sound", save);
            store.Save();
        }
        Assert.Equal(3, _folder.Open().GetInt("Sound"));
        Assert.Equal("garbage", File.ReadAllText(_folder.AsidePath));
        Assert.Equal("more garbage", File.ReadAllText(_folder.BackupPath + ".damaged-20261223-120501"));
    }

    [Fact]
    public void A_first_start_says_nothing_and_a_failing_backup_step_does_not_stop_the_save()
    {
        var files = new FailingBackup();
        var store = _folder.Open(files);
        Assert.DoesNotContain(_folder.Log.Lines, l => l.Text.StartsWith("Prefs"));

        store.SetInt("Skips", 1);
        store.Save();
        store.SetInt("Skips", 2);
        store.Save();
        store.SetInt("Skips", 3);
        store.Save();

        Assert.Equal(3, _folder.Open().GetInt("Skips"));
        // Exactly one error names the backup, though the second and third saves both had an
        // earlier file to back up.
        Assert.Single(_folder.Errors, e => e.Contains(_folder.BackupPath));
        Assert.Null(store.SaveProblem);
    }

    sealed class FailingBackup : PrefsFileSystem
    {
        public override void Replace(string source, string destination)
        {
            // Only the step that ends in the backup is refused; the rename onto the main file
            // still goes through the base class.
            if (destination.EndsWith(".bak")) throw new IOException("backup refused");
            base.Replace(source, destination);
        }
    }
}
