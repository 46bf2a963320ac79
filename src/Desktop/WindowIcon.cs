using SDL;
using static SDL.SDL3;

namespace Leasehold.Desktop;

/// <summary>
/// The game's emblem at each size that window systems choose from for title bars, task bars and docks. It is drawn on
/// a worker, because the first picture costs a few hundred milliseconds that the window need not wait for.
/// </summary>
sealed unsafe class WindowIcon : IDisposable
{
    const string Art = "logo_emblem";

    static readonly int[] Sizes = [256, 128, 64, 48, 32, 24, 16];

    readonly Task<nint> _drawing;
    bool _isGiven;

    public WindowIcon()
    {
        var sprite = Sprites.Get(Art);
        _drawing = Task.Run(() => (nint)Draw(sprite));
    }

    /// <summary>Hands the icon to the window once it is drawn. A system that will not take it is only logged.</summary>
    public void GiveWhenDrawn(SDL_Window* window)
    {
        if (_isGiven || !_drawing.IsCompleted)
            return;
        _isGiven = true;
        var icon = (SDL_Surface*)_drawing.GetAwaiter().GetResult();
        if (!SDL_SetWindowIcon(window, icon))
            Log.Warning($"The window has no icon: {SDL_GetError()}");
        else if (SDL_GetCurrentVideoDriver() == "x11")
            X11Icon.List(window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        if (!_isGiven && _drawing.IsCompletedSuccessfully)
            SDL_DestroySurface((SDL_Surface*)_drawing.Result);
    }

    /// <summary>The largest size, with the others as its alternatives.</summary>
    static SDL_Surface* Draw(Sprite sprite)
    {
        var largest = Draw(sprite, Sizes[0]);
        foreach (var size in Sizes.AsSpan(1))
        {
            var smaller = Draw(sprite, size);
            SDL_AddSurfaceAlternateImage(largest, smaller);
            SDL_DestroySurface(smaller);
        }
        return largest;
    }

    static SDL_Surface* Draw(Sprite sprite, int size)
    {
        var surface = SDL_CreateSurface(size, size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        if (surface is null)
            throw new PlatformException("The window's icon could not be made");
        SpritePixels.DrawSquare(sprite, size, surface->pixels, surface->pitch);
        return surface;
    }
}
