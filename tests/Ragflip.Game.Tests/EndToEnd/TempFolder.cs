namespace Ragflip.Game.Tests.EndToEnd;

// A data folder of its own for one journey through the real file store, removed afterwards.
sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ragflip-journey-").FullName;
    public void Dispose() => Directory.Delete(Path, recursive: true);
}
