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

    /// <summary>Whether the window would lie wholly on one of the displays, given as places too.</summary>
    public bool FitsOn(IEnumerable<WindowPlace> displays)
    {
        var (right, bottom) = ((long)X + Width, (long)Y + Height);
        foreach (var display in displays)
        {
            if (X >= display.X && Y >= display.Y
                && right <= (long)display.X + display.Width && bottom <= (long)display.Y + display.Height)
                return Width > 0 && Height > 0;
        }
        return false;
    }
}
