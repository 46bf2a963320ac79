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

    /// <summary>Textures given back at once, by Skia's clean-up, that are worth the driver's letting go of.</summary>
    const long WorthLettingGo = 1 << 20;

    /// <summary>
    /// The small batches of work handed to the driver once something large is given back: more than a busy frame hands
    /// it, one for each layer of the world drawn straight and for each page of pictures filled, and then its own.
    /// </summary>
    const int LettingGoBatches = 32;

    /// <summary>
    /// The side of what the batches that have the driver let go draw on, a tile that one of its threads fills, and how
    /// many times over the first of them fills it: for about as long as the rest take to hand over.
    /// </summary>
    const int LettingGoSide = 64, LettingGoLayers = 256;

    /// <summary>Blended, so that no layer hides the one below it.</summary>
    static readonly SKPaint Faint = new() { Color = new SKColor(255, 255, 255, 1) };

    /// <summary>Parts drawn and not yet on the screen beyond which the whole window is put there.</summary>
    const int MostUnshownParts = 32;

    /// <summary>Copies the kept frame to the window as it is.</summary>
    static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>The parts of the window drawn since they were last put on the screen, in device pixels.</summary>
    readonly List<SKRectI> _unshown = [];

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

    /// <summary>Whether the kept frame has been given back since the last clean-up.</summary>
    bool _isKeptGivenBack;

    /// <summary>What the batches that have the driver let go draw on, never shown.</summary>
    SKSurface? _lettingGo;

    /// <summary>Whether the window's own pixels hold the last frame, which keeps them.</summary>
    bool _isOnWindow;
    long _frames;

    /// <summary>
    /// Skia's flush, then the driver's: Skia hands its commands over at its own, but a software driver starts to fill
    /// pixels only when the program flushes too. Done for each layer of the world drawn straight, and as a frame ends,
    /// so that the driver fills its pixels while the next frame's input and update run rather than only at the swap.
    /// </summary>
    readonly Action _handOver;

    OpenGlTarget(GRGlInterface functions, GRContext gpu, Action handOver) : base(gpu, handOver) =>
        (_functions, _gpu, _handOver) = (functions, gpu, handOver);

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
            var flush = findFunction("glFlush");
            return new OpenGlTarget(functions, gpu, () =>
            {
                gpu.Flush(submit: true);
                if (flush != 0)
                    Flush(flush);
            });
        }
        functions?.Dispose();
        return null;
    }

    static unsafe void Flush(nint flush) => ((delegate* unmanaged<void>)flush)();

    /// <summary>How many parts of the window have been drawn and not yet put on the screen.</summary>
    public int UnshownParts => _unshown.Count;

    /// <summary>
    /// A part of the window drawn and not yet put on the screen, in pixels from the bottom left corner, as OpenGL has it.
    /// </summary>
    public (int X, int Y, int Width, int Height) UnshownPart(int index)
    {
        var part = _unshown[index];
        return (part.Left, _framebuffer!.Height - part.Bottom, part.Width, part.Height);
    }

    /// <summary>Says that what was drawn is on the screen.</summary>
    public void Shown() => _unshown.Clear();

    /// <param name="windowKeepsPixels">
    /// Whether the window's buffer holds what is drawn in it until drawn over, as one that is not swapped does: then only
    /// what changed is drawn again, in it. False for a frame that is swapped, which is drawn there whole. Null where the
    /// window's pixels are never known, and the frame is kept apart and drawn on the window whole.
    /// </param>
    public void Draw(int width, int height, bool? windowKeepsPixels = null)
    {
        if (_surface is null || _framebuffer!.Size != new SKSizeI(width, height))
        {
            DisposeSurface();
            var format = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
            _framebuffer = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, format);
            _surface = SKSurface.Create(_gpu, _framebuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _unshown.Clear();
        }
        // After the first frame, so as not to hold it up. What is painted must be sent before the frame clears it away.
        if (_frames++ == 1)
        {
            Rehearse(_surface, width, height);
            _gpu.Flush(submit: true);
            _isOnWindow = false;
        }
        if (PaintsInstead(_surface, width, height))
        {
            (_isKept, _isOnWindow) = (false, windowKeepsPixels == true);
            Unshown(SKRectI.Create(width, height));
        }
        else if (windowKeepsPixels is { } keeps)
            ShowOnWindow(width, height, keeps);
        else
            Show(width, height);
        _handOver();
        if (_frames % CleanupFrames == 0)
            CleanUp();
    }

    /// <summary>
    /// Gives back what Skia has kept and nothing has used for a while, and has the driver let go of what was given back
    /// since the last time: by now, nothing that a frame recorded holds a texture given up then. Skia keeps a texture
    /// given up for use again, where it has room, so one that the atlas gave up goes at once, with whatever else Skia
    /// keeps for use again, as a page of pictures is half of all that it may keep.
    /// </summary>
    void CleanUp()
    {
        var isGivenBack = TakeGivenBack() || _isKeptGivenBack;
        _isKeptGivenBack = false;
        _gpu.GetResourceCacheUsage(out _, out var kept);
        if (isGivenBack)
            _gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
        else
            _gpu.PurgeUnusedResources(UnusedMilliseconds);
        _gpu.GetResourceCacheUsage(out _, out var left);
        if (isGivenBack || kept - left >= WorthLettingGo)
            LetGo();
    }

    /// <summary>
    /// Has a software driver let go of the textures given back. Its batches of work keep what they used until each is
    /// put to use again, and it puts the first idle one to use; so a batch that was needed only in a busy moment, as a
    /// view opened, kept its textures for good. After a tour of every view, the page of pictures that the atlas had
    /// given back, 25 MB, was still in memory in most runs. A batch that takes the driver a moment to fill goes first,
    /// on pixels few enough for one of its threads, and small batches after it, each of which then takes the next idle
    /// one, until every batch has been put to use again.
    /// </summary>
    void LetGo()
    {
        _lettingGo ??= SKSurface.Create(_gpu, budgeted: false, new SKImageInfo(LettingGoSide, LettingGoSide, SKColorType.Rgba8888));
        var canvas = _lettingGo.Canvas;
        for (var i = 0; i < LettingGoLayers; i++)
            canvas.DrawRect(0, 0, LettingGoSide, LettingGoSide, Faint);
        _handOver();
        for (var i = 0; i < LettingGoBatches; i++)
        {
            canvas.DrawPoint(i % LettingGoSide, 0, SKColors.White);
            _handOver();
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        DisposeSurface();
        _lettingGo?.Dispose();
        _gpu.Dispose();
        _functions.Dispose();
    }

    /// <summary>
    /// Draws again, on the window's own pixels, which hold the last frame if they are kept, only what changed.
    /// </summary>
    void ShowOnWindow(int width, int height, bool keeps)
    {
        var isOnWindow = _isOnWindow;
        _isOnWindow = keeps;
        if (DrawsStraight(_surface!, width, height, isOnWindow))
        {
            Unshown(SKRectI.Create(width, height));
            return;
        }
        using var picture = Record(width, height);
        if (!Damage.IsEverywhere)
        {
            DrawParts(_surface!, picture, Damage.Changed);
            foreach (var part in Damage.Changed)
                Unshown(part);
        }
        else
        {
            DrawWhole(_surface!, picture, width, height);
            Unshown(SKRectI.Create(width, height));
        }
        Played();
        if (ChecksWhole)
            Check(picture, _surface!, width, height);
    }

    void Unshown(SKRectI part)
    {
        if (_unshown.Count >= MostUnshownParts || part.Size == _framebuffer!.Size)
        {
            _unshown.Clear();
            part = SKRectI.Create(_framebuffer!.Size);
        }
        else if (_unshown.Count == 1 && _unshown[0].Size == _framebuffer.Size)
            return;
        _unshown.Add(part);
    }

    void Show(int width, int height)
    {
        // A swap leaves the window's pixels unknown.
        _isOnWindow = false;
        // While the world moves, every frame is drawn whole, and goes straight to the window.
        if (IsMoving(width, height))
        {
            DrawsStraight(_surface!, width, height, holdsLastFrame: false);
            (_isKept, _wasEverywhere) = (false, true);
            return;
        }
        using var picture = Record(width, height);
        var isEverywhere = Damage.IsEverywhere;
        // So do frames that change everywhere one after another.
        if (isEverywhere && _wasEverywhere)
        {
            DrawWhole(_surface!, picture, width, height);
            Played();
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
        Played();
        if (ChecksWhole)
            Check(picture, _kept, width, height);
        // The surface keeps the picture of itself that this takes, and lets it go as the next frame draws on it, which
        // then need not copy it.
        _kept.Draw(_surface!.Canvas, 0, 0, Copy);
    }

    /// <summary>
    /// Draws the frame whole over the frame drawn, and counts the pixels that this changes: drawn on the same surface, as
    /// pixels of another format may be rounded otherwise.
    /// </summary>
    unsafe void Check(RecordedFrame picture, SKSurface drawnOn, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var (drawn, whole) = (new uint[width * height], new uint[width * height]);
        fixed (uint* drawnPixels = drawn, wholePixels = whole)
        {
            drawnOn.ReadPixels(info, (nint)drawnPixels, info.RowBytes, 0, 0);
            DrawWhole(drawnOn, picture, width, height);
            drawnOn.ReadPixels(info, (nint)wholePixels, info.RowBytes, 0, 0);
        }
        for (var i = 0; i < drawn.Length; i++)
            PixelsAmiss += drawn[i] != whole[i] ? 1 : 0;
    }

    /// <summary>Gives up the surfaces of the window's size, as it changes: the kept frame is as large as the window.</summary>
    void DisposeSurface()
    {
        _surface?.Dispose();
        _framebuffer?.Dispose();
        _isKeptGivenBack |= _kept is not null;
        _kept?.Dispose();
        (_kept, _isKept, _isOnWindow) = (null, false, false);
    }
}
