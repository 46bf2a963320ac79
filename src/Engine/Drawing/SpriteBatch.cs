using System.Runtime.InteropServices;
using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>
/// Sprites from one atlas page at one opacity, gathered a few dozen at a time into a draw of triangles in device pixels.
/// On a graphics driver each draw costs far more than its pixels, and a busy scene shows hundreds of sprites from the same
/// page.
/// </summary>
sealed partial class SpriteBatch : IDisposable
{
    const int VerticesPerQuad = 4, IndicesPerQuad = 6;

    /// <summary>What sixteen-bit indices reach.</summary>
    const int MostQuads = ushort.MaxValue / VerticesPerQuad;

    /// <summary>
    /// The sprites gathered into one draw at most. A part of the frame drawn again plays each draw that reaches it, and the
    /// driver sets up all of a draw's triangles however few of them lie in the part: in draws of this many, which lie near
    /// one another in the order drawn, a busy scene drawn again in a dozen parts took the driver 5 ms of the frame's
    /// thread rather than 8, and a frame drawn whole took no longer.
    /// </summary>
    const int MostGathered = 32;

    const int TrianglesMode = 0;

    const string Library = "libSkiaSharp";

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint _paint = new();
    SKPoint[] _positions = new SKPoint[64 * VerticesPerQuad], _pixels = new SKPoint[64 * VerticesPerQuad];
    ushort[] _indices = [];
    int _quads;
    AtlasPage? _page;
    (byte Alpha, SKBlendMode Mode) _style;

    /// <summary>Whether a sprite can join those gathered so far; if not, they must be drawn first.</summary>
    public bool Takes(AtlasPage page, byte alpha, SKBlendMode mode) =>
        _quads == 0 || (page == _page && (alpha, mode) == _style && _quads < MostGathered);

    /// <summary>
    /// Adds a source rectangle of a page laid over a destination rectangle, as a draw of the image between them would.
    /// </summary>
    public void Add(
        AtlasPage page, byte alpha, SKBlendMode mode, in Matrix3x2 toDevice, SKRect source, SKRect destination)
    {
        (_page, _style) = (page, (alpha, mode));
        if ((_quads + 1) * VerticesPerQuad > _positions.Length)
        {
            Array.Resize(ref _positions, _positions.Length * 2);
            Array.Resize(ref _pixels, _pixels.Length * 2);
        }

        var first = _quads++ * VerticesPerQuad;
        Corner(first, destination.Left, destination.Top, source.Left, source.Top, toDevice);
        Corner(first + 1, destination.Right, destination.Top, source.Right, source.Top, toDevice);
        Corner(first + 2, destination.Right, destination.Bottom, source.Right, source.Bottom, toDevice);
        Corner(first + 3, destination.Left, destination.Bottom, source.Left, source.Bottom, toDevice);
    }

    /// <summary>
    /// Draws what has been gathered, from the page's pixels as they are now: a page only ever gains pictures in free
    /// space, so what was gathered earlier in the frame is unchanged. The canvas must have no transform.
    /// </summary>
    public unsafe void Flush(SKCanvas canvas)
    {
        if (_quads == 0)
            return;
        (_paint.Color, _paint.BlendMode) = (SKColors.White.WithAlpha(_style.Alpha), _style.Mode);
        var sampling = Smooth;
        // Let go of the picture straight after: a page written to while a shader holds its picture is copied whole.
        var image = _page!.Image;
        var shader = MakeShader(image.Handle, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, null);
        SetShader(_paint.Handle, shader);
        fixed (SKPoint* positions = _positions, pixels = _pixels)
        fixed (ushort* indices = IndicesFor(_quads))
        {
            var vertices = MakeVertices(
                TrianglesMode, _quads * VerticesPerQuad, positions, pixels, null, _quads * IndicesPerQuad, indices);
            DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, _paint.Handle);
            ReleaseVertices(vertices);
        }
        SetShader(_paint.Handle, 0);
        ReleaseShader(shader);
        GC.KeepAlive(canvas);
        GC.KeepAlive(image);
        (_quads, _page) = (0, null);
    }

    public void Dispose() => _paint.Dispose();

    void Corner(int index, float x, float y, float u, float v, in Matrix3x2 toDevice)
    {
        var position = Vector2.Transform(new Vector2(x, y), toDevice);
        _positions[index] = new(position.X, position.Y);
        _pixels[index] = new(u, v);
    }

    ushort[] IndicesFor(int quads)
    {
        if (_indices.Length < quads * IndicesPerQuad)
        {
            var room = Math.Min(MostQuads, Math.Max(quads, _indices.Length / IndicesPerQuad * 2));
            _indices = new ushort[room * IndicesPerQuad];
            for (var quad = 0; quad < room; quad++)
            {
                var (at, corner) = (quad * IndicesPerQuad, quad * VerticesPerQuad);
                ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
                for (var i = 0; i < IndicesPerQuad; i++)
                    _indices[at + i] = (ushort)(corner + corners[i]);
            }
        }
        return _indices;
    }

    // SkiaSharp's wrappers take whole arrays, which would mean new ones for every count of sprites, and make a managed
    // object of every shader.
    [LibraryImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static unsafe partial nint MakeVertices(
        int mode, int vertexCount, SKPoint* positions, SKPoint* pixels, uint* colors, int indexCount, ushort* indices);

    [LibraryImport(Library, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport(Library, EntryPoint = "sk_image_make_shader")]
    private static unsafe partial nint MakeShader(
        nint image, SKShaderTileMode tileX, SKShaderTileMode tileY, SKSamplingOptions* sampling, SKMatrix* matrix);

    [LibraryImport(Library, EntryPoint = "sk_paint_set_shader")]
    private static partial void SetShader(nint paint, nint shader);

    [LibraryImport(Library, EntryPoint = "sk_shader_unref")]
    private static partial void ReleaseShader(nint shader);
}
