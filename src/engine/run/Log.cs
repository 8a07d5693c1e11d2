namespace Halvenmoor.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The log of the current run. An error that a test did not expect fails that test.</summary>
public static class Log
{
    public static void Info(string text) => Host.Current.Options.Log(LogLevel.Info, text);

    public static void Warning(string text) => Host.Current.Options.Log(LogLevel.Warning, text);

    public static void Error(string text) => Host.Current.Options.Log(LogLevel.Error, text);

    public static void Error(Exception fault) => Error(fault.ToString());

    /// <summary>Runs game code so that its fault is logged and the frame goes on.</summary>
    public static void Guard(Action? action) => Guard(action, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception fault)
        {
            Error(fault);
        }
    }
}
