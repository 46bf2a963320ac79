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

    public static void List(SDL_Window* window, SDL_Surface* icon)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var handle = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || handle == 0)
            return;

        int count;
        var images = SDL_GetSurfaceImages(icon, &count);
        if (images is null)
            return;
        var values = new List<nint>();
        for (var i = 0; i < count; i++)
            Append(values, images[i]);
        SDL_free(images);

        // Each value of a 32-bit X property is passed as a C long.
        var atom = XInternAtom(display, "_NET_WM_ICON", onlyIfExists: false);
        fixed (nint* data = CollectionsMarshal.AsSpan(values))
            XChangeProperty(display, (nint)handle, atom, Cardinal, LongBits, Replace, data, values.Count);
        XFlush(display);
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
