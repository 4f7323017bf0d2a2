/*
 * Sets what the analytics service must offer: a dependency check, user properties and events with
 * parameters.
 */
namespace Vexlor.Game.Services;

public interface IAnalytics
{
    bool IsCollecting { set; }

    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void SetUserProperty(string name, string value);

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}
