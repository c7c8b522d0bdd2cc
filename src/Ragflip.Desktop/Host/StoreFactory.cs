using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;

namespace Ragflip.Desktop.Host;

internal static class StoreFactory
{
    // The saved store in the data directory; memory only (with an error line) if that cannot be opened at all.
    public static IKeyValueStore Open(string dataDirectory, Log log)
    {
        try
        {
            return new FileKeyValueStore(dataDirectory, log);
        }
        catch (Exception e)
        {
            log.Error($"Prefs: cannot open the store in {dataDirectory}, progress will not be saved: {e.Message}");
            return new MemoryKeyValueStore();
        }
    }
}
