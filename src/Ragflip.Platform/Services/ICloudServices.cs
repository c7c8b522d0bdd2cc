namespace Ragflip.Platform.Services;

/// <summary>The answer of the cloud services' dependency check.</summary>
public enum DependencyStatus { Available, UnavailableDisabled, UnavailableInvalid, UnavailableMissing, UnavailableUpdating, UnavailableOther }

/// <summary>A started cloud-services app.</summary>
public sealed record CloudApp(string Name);

/// <summary>A cloud-services platform: an asynchronous check (and fix) of its dependencies, then its default app.</summary>
public interface ICloudServices
{
    /// <summary>Starts the check; <paramref name="completed"/> is called later, on the main thread, with its answer.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> completed);
    CloudApp? DefaultApp { get; }
}

/// <summary>Starts an ad network's native library for an application id.</summary>
public interface IAdNetworkBridge
{
    void InitializeSdk(string appId);
}

/// <summary>The system's share sheet for a link and a subject.</summary>
public interface IShareSheet
{
    void Share(string link, string subject);
}

/// <summary>The local date and time, for the few rules that go by the player's clock.</summary>
public interface ILocalClock
{
    DateTime Now { get; }
}

/// <summary>The machine's own clock.</summary>
public sealed class SystemLocalClock : ILocalClock
{
    public DateTime Now => DateTime.Now;
}
