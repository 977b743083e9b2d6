namespace Ringfall.Engine.Hosting;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>The log. A host decides where it goes; the terminal stays quiet.</summary>
public static class Log
{
    public static Action<LogLevel, string>? Sink { get; set; }

    /// <summary>Messages below this level are dropped.</summary>
    public static LogLevel Threshold { get; set; } = LogLevel.Info;

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        if (level >= Threshold)
        {
            Sink?.Invoke(level, message);
        }
    }
}
