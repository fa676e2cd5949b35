namespace Forecourt.Engine.Core;

public enum LogLevel
{
    /// <summary>Traces for the game's developers, such as each call to the host; the log file keeps them in developer mode only.</summary>
    Debug,
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log; only exceptions carry a stack.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string Stack = "")
{
    public bool IsFailure => Level >= LogLevel.Error;

    public override string ToString() => Stack.Length == 0 ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Stack}";
}

/// <summary>
/// The engine's log. It keeps nothing: the log file, error reports and tests listen to <see cref="Written"/>, and hear every line with
/// the <see cref="Secrets"/> masked.
/// </summary>
public static class Log
{
    [ThreadStatic]
    private static bool isWriting;

    /// <summary>Outlives a run, so a listener removes itself. What a listener logs is dropped, which rules out a loop.</summary>
    public static event Action<LogEntry>? Written;

    public static void Debug(string message) => Write(new LogEntry(LogLevel.Debug, message));

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception failure)
    {
        string stack = failure.InnerException is { } cause ? $"{failure.StackTrace}\nCaused by {cause}" : failure.StackTrace ?? "";
        Write(new LogEntry(LogLevel.Exception, $"{failure.GetType().Name}: {failure.Message}", stack));
    }

    /// <summary>Runs <paramref name="action"/> and logs its failure, so that the frame goes on.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (isWriting)
        {
            return;
        }

        isWriting = true;
        try
        {
            Written?.Invoke(entry with { Message = Secrets.Mask(entry.Message), Stack = Secrets.Mask(entry.Stack) });
        }
        finally
        {
            isWriting = false;
        }
    }
}
