using Ragflip.Platform.Core;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Services;

namespace Ragflip.Desktop.Services;

// The desktop needs nothing installed for the cloud services: the check answers "available" on a later frame.
internal sealed class LocalCloudServices(Engine engine, Log log) : ICloudServices
{
    public CloudApp? DefaultApp { get; private set; }

    public void CheckAndFixDependencies(Action<DependencyStatus> completed)
    {
        log.Info("CloudServices: checking the local services");
        FrameQueue.For(engine).Later(() =>
        {
            DefaultApp = new CloudApp("local");
            completed(DependencyStatus.Available);
        });
    }
}
