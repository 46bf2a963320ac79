using SDL;
using static SDL.SDL3;

namespace Leasehold.Desktop;

sealed unsafe class OpenGlWindow(SDL_Window* handle, SDL_GLContextState* context, OpenGlTarget target)
    : GameWindow(handle)
{
    /// <summary>
    /// Where the driver has it, what puts parts of the back buffer on the screen in place of a swap, which would leave
    /// the buffer's pixels unknown: the frame is then drawn again in the buffer only where it changed.
    /// </summary>
    readonly SubBufferCopy? _copy = SubBufferCopy.TryFind(handle);

    /// <summary>Set when the window system has lost what the screen showed of the window.</summary>
    bool _isLost = true;

    /// <summary>Whether the frame drawn is put on the screen by a swap.</summary>
    bool _swaps = true;

    /// <summary>
    /// The window's size at the last swap. The driver learns of a new size only at a swap, and until then draws and copies
    /// parts of a buffer of the old one.
    /// </summary>
    (int Width, int Height) _swappedAt;

    /// <summary>Null, with the reason in the log, when the system has no OpenGL that will do.</summary>
    public static GameWindow? TryOpen()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, OpenGlTarget.StencilBits);
        var window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is not null && OpenGlTarget.TryCreate(name => SDL_GL_GetProcAddress(name)) is { } target)
        {
            SDL_GL_SetSwapInterval(1);
            Log.Info("Drawing with OpenGL.");
            return new OpenGlWindow(window, context, target);
        }

        Log.Info($"OpenGL is not available: {SDL_GetError()}");
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        return null;
    }

    public override void Dispose()
    {
        target.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    public override DrawTarget Target => target;

    protected override bool Draw(int width, int height)
    {
        _swaps = _copy is null || (width, height) != _swappedAt;
        target.Draw(width, height, _copy is null ? null : !_swaps);
        return target.IsWhole;
    }

    public override void Expose() => _isLost = true;

    protected override void PutOnScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        if (_copy is null || _swaps)
        {
            SDL_GL_SwapWindow(Handle);
            _swappedAt = (width, height);
        }
        else if (_isLost)
            _copy.Copy(0, 0, width, height);
        else
        {
            for (var i = 0; i < target.UnshownParts; i++)
            {
                var (x, y, partWidth, partHeight) = target.UnshownPart(i);
                _copy.Copy(x, y, partWidth, partHeight);
            }
        }
        target.Shown();
        _isLost = false;
    }
}
