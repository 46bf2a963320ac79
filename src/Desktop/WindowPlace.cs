using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Leasehold.Desktop;

/// <summary>
/// A window's place on the desktop, in the units of window positions. The game's is kept in a file of its own beside
/// the save, because it belongs to this computer's screens rather than to the game.
/// </summary>
readonly record struct WindowPlace(int X, int Y, int Width, int Height)
{
    public const string FileName = "window.json";
    const string TemporaryName = "window.tmp";

    /// <summary>Far more than four numbers take, and little enough to read whatever is found there.</summary>
    const long LargestFile = 4096;

    /// <summary>Null when none was kept, or what was kept cannot be read.</summary>
    public static WindowPlace? Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return null;
        try
        {
            var values = JObject.Parse(SizedFile.ReadText(path, LargestFile));
            return new((int)values["x"]!, (int)values["y"]!, (int)values["width"]!, (int)values["height"]!);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException
            or ArgumentException or FormatException or OverflowException)
        {
            Log.Warning($"The window's place in '{path}' is unreadable, and is left out: {failure.Message}");
            return null;
        }
    }

    /// <summary>Keeps the place for the next run. A place that cannot be kept is only logged.</summary>
    public void Write(string folder)
    {
        var values = new JObject { ["x"] = X, ["y"] = Y, ["width"] = Width, ["height"] = Height };
        try
        {
            var temporary = Path.Combine(folder, TemporaryName);
            File.WriteAllText(temporary, values.ToString());
            File.Move(temporary, Path.Combine(folder, FileName), overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place cannot be kept in '{folder}': {failure.Message}");
        }
    }

    public override string ToString() => $"{Width} x {Height} at ({X}, {Y})";

    /// <summary>
    /// The place moved, at its size, wholly onto the display it overlaps most; a side longer than the display's is cut
    /// to it. Null when it overlaps none of the displays, which are given as places too.
    /// </summary>
    public WindowPlace? OnDisplays(IEnumerable<WindowPlace> displays)
    {
        if (Width <= 0 || Height <= 0)
            return null;
        var (best, most) = (default(WindowPlace), 0L);
        foreach (var display in displays)
        {
            var overlap = Overlap(X, Width, display.X, display.Width) * Overlap(Y, Height, display.Y, display.Height);
            if (overlap > most)
                (best, most) = (display, overlap);
        }
        if (most == 0)
            return null;
        var (width, height) = (Math.Min(Width, best.Width), Math.Min(Height, best.Height));
        var x = Math.Clamp(X, best.X, best.X + best.Width - width);
        return new(x, Math.Clamp(Y, best.Y, best.Y + best.Height - height), width, height);
    }

    static long Overlap(long start, long length, long otherStart, long otherLength) =>
        Math.Max(0, Math.Min(start + length, otherStart + otherLength) - Math.Max(start, otherStart));
}
