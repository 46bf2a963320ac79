using System.Text;

namespace Leasehold.Engine;

/// <summary>
/// Reads a file that someone else may have put in its place: a link to a device, or a pipe, has no end to read to.
/// </summary>
public static class SizedFile
{
    /// <summary>
    /// The text of a file, read no further than the size that its folder gives it. A pipe or a device has no size, so
    /// it reads as empty without being opened, and opening a pipe would wait for a writer.
    /// </summary>
    /// <param name="cap">The largest size that is read.</param>
    /// <exception cref="IOException">The file is missing, cannot be read, or is larger than the cap.</exception>
    public static string ReadText(string path, long cap = long.MaxValue)
    {
        var file = new FileInfo(path);
        var target = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
        var size = target?.Length ?? throw new FileNotFoundException($"'{path}' leads to no file.", path);
        if (size > cap)
            throw new IOException($"'{path}' holds {size} bytes, more than the {cap} that are read.");
        if (size == 0)
            return "";

        var bytes = new byte[size];
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1))
            bytes = bytes[..stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
