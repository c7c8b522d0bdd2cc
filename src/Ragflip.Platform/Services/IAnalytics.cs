namespace Ragflip.Platform.Services;

/// <summary>The analytics services: starting one by name.</summary>
public interface IAnalytics
{
    void Start(string service);
}
