namespace Driftling.Engine.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The run's diagnostics. An error means a defect: tests and playtests fail on it.</summary>
public static class Log
{
    private static readonly RunScoped<Action<LogLevel, string>?> Listeners = new(() => null);
    private static readonly Lock Gate = new();

    /// <summary>Raised for every line, on the thread that wrote it. Listeners end with the run.</summary>
    public static event Action<LogLevel, string> Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString());

    private static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            Listeners.Value?.Invoke(level, message);
        }
    }
}
