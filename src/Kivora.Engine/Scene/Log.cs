namespace Kivora.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogSeverity Severity, string Message);

/// <summary>A world's log. It may be written from any thread, and listeners are called on that thread.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    public void Info(string message) => Write(LogSeverity.Info, message);

    public void Warning(string message) => Write(LogSeverity.Warning, message);

    public void Error(string message) => Write(LogSeverity.Error, message);

    public void Exception(Exception failure, Node? where = null) =>
        Error(where is null ? failure.ToString() : $"{where.Path}: {failure}");

    public void Write(LogSeverity severity, string message) => Written?.Invoke(new LogEntry(severity, message));

    /// <summary>Runs a callback; if it throws, that is logged and the frame goes on.</summary>
    public void Guard(Action callback, Node? where = null)
    {
        try
        {
            callback();
        }
        catch (Exception failure)
        {
            Exception(failure, where);
        }
    }
}
