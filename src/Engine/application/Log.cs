namespace Engine;

public enum ELogLevel
{
    INFO,
    WARNING,
    ERROR,
}

/// <summary>One message. The details name the object it is about and, for an exception, hold its stack.</summary>
public readonly record struct LogEntry(ELogLevel Level, string Message, string Details, bool IsException = false);

/// <summary>The stream of messages from the engine and the game.</summary>
public static class Log
{
    /// <summary>For whoever runs the loop; its listeners stay across launches.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>For the game itself; its listeners are dropped at each launch.</summary>
    public static event Action<LogEntry>? MessageReceived;

    public static void Info(string message, object? context = null) => Write(ELogLevel.INFO, message, $"{context}");

    public static void Warning(string message, object? context = null) => Write(ELogLevel.WARNING, message, $"{context}");

    public static void Error(string message, object? context = null) => Write(ELogLevel.ERROR, message, $"{context}");

    public static void Exception(Exception exception, object? context = null) =>
        Write(ELogLevel.ERROR, $"{exception.GetType().Name}: {exception.Message}", $"{context}\n{exception}".TrimStart(), true);

    private static void Write(ELogLevel level, string message, string details, bool isException = false)
    {
        var entry = new LogEntry(level, message, details, isException);
        Written?.Invoke(entry);
        MessageReceived?.Invoke(entry);
    }

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset() => MessageReceived = null;
}
