namespace Ragflip.Platform.Storage;

// The file steps of FileKeyValueStore that can fail under it; tests override one to fail on purpose.
internal class PrefsFileSystem
{
    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    // Data and metadata reach the disk before the caller renames the file into place.
    public virtual void WriteDurably(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    // A rename within one directory: readers see the old file or the new one, never a mix.
    public virtual void Replace(string source, string destination) => File.Move(source, destination, overwrite: true);

    public virtual void MoveAside(string source, string destination) => File.Move(source, destination, overwrite: false);
}
