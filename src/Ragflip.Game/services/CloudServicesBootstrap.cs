using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Services;

namespace Ragflip.Game.Services;

// The start-up of the cloud-services platform: its dependency check runs asynchronously, and its answer either
// makes the platform's default app ready or is logged as an error, with no retry; the game goes on either way.
public static class CloudServicesBootstrap
{
    public static CloudApp? App { get => GameSession.Current.Singletons.cloudApp; private set => GameSession.Current.Singletons.cloudApp = value; }
    public static bool Initialized { get => GameSession.Current.Singletons.cloudInitialized; private set => GameSession.Current.Singletons.cloudInitialized = value; }

    // Created once and reused for every check.
    static readonly Action<DependencyStatus> Completed = OnChecked;

    public static void Initialize() => Engine.Current.Services.Cloud.CheckAndFixDependencies(Completed);

    static void OnChecked(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
        {
            Initialized = true;
            App = Engine.CurrentOrNull?.Services.Cloud.DefaultApp;
            Debug.Log("CloudServices: dependency check completed; the cloud services are ready");
            return;
        }
        Debug.LogError("CloudServices: could not resolve all dependencies: " + status);
    }
}

// The start-up bridge of the ad network's native library, for an application id.
public static class AdNetworkBootstrap
{
    public static void InitializeSdk(string appId) => Engine.Current.Services.AdNetwork.InitializeSdk(appId);
}
