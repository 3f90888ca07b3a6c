namespace Morvaine.Engine;

/// <param name="Exception">Set for a fault in the code, as opposed to trouble that the game expects and reports.</param>
public readonly record struct LogEntry(LogLevel Level, string Text, Exception? Exception = null);
