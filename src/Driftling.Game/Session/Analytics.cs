using Driftling.Services;

namespace Driftling.Game.Session;

/// <summary>The game's way into the analytics service. Every call returns at once and nothing is read back.</summary>
public static class Analytics
{
    public const string EventLogin = "login";
    public const string EventLevelUp = "level_up";
    public const string EventScreenView = "screen_view";
    public const string ParameterScreenName = "screen_name";

    public static void LogEvent(string name, string parameter, string value) => LogEvent(name, (parameter, value));

    public static void LogEvent(string name, string parameter, int value) => LogEvent(name, (parameter, value));

    public static void LogEvent(string name, string parameter, double value) => LogEvent(name, (parameter, value));

    /// <summary>Values are texts or numbers: <c>LogEvent("Defeat", ("level", 4), ("slayer", name))</c>.</summary>
    public static void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        PlatformServices.Current.Analytics.LogEvent(name, parameters);

    public static void SetUserProperty(string name, string value) =>
        PlatformServices.Current.Analytics.SetUserProperty(name, value);
}
