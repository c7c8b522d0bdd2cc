using Ragflip.Platform.Services;

namespace Ragflip.Game.Tests.Services;

sealed class RecordingAnalytics : IAnalytics
{
    public List<(string Name, float? Value, Dictionary<string, string> Parameters)> Events { get; } = [];
    public void Start(string service) { }
    /// <summary>
    /// The parameters are copied, so an event keeps its values even if the caller changes its
    /// dictionary later.
    /// </summary>
    public void LogEvent(string name, float? value, IReadOnlyDictionary<string, string> parameters) =>
        Events.Add((name, value, parameters.ToDictionary()));
}

// A cloud platform whose check answers when the test says so.
sealed class PendingCloud : ICloudServices
{
    public Action<DependencyStatus>? Waiting { get; private set; }
    public int Checks { get; private set; }
    public CloudApp? DefaultApp { get; } = new("test-app");

    public void CheckAndFixDependencies(Action<DependencyStatus> completed)
    {
        Checks++;
        // Only kept, not called: the test invokes it to choose the moment and the answer.
        Waiting = completed;
    }
}

sealed class RecordingShareSheet : IShareSheet
{
    public List<(string Link, string Subject)> Shared { get; } = [];
    public void Share(string link, string subject) => Shared.Add((link, subject));
}
