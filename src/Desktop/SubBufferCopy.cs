using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Leasehold.Desktop;

/// <summary>
/// Puts parts of the window's back buffer on the screen, where the GLX driver can, which leaves the back buffer as it
/// is: a window that is never swapped keeps its last frame there, and need draw again and show only what changed.
/// </summary>
sealed unsafe class SubBufferCopy
{
    const string Extension = "GLX_MESA_copy_sub_buffer";

    readonly nint _display;
    readonly delegate* unmanaged<nuint> _currentDrawable;
    readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> _copy;

    SubBufferCopy(nint display, delegate* unmanaged<nuint> currentDrawable, delegate* unmanaged<nint, nuint, int, int, int, int, void> copy)
    {
        _display = display;
        _currentDrawable = currentDrawable;
        _copy = copy;
    }

    /// <summary>Null unless the window's current context is GLX's, on a driver that copies parts of its buffer.</summary>
    public static SubBufferCopy? TryFind(SDL_Window* window)
    {
        // An EGL context's loader answers for GLX's names too, with functions that return nonsense.
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
            return null;
        var currentDisplay = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nuint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        if (currentDisplay is null || currentDrawable is null || extensions is null || copy is null)
            return null;
        // An EGL context has no GLX display.
        var display = currentDisplay();
        if (display == 0 || currentDrawable() == 0)
            return null;
        var screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var names = Marshal.PtrToStringUTF8((nint)extensions(display, screen)) ?? "";
        return names.Split(' ').Contains(Extension) ? new SubBufferCopy(display, currentDrawable, copy) : null;
    }

    /// <summary>Puts a part of the back buffer on the screen, in pixels from its bottom left corner.</summary>
    public void Copy(int x, int y, int width, int height) => _copy(_display, _currentDrawable(), x, y, width, height);
}
