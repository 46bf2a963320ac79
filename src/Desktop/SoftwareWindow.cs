using SDL;
using static SDL.SDL3;

namespace Leasehold.Desktop;

sealed unsafe class SoftwareWindow(SDL_Window* handle) : GameWindow(handle)
{
    readonly SoftwareTarget _target = new();

    /// <summary>Stands between the engine and a window whose own pixels are of another format.</summary>
    SDL_Surface* _converted;

    public static GameWindow Open()
    {
        // SDL would otherwise show the pixels through the very OpenGL that is missing or unwanted.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = Create(0);
        if (window is null)
            throw new PlatformException("The window could not be opened");
        Log.Info("Drawing in software.");
        return new SoftwareWindow(window);
    }

    public override void Dispose()
    {
        SDL_DestroySurface(_converted);
        _target.Dispose();
        base.Dispose();
    }

    public override DrawTarget Target => _target;

    protected override bool Draw(int width, int height)
    {
        var shown = SDL_GetWindowSurface(Handle);
        if (shown is null)
            throw new PlatformException("The window cannot be drawn in");
        var fits = shown->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var drawn = fits ? shown : Converted(shown->w, shown->h);
        // The window's pixels, or those converted for it, are its own, and nothing but the game draws in them.
        _target.Draw(drawn->pixels, drawn->w, drawn->h, drawn->pitch, holdsLastFrame: true);
        if (!fits)
            SDL_BlitSurface(drawn, null, shown, null);
        return _target.IsWhole;
    }

    protected override void PutOnScreen() => SDL_UpdateWindowSurface(Handle);

    SDL_Surface* Converted(int width, int height)
    {
        if (_converted is null || _converted->w != width || _converted->h != height)
        {
            SDL_DestroySurface(_converted);
            _converted = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }
        return _converted is not null ? _converted : throw new PlatformException("The window cannot be drawn in");
    }
}
