using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;

namespace Ragflip.Desktop.Host;

internal static class StoreFactory
{
    // The saved store in the data directory (only read where this copy may not write); memory only (with an error
    // line) if that cannot be opened at all.
    public static IKeyValueStore Open(string dataDirectory, Log log, bool mayWrite)
    {
        try
        {
            return new FileKeyValueStore(dataDirectory, log, mayWrite);
        }
        catch (Exception e)
        {
            log.Error($"Prefs: cannot open the store in {dataDirectory}, progress will not be saved: {e.Message}");
            return new MemoryKeyValueStore();
        }
    }
}
