namespace Leasehold.Engine;

/// <summary>One line of the log. The stack trace is empty for anything milder than an error.</summary>
public readonly record struct LogLine(LogLevel Level, string Message, string StackTrace)
{
    public bool IsError => Level >= LogLevel.Error;
}
