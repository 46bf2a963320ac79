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

    /// <summary>Copies the kept frame to the window as it is.</summary>
    static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    readonly GRGlInterface _functions;
    readonly GRContext _gpu;
    GRBackendRenderTarget? _framebuffer;
    SKSurface? _surface;

    /// <summary>
    /// The last frame, kept off the window, whose own pixels are gone after each swap. Only what changed is drawn on
    /// it, and it is then copied to the window.
    /// </summary>
    SKSurface? _kept;

    bool _isKept, _wasEverywhere;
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
        if (PaintsInstead(_surface, width, height))
            _isKept = false;
        else
        {
            using var picture = Record(width, height);
            Show(picture, width, height);
        }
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

    void Show(SKPicture picture, int width, int height)
    {
        var isEverywhere = Damage.IsEverywhere;
        // Frames that change everywhere one after another, as while the camera moves, go straight to the window.
        if (isEverywhere && _wasEverywhere)
        {
            DrawWhole(_surface!, picture, width, height);
            _isKept = false;
            return;
        }
        _kept ??= SKSurface.Create(
            _gpu, budgeted: false, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), sampleCount: 0,
            GRSurfaceOrigin.BottomLeft, props: null, shouldCreateWithMips: false);
        if (_isKept)
            DrawChanged(_kept, picture, width, height);
        else
            DrawWhole(_kept, picture, width, height);
        (_isKept, _wasEverywhere) = (true, isEverywhere);
        if (ChecksWhole)
            Check(picture, width, height);
        // The picture of the surface is let go at once, so that the next frame's drawing need not copy the surface.
        using var frame = _kept.Snapshot();
        _surface!.Canvas.DrawImage(frame, 0, 0, default(SKSamplingOptions), Copy);
    }

    /// <summary>Draws the frame whole as well, and counts the pixels in which it differs from the frame kept.</summary>
    unsafe void Check(SKPicture picture, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var whole = SKSurface.Create(_gpu, false, info, 0, GRSurfaceOrigin.BottomLeft, null, false);
        DrawWhole(whole, picture, width, height);
        var (kept, drawn) = (new uint[width * height], new uint[width * height]);
        fixed (uint* keptPixels = kept, drawnPixels = drawn)
        {
            _kept!.ReadPixels(info, (nint)keptPixels, info.RowBytes, 0, 0);
            whole.ReadPixels(info, (nint)drawnPixels, info.RowBytes, 0, 0);
        }
        for (var i = 0; i < kept.Length; i++)
            PixelsAmiss += kept[i] != drawn[i] ? 1 : 0;
    }

    void DisposeSurface()
    {
        _surface?.Dispose();
        _framebuffer?.Dispose();
        _kept?.Dispose();
        (_kept, _isKept) = (null, false);
    }
}
