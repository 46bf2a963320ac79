using SDL;
using static SDL.SDL3;

namespace Leasehold.Desktop;

/// <summary>A small window that takes the input focus while it is open, as another program's would.</summary>
sealed unsafe class FocusTaker : IDisposable
{
    readonly SDL_Window* _handle;

    public FocusTaker()
    {
        _handle = SDL_CreateWindow("", 64, 64, SDL_WindowFlags.SDL_WINDOW_UTILITY);
        if (_handle is null)
            throw new PlatformException("The window that takes the focus could not be opened");
        SDL_RaiseWindow(_handle);
    }

    public void Dispose() => SDL_DestroyWindow(_handle);
}
