namespace Leasehold.Engine;

/// <summary>Copies the log to a size-capped file.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";

    readonly CappedFile _file;

    public LogFile(string folder, int cap = CappedFile.DefaultCap)
    {
        _file = new(Path.Combine(folder, Name), cap);
        Log.Written += Append;
    }

    public void Dispose()
    {
        Log.Written -= Append;
        _file.Dispose();
    }

    /// <summary>Stops copying, and removes the file if it was made for this run, which has left no trace.</summary>
    public void Discard()
    {
        Log.Written -= Append;
        _file.Discard();
    }

    void Append(LogLine line)
    {
        var trace = line.StackTrace.Length > 0 ? line.StackTrace + "\n" : "";
        _file.Append($"{Clock.Now:yyyy-MM-dd HH:mm:ss} {line.Level}: {line.Message}\n{trace}");
    }
}
