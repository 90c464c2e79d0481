namespace Kivora.App.Net;

/// <summary>The app's one log call. The developer console and the problem reports listen to the world's log.</summary>
public static class KRLogManager
{
    public enum LogType
    {
        Regular,
        Warning,
        Error,
    }

    /// <summary>Writes to the current world's log; another thread writes to <see cref="World.Log"/> itself.</summary>
    public static void Log(object? message, LogType level = LogType.Regular)
    {
        var severity = level switch
        {
            LogType.Error => LogSeverity.Error,
            LogType.Warning => LogSeverity.Warning,
            _ => LogSeverity.Info,
        };
        World.Current.Log.Write(severity, message?.ToString() ?? "");
    }

    public static void Warning(object? message) => Log(message, LogType.Warning);

    public static void Error(object? message) => Log(message, LogType.Error);
}
