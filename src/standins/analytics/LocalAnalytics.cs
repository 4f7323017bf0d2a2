namespace Vexlor.Standins;

/// <summary>Keeps the game's analytics events in a local file.</summary>
public sealed class LocalAnalytics(EventJournal journal) : IAnalytics
{
    public event Action<string, IReadOnlyList<EventParameter>>? Logged;

    /// <summary>Anything but available keeps the service from starting.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public bool IsCollecting { get; set; }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(Status);

    public void SetUserProperty(string name, string value) =>
        LogEvent("user_property", [new(name, value)]);

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        if (!IsCollecting)
            return;
        journal.Write("analytics", name, parameters);
        Logged?.Invoke(name, parameters);
    }
}
