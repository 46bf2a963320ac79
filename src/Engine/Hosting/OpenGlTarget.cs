using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>Draws into the default framebuffer of the current OpenGL context.</summary>
public sealed class OpenGlTarget : DrawTarget
{
    public const int StencilBits = 8;

    /// <summary>
    /// The shader programs kept. The world and the views between them use more than the 256 kept by default, and a
    /// program dropped had to be built again by a later frame, which can take a software driver 10 ms.
    /// </summary>
    const int ProgramsKept = 1024;

    /// <summary>
    /// The most that the pages of glyphs on the card may take. Chinese, the language with the most glyphs, never fills
    /// this much: with four times as much allowed, the game took no more memory. So no page of glyphs is given up and
    /// taken in again.
    /// </summary>
    const int GlyphPageBytes = 8 << 20;

    /// <summary>
    /// The most that Skia may keep of the textures that it makes for itself, such as the layers that windows fade in.
    /// Left to itself it kept up to 256 MB, and after a tour of every view held over 100 MB, most of it layers of views
    /// long closed. The busy scene itself needs about 25 MB.
    /// </summary>
    const long ResourceBytes = 48 << 20;

    /// <summary>How often what nothing has used for a while is given back, in frames.</summary>
    const int CleanupFrames = 60;

    /// <summary>A view opened again within this long finds its layers still there.</summary>
    const long UnusedMilliseconds = 5000;

    readonly GRGlInterface _functions;
    readonly GRContext _gpu;
    GRBackendRenderTarget? _framebuffer;
    SKSurface? _surface;
    long _frames;

    OpenGlTarget(GRGlInterface functions, GRContext gpu) : base(gpu) => (_functions, _gpu) = (functions, gpu);

    /// <summary>Null when the driver is not up to it.</summary>
    public static OpenGlTarget? TryCreate(Func<string, nint> findFunction)
    {
        // A GLX loader answers for any name at all, and the EGL functions that it makes up crash when called.
        var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        var options = new GRContextOptions
        {
            RuntimeProgramCacheSize = ProgramsKept,
            GlyphCacheTextureMaximumBytes = GlyphPageBytes,
        };
        if (functions is not null && GRContext.CreateGl(functions, options) is { } gpu)
        {
            gpu.SetResourceCacheLimit(ResourceBytes);
            return new OpenGlTarget(functions, gpu);
        }
        functions?.Dispose();
        return null;
    }

    public void Draw(int width, int height)
    {
        if (_surface is null || _framebuffer!.Size != new SKSizeI(width, height))
        {
            DisposeSurface();
            var format = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
            _framebuffer = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, format);
            _surface = SKSurface.Create(_gpu, _framebuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        // After the first frame, so as not to hold it up. What is painted must be sent before the frame clears it away.
        if (_frames++ == 1)
        {
            Rehearse(_surface, width, height);
            _gpu.Flush(submit: true);
        }
        Draw(_surface, width, height);
        _gpu.Flush(submit: true);
        if (_frames % CleanupFrames == 0)
            _gpu.PurgeUnusedResources(UnusedMilliseconds);
    }

    public override void Dispose()
    {
        base.Dispose();
        DisposeSurface();
        _gpu.Dispose();
        _functions.Dispose();
    }

    void DisposeSurface()
    {
        _surface?.Dispose();
        _framebuffer?.Dispose();
    }
}
