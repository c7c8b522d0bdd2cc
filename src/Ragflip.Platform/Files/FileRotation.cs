namespace Ragflip.Platform.Files;

/// <summary>The last few generations of a file kept under numbered names, as logs are.</summary>
public static class FileRotation
{
    /// <summary>
    /// Moves every generation one place back to make room for a new current file: <paramref name="nameOf"/>(0) is
    /// the current file's name, 1 the one before it, up to <paramref name="kept"/> - 1, the oldest, which is dropped.
    /// Renames move links as they are, never what they point to.
    /// </summary>
    public static void Shift(string directory, Func<int, string> nameOf, int kept)
    {
        for (int generation = kept - 1; generation >= 1; generation--)
        {
            var from = Path.Combine(directory, nameOf(generation - 1));
            if (OwnFile.IsTaken(from))
                File.Move(from, Path.Combine(directory, nameOf(generation)), overwrite: true);
        }
    }
}
