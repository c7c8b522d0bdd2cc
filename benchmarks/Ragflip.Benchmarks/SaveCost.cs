using System.Diagnostics;
using Ragflip.Game.Progress;
using Ragflip.Platform.Core;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;

// What one save of a full game's progress costs through the real file store: the temporary file and its
// flush, the backup rename, the rename into place and the folder flush.
static class SaveCost
{
    public static (double MedianMicros, double WorstMicros) Measure(int saves)
    {
        var directory = Path.Combine(Path.GetTempPath(), "ragflip-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            var store = new FileKeyValueStore(directory, new Log());
            _ = new Engine(store);
            var state = GameState.Instance;
            FillEveryLevel(state);
            var micros = new double[saves];
            for (int i = 0; i < saves; i++)
            {
                state.SetHighScore(1 + i % 12, 1 + i % 7, 1000 + i);
                state.AddCoins(5);
                state.Syncronize();
                long start = Stopwatch.GetTimestamp();
                store.Save();
                micros[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            }
            Array.Sort(micros);
            return (micros[saves / 2], micros[^1]);
        }
        finally
        {
            if (Directory.Exists(directory)) Directory.Delete(directory, recursive: true);
        }
    }

    // Every level of every stage scored, unlocked and awarded, every hat owned: the largest save the game makes.
    static void FillEveryLevel(GameState state)
    {
        foreach (var stage in StageModel.All)
            for (int level = 1; level <= stage.LevelCount; level++)
            {
                state.SetLevelUnlocked(stage.Id, level);
                state.SetHighScore(stage.Id, level, 99999);
                state.AwardBronze(stage.Id, level);
                state.AwardSilver(stage.Id, level);
                state.AwardGold(stage.Id, level);
                for (int special = 0; special <= 2; special++) state.AwardSpecial(stage.Id, level, special);
            }
        for (int hat = 0; hat < 40; hat++) state.AwardHat(hat);
    }
}
