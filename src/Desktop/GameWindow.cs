using SDL;
using static SDL.SDL3;

namespace Leasehold.Desktop;

/// <summary>The game's window. How the frames get into it is up to the subclass.</summary>
abstract unsafe class GameWindow(SDL_Window* handle) : IDisposable
{
    const float ShareOfScreenHeight = 0.9f;
    const int SmallestHeight = 320;
    const int HeightOnUnknownScreen = 960;
    const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    /// <summary>States in which the window's size and position are not where the player left it.</summary>
    const SDL_WindowFlags Unplaced =
        Unseen | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;

    /// <summary>How long the window waits, unseen, for a frame that has all of its pictures.</summary>
    const ulong LongestWaitToShow = 2_000_000_000;

    readonly WindowIcon _icon = new();
    readonly ulong _openedAt = SDL_GetTicksNS();

    /// <summary>Where the window's place is kept between runs, if it is.</summary>
    string? _placeFolder;

    /// <summary>Whether a frame has been drawn that is not on the screen yet.</summary>
    bool _isDrawn;

    /// <summary>In the units of mouse positions, which are larger than pixels on some dense displays.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(width, height);
        }
    }

    public bool IsSeen => (SDL_GetWindowFlags(Handle) & Unseen) == 0;

    /// <summary>
    /// Set until the window is first shown. Its frames are drawn unseen until one has every picture that it shows, so
    /// that the first that the player sees is whole, rather than black and then missing its art.
    /// </summary>
    public bool IsComing { get; private set; } = true;

    /// <summary>Seen, and the player's keys and clicks go to it.</summary>
    public bool IsFocused =>
        (SDL_GetWindowFlags(Handle) & (Unseen | SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS))
        == SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS;

    /// <summary>What the stage is drawn into.</summary>
    public abstract DrawTarget Target { get; }

    protected SDL_Window* Handle { get; } = handle;

    /// <param name="software">Whether to draw without OpenGL.</param>
    /// <param name="placeFolder">Where the window's place is kept between runs, if it is.</param>
    public static GameWindow Open(bool software, string? placeFolder = null)
    {
        var window = (software ? null : OpenGlWindow.TryOpen()) ?? SoftwareWindow.Open();
        if (placeFolder is not null)
            window.PutBack(placeFolder);
        return window;
    }

    /// <summary>Gives the window a known size and lets it draw as fast as it can, for measuring.</summary>
    public void Uncap(int height)
    {
        SDL_SetWindowSize(Handle, WidthFor(height), height);
        SDL_SyncWindow(Handle);
        SDL_GL_SetSwapInterval(0);
    }

    public void Hide() => SDL_HideWindow(Handle);

    /// <summary>
    /// Draws the stage, unless nobody could see it, and has the graphics driver start on the pixels, which come on the
    /// screen with <see cref="Present"/>. The window is shown with its first whole frame, put on the screen at once.
    /// </summary>
    public void Show()
    {
        _icon.GiveWhenDrawn(Handle);
        if (Device.KeepAwake == SDL_ScreenSaverEnabled())
            _ = Device.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

        var (width, height) = SizeInPixels();
        if (width <= 0 || height <= 0 || !IsComing && !IsSeen)
            return;
        var isWhole = Draw(width, height);
        if (IsComing && !isWhole && SDL_GetTicksNS() - _openedAt < LongestWaitToShow)
            return;
        if (IsComing)
        {
            IsComing = false;
            SDL_ShowWindow(Handle);
            // A window manager may have given it another size as it came.
            if (SizeInPixels() == (width, height))
                PutOnScreen();
            return;
        }
        _isDrawn = true;
    }

    /// <summary>Puts the frame last drawn on the screen, unless it is there already.</summary>
    public void Present()
    {
        if (_isDrawn)
            PutOnScreen();
        _isDrawn = false;
    }

    /// <summary>Told that the window system has lost what the screen showed of the window, which is shown again whole.</summary>
    public virtual void Expose()
    {
    }

    public virtual void Dispose()
    {
        _icon.Dispose();
        KeepPlace();
        SDL_DestroyWindow(Handle);
    }

    /// <summary>A hidden window of the starting size, or null.</summary>
    protected static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect desktop;
        var height = SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? (int)(desktop.h * ShareOfScreenHeight)
            : HeightOnUnknownScreen;
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(Platform.Title, WidthFor(height), height, flags);
        if (window is not null)
            SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        return window;
    }

    /// <summary>Draws the stage out of sight, and says whether the frame had every picture that it shows.</summary>
    protected abstract bool Draw(int width, int height);

    (int Width, int Height) SizeInPixels()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        return (width, height);
    }

    /// <summary>Puts what was drawn last in the window.</summary>
    protected abstract void PutOnScreen();

    /// <summary>The bounds of every display, in the units of window positions.</summary>
    static List<WindowPlace> Displays()
    {
        int count;
        var displays = SDL_GetDisplays(&count);
        var bounds = new List<WindowPlace>();
        for (var i = 0; i < count; i++)
        {
            SDL_Rect display;
            if (SDL_GetDisplayBounds(displays[i], &display))
                bounds.Add(new(display.x, display.y, display.w, display.h));
        }
        SDL_free(displays);
        return bounds;
    }

    /// <summary>
    /// Moves the hidden window to where it was left last time, and wholly onto a display, unless that is on none now.
    /// </summary>
    void PutBack(string folder)
    {
        _placeFolder = folder;
        if (WindowPlace.Read(folder) is not { } kept)
            return;
        if (kept.OnDisplays(Displays()) is not { } place)
        {
            Log.Info($"The window's last place, {kept}, is on no display now, and is left out.");
            return;
        }
        if (place != kept)
            Log.Info($"The window's last place, {kept}, is moved to {place}, wholly on a display.");
        SDL_SetWindowSize(Handle, place.Width, place.Height);
        SDL_SetWindowPosition(Handle, place.X, place.Y);
    }

    void KeepPlace()
    {
        if (_placeFolder is null || (SDL_GetWindowFlags(Handle) & Unplaced) != 0)
            return;
        int x, y, width, height;
        if (SDL_GetWindowPosition(Handle, &x, &y) && SDL_GetWindowSize(Handle, &width, &height))
            new WindowPlace(x, y, width, height).Write(_placeFolder);
    }

    static int WidthFor(int height) => (int)MathF.Round((float)height * Screen.Width / Screen.Height);
}
