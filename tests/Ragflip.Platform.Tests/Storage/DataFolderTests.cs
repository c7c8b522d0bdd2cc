using Ragflip.Platform.Storage;
using Ragflip.Platform.Tests.Files;

namespace Ragflip.Platform.Tests.Storage;

// The data folder a running game holds: one copy at a time, and only a folder of the user's that nobody else can
// write to (the fallback in the shared /var/tmp especially, where anyone could have made it first).
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class DataFolderTests : IDisposable
{
    readonly TempFolder _root = new();

    public void Dispose() => _root.Dispose();

    string In(string name) => _root.In(name);

    [Fact]
    public void A_new_folder_is_made_for_the_user_alone_and_held_by_one_copy_at_a_time()
    {
        using (var first = DataFolder.Open(new DataLocation(In("data"), false)))
        {
            Assert.True(first.MayWrite);
            Assert.Empty(first.Notes);
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(In("data")));

            using var second = DataFolder.Open(new DataLocation(In("data"), false));
            Assert.True(second.HeldByAnotherCopy);
            Assert.Equal($"Data: Ragflip is already running with the data folder {In("data")}, so this copy plays without saving anything.", second.WriteRefusal);
        }
        using var after = DataFolder.Open(new DataLocation(In("data"), false));
        Assert.True(after.MayWrite);
    }

    public static TheoryData<string, Func<string, string>, bool, string?> Folders => new()
    {
        // case, how the folder is found (given a free path, the path to use), whether it is the fallback, the refusal
        { "the user's own, its group the user's", path => Folder(path, "770"), false, null },
        { "writable by everybody", path => Folder(path, "777"), false, "other users can write to" },
        { "a link to a folder of the user's", path => LinkedFolder(path), false, null },
        { "the fallback as a link planted in /var/tmp", path => LinkedFolder(path), true, "it is a symbolic link, which the game does not follow" },
        { "a file where the folder should be", path => { File.WriteAllText(path, ""); return path; }, false, null },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void An_existing_folder_is_used_only_when_it_is_the_users_and_nobody_else_can_write_to_it(
        string what, Func<string, string> make, bool fallback, string? refusal)
    {
        var path = make(In("data"));

        using var folder = DataFolder.Open(new DataLocation(path, fallback));

        if (refusal == null) Assert.True(folder.WriteRefusal == null, $"{what}: {folder.WriteRefusal}");
        else
        {
            Assert.Contains(refusal, folder.WriteRefusal);
            Assert.EndsWith("so this copy of the game saves nothing there; --data-dir chooses another folder.", folder.WriteRefusal);
        }
    }

    [Fact]
    public void A_folder_of_another_user_is_refused()
    {
        // As root any folder can be given away; otherwise one of the system's is another user's already.
        string path = Environment.UserName == "root" ? Folder(In("theirs"), "700", owner: 65534) : "/usr";

        using var folder = DataFolder.Open(new DataLocation(path, true));

        Assert.Contains($"{path} belongs to another user", folder.WriteRefusal);
    }

    static string Folder(string path, string mode, int? owner = null)
    {
        Directory.CreateDirectory(path);
        File.SetUnixFileMode(path, (UnixFileMode)Convert.ToInt32(mode, 8));
        if (owner is int uid) Chown(path, uid);
        return path;
    }

    static string LinkedFolder(string path)
    {
        Directory.CreateDirectory(path + "-real", UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Plant.LinkTo(path, path + "-real");
        return path;
    }

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    static extern int chown([System.Runtime.InteropServices.MarshalAs(System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string path, int owner, int group);

    static void Chown(string path, int uid)
    {
        if (chown(path, uid, -1) != 0) throw new IOException("chown failed");
    }
}
