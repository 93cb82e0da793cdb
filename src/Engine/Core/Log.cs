namespace Muster.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The app's log. Any thread may write; the host decides where the lines go.</summary>
public static class Log
{
    static Log() => Statics.OnReset(() => (Written, Threshold) = (null, LogLevel.Info));

    public static event Action<LogEntry>? Written;

    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel Threshold { get; set; }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Reports a fault in our own code, which fails a test or a playtest. Bad input is a warning or an error.</summary>
    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Runs somebody's callback so that its fault is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string text)
    {
        if (level >= Threshold)
            Written?.Invoke(new LogEntry(level, text));
    }
}
