using SDL;
using static SDL.SDL3;

namespace Leasehold.Desktop;

sealed unsafe class OpenGlWindow(SDL_Window* handle, SDL_GLContextState* context, OpenGlTarget target)
    : GameWindow(handle)
{
    readonly delegate* unmanaged<void> _flush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");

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
        target.Draw(width, height);
        // Skia hands its commands over, but the driver would start on them only at the swap, and the swap waits for them
        // all. Started now, the driver fills the pixels while the next frame's input and update run.
        _flush();
        return target.IsWhole;
    }

    protected override void PutOnScreen() => SDL_GL_SwapWindow(Handle);
}
