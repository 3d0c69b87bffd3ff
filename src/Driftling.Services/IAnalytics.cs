namespace Driftling.Services;

/// <summary>Events, user properties and crash reports. Calls return at once and are recorded in order.</summary>
public interface IAnalytics
{
    /// <summary>The answer may come on any thread.</summary>
    void CheckDependencies(Action<DependencyStatus> answer);

    /// <summary>Values are texts or numbers.</summary>
    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);

    void SetUserProperty(string name, string value);

    void ReportCrash(string description);
}

public enum DependencyStatus
{
    Available,
    Disabled,
    UpdateRequired,
    Unavailable,
}
