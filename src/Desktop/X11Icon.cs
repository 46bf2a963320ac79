using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Leasehold.Desktop;

/// <summary>
/// Lists every size of an icon on an X11 window. SDL passes on only the largest, which task bars and window lists
/// would then shrink, blurring what the smaller sizes draw sharp.
/// </summary>
static unsafe partial class X11Icon
{
    /// <summary>The X client library, which SDL loads too.</summary>
    public const string Xlib = "libX11.so.6";
    const int Cardinal = 6, Replace = 0, LongBits = 32;
    const nint None = 0;

    /// <summary>A window that cannot be given the sizes keeps the largest, and that is only logged.</summary>
    public static void List(SDL_Window* window, SDL_Surface* icon)
    {
        if (Refusal(window, icon) is { } refusal)
            Log.Warning($"The window's icon has only its largest size: {refusal}");
    }

    /// <summary>Why the sizes were not listed; null once they are.</summary>
    static string? Refusal(SDL_Window* window, SDL_Surface* icon)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var handle = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || handle == 0)
            return "the window has no X11 display or handle";

        int count;
        var images = SDL_GetSurfaceImages(icon, &count);
        if (images is null)
            return $"its sizes could not be read ({SDL_GetError()})";
        var values = new List<nint>();
        for (var i = 0; i < count; i++)
            Append(values, images[i]);
        SDL_free(images);

        var atom = XInternAtom(display, "_NET_WM_ICON", onlyIfExists: false);
        if (atom == None)
            return "the X server gave no name for the icon's property";
        // Each value of a 32-bit X property is passed as a C long.
        int changed;
        fixed (nint* data = CollectionsMarshal.AsSpan(values))
            changed = XChangeProperty(display, (nint)handle, atom, Cardinal, LongBits, Replace, data, values.Count);
        return changed == 0 ? "the property could not be changed"
            : XFlush(display) == 0 ? "the change could not be sent to the X server"
            : null;
    }

    /// <summary>Its width, its height, and its pixels as alpha, red, green and blue from the top row down.</summary>
    static void Append(List<nint> values, SDL_Surface* image)
    {
        values.Add(image->w);
        values.Add(image->h);
        for (var y = 0; y < image->h; y++)
        {
            var row = (uint*)((byte*)image->pixels + y * image->pitch);
            for (var x = 0; x < image->w; x++)
                values.Add((nint)row[x]);
        }
    }

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial int XChangeProperty(
        nint display, nint window, nint property, nint type, int format, int mode, nint* data, int count);

    [LibraryImport(Xlib)]
    private static partial int XFlush(nint display);
}
