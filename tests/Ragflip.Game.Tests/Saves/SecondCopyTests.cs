using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;

namespace Ragflip.Game.Tests.Saves;

// Two copies of the game on one data folder: the second says the game is already running with that folder and saves
// nothing, so it cannot roll back what the first one keeps winning; once the first copy is killed, the folder is free
// at once, since the system drops the lock of a process that ends.
public sealed class SecondCopyTests : IDisposable
{
    readonly string _folder = Path.Combine(Path.GetTempPath(), "ragflip-second-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_second_copy_on_a_folder_in_use_saves_nothing_and_a_killed_copy_leaves_the_folder_free()
    {
        var wait = TimeSpan.FromSeconds(60);
        using var first = SaveLoopProcess.Start(_folder);
        Assert.True(first.WaitForSaved(3, wait), "the first copy saved nothing");

        using var second = SaveLoopProcess.Start(_folder);
        Assert.Equal(3, second.ExitCode(wait));
        Assert.Equal([$"ERROR Data: Ragflip is already running with the data folder {_folder}, so this copy plays without saving anything."], second.Errors);

        // A copy that plays on regardless: it reads the progress, and what it changes never reaches the disk.
        using (var held = DataFolder.Open(new DataLocation(_folder, false)))
        {
            Assert.True(held.HeldByAnotherCopy);
            var store = new FileKeyValueStore(_folder, new Log(), held.MayWrite);
            Assert.True(GameState.PropsStringToDict(store.GetString("com.quorvane.game.state")).GetValueOrDefault("high:1:1") >= 3);
            store.SetString("com.quorvane.game.state", "");
            store.SetInt("com.quorvane.coin.added", 0);
            store.Save();
        }
        int banked = first.LatestSaved + 3;
        Assert.True(first.WaitForSaved(banked, wait), "the first copy stopped saving");
        first.Kill();

        var saved = new FileKeyValueStore(_folder, new Log());
        Assert.True(GameState.PropsStringToDict(saved.GetString("com.quorvane.game.state")).GetValueOrDefault("high:1:1") >= banked);
        Assert.True(saved.GetInt("com.quorvane.coin.added") >= banked);
        using var after = DataFolder.Open(new DataLocation(_folder, false));
        Assert.True(after.MayWrite, after.WriteRefusal);
    }
}
