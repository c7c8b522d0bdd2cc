namespace Ragflip.Platform.Services;

/// <summary>The analytics services: starting one by name, and sending an event with its parameters.</summary>
public interface IAnalytics
{
    void Start(string service);

    /// <summary>An event by name, with an optional value to sum and its parameters as text.</summary>
    void LogEvent(string name, float? value, IReadOnlyDictionary<string, string> parameters);
}
