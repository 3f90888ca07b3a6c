namespace Morvaine.Engine;

/// <summary>The game's log. Safe from any thread.</summary>
public static class Log
{
    public static void Info(string text) => Write(new LogEntry(LogLevel.Info, text));

    public static void Warning(string text) => Write(new LogEntry(LogLevel.Warning, text));

    public static void Error(string text) => Write(new LogEntry(LogLevel.Error, text));

    /// <summary>Reports a fault in the code. Tests and playtests fail on any.</summary>
    public static void Exception(Exception exception) => Write(new LogEntry(LogLevel.Error, exception.ToString(), exception));

    private static void Write(LogEntry entry)
    {
        if (Runtime.CurrentOrNull is { } runtime)
            runtime.Host.Write(entry);
        else
            Console.Error.WriteLine(entry.Text);
    }
}
