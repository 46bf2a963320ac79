/*
 * Severity rises in declaration order, which LogLine.IsError relies on when it compares levels.
 */
namespace Leasehold.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
