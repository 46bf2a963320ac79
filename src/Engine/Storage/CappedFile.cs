using System.Text;

namespace Leasehold.Engine;

/// <summary>
/// A text file that any thread may append to. At its cap it becomes the one older copy that is kept, and starts
/// afresh. Text that cannot be written is dropped: the store is what reports a folder that cannot be written.
/// </summary>
public sealed class CappedFile(string path, int cap = CappedFile.DefaultCap) : IDisposable
{
    public const int DefaultCap = 512 * 1024;

    readonly Lock _gate = new();
    FileStream? _stream;
    bool _made;

    public void Append(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        lock (_gate)
        {
            try
            {
                _stream ??= OpenStream();
                if (_stream.Position + bytes.Length > cap)
                {
                    CloseStream();
                    File.Move(path, Path.ChangeExtension(path, "old" + Path.GetExtension(path)), overwrite: true);
                    _stream = OpenStream();
                }
                _stream.Write(bytes, 0, Math.Min(bytes.Length, cap));
            }
            catch (Exception failure) when (StoreFolder.IsFileFailure(failure))
            {
                CloseStream();
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
            CloseStream();
    }

    /// <summary>Closes the file, and removes it if this instance made it.</summary>
    public void Discard()
    {
        lock (_gate)
        {
            CloseStream();
            try
            {
                if (_made)
                    File.Delete(path);
            }
            catch (Exception failure) when (StoreFolder.IsFileFailure(failure))
            {
            }
        }
    }

    // Unbuffered, so that the last lines before a crash are there.
    FileStream OpenStream()
    {
        // A link in the file's place is moved aside rather than written through, so nothing outside the folder changes.
        if (new FileInfo(path).LinkTarget is not null)
            File.Move(path, UnusedAside());
        var isNew = !File.Exists(path);
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        _made |= isNew;
        return stream;
    }

    string UnusedAside() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.ChangeExtension(path, $"link-{number}{Path.GetExtension(path)}"))
        .First(aside => !Path.Exists(aside));

    void CloseStream()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
