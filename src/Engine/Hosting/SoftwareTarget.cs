using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>Draws on the processor: into a window's pixels, or into a picture file.</summary>
public sealed class SoftwareTarget() : DrawTarget(gpu: null)
{
    /// <summary>A little larger than the tightest packing, and several times quicker.</summary>
    static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 2);

    /// <summary>The memory drawn into last, which still holds that frame unless someone else wrote there.</summary>
    (nint Pixels, int Width, int Height, int RowBytes) _kept;

    /// <summary>Where a frame is drawn whole, to check the one drawn where it changed.</summary>
    SKBitmap? _whole;

    /// <summary>
    /// Draws into memory that holds blue, green, red and alpha bytes, with the top row first. Where it is the memory
    /// drawn into last, and the caller knows that it still holds that frame, only what changed is drawn again.
    /// </summary>
    public void Draw(nint pixels, int width, int height, int rowBytes, bool holdsLastFrame = false)
    {
        using var surface = SKSurface.Create(Info(width, height), pixels, rowBytes);
        if (PaintsInstead(surface, width, height))
        {
            _kept = default;
            return;
        }
        var isKept = holdsLastFrame && _kept == (pixels, width, height, rowBytes);
        _kept = (pixels, width, height, rowBytes);
        if (DrawsStraight(surface, width, height, isKept))
            return;
        using var picture = Record(width, height);
        DrawChanged(surface, picture, width, height);
        Played();
        if (ChecksWhole)
            Check(picture, surface);
    }

    public override void Dispose()
    {
        base.Dispose();
        _whole?.Dispose();
    }

    public void SavePng(string path, int width = Screen.Width, int height = Screen.Height)
    {
        using var surface = SKSurface.Create(Info(width, height));
        DrawStill(surface, width, height);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(QuickPng)!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Draws the frame whole as well, and counts the pixels in which it differs from the frame drawn.</summary>
    void Check(RecordedFrame picture, SKSurface drawn)
    {
        var (width, height) = (drawn.Canvas.DeviceClipBounds.Width, drawn.Canvas.DeviceClipBounds.Height);
        if (_whole is null || _whole.Width != width || _whole.Height != height)
        {
            _whole?.Dispose();
            _whole = new SKBitmap(Info(width, height));
        }
        using (var whole = SKSurface.Create(_whole.Info, _whole.GetPixels(), _whole.RowBytes))
            DrawWhole(whole, picture, width, height);
        using var pixels = drawn.PeekPixels();
        using var expected = _whole.PeekPixels();
        for (var row = 0; row < height; row++)
        {
            var kept = pixels.GetPixelSpan<uint>().Slice(row * pixels.RowBytes / 4, width);
            var wanted = expected.GetPixelSpan<uint>().Slice(row * expected.RowBytes / 4, width);
            for (var column = 0; column < width; column++)
                PixelsAmiss += kept[column] != wanted[column] ? 1 : 0;
        }
    }

    static SKImageInfo Info(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
}
