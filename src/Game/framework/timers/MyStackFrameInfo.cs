/*
 * Walks the stack while a timer is being constructed, keeps the first frame outside the timer
 * classes, and builds its text on the first request only.
 */
using System.Diagnostics;

namespace Leasehold.Game;

/// <summary>Where a timer was made: a debugging aid.</summary>
public sealed class MyStackFrameInfo(string? fileName, string? methodName, int line)
{
    public readonly string? fileName = fileName;
    public readonly string? methodName = methodName;
    public readonly int line = line;

    string? info;

    /// <summary>The nearest caller outside the timer classes.</summary>
    public static MyStackFrameInfo OfCaller()
    {
        Type[] own = [typeof(MyStackFrameInfo), typeof(MyTimer), typeof(MZTimer)];
        var frame = new StackTrace(fNeedFileInfo: true).GetFrames()
            .FirstOrDefault(candidate => !own.Contains(candidate.GetMethod()?.DeclaringType));
        return new(frame?.GetFileName(), frame?.GetMethod()?.Name, frame?.GetFileLineNumber() ?? 0);
    }

    public string GetInfo() => info ??= $"{fileName}/{methodName}/{line}";
}
