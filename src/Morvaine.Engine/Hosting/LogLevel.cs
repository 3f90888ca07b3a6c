/*
 * Grades log entries; exceptions are written as Error, with LogEntry.Exception set.
 */
namespace Morvaine.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
