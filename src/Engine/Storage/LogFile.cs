using System.Text;

namespace Leasehold.Engine;

/// <summary>Copies the log to a file. At its cap the file becomes the one older log that is kept, and starts afresh.</summary>
sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";
    public const string OlderName = "log.old.txt";

    readonly string _folder;
    readonly int _cap;
    readonly Lock _gate = new();
    FileStream? _stream;

    public LogFile(string folder, int cap = 512 * 1024)
    {
        (_folder, _cap) = (folder, cap);
        Log.Written += Append;
    }

    public void Dispose()
    {
        Log.Written -= Append;
        lock (_gate)
            CloseStream();
    }

    void Append(LogLine line)
    {
        var trace = line.StackTrace.Length > 0 ? line.StackTrace + "\n" : "";
        var bytes = Encoding.UTF8.GetBytes($"{Clock.Now:yyyy-MM-dd HH:mm:ss} {line.Level}: {line.Message}\n{trace}");
        lock (_gate)
        {
            try
            {
                _stream ??= OpenStream();
                if (_stream.Position + bytes.Length > _cap)
                {
                    CloseStream();
                    File.Move(Path.Combine(_folder, Name), Path.Combine(_folder, OlderName), overwrite: true);
                    _stream = OpenStream();
                }
                _stream.Write(bytes, 0, Math.Min(bytes.Length, _cap));
            }
            catch (Exception failure) when (StoreFolder.IsFileFailure(failure))
            {
                // There is nowhere left to report this, and the store reports a folder that cannot be written.
                CloseStream();
            }
        }
    }

    // Unbuffered, so that the last lines before a crash are there.
    FileStream OpenStream() =>
        new(Path.Combine(_folder, Name), FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    void CloseStream()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
