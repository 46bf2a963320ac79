using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>Draws on the processor: into a window's pixels, or into a picture file.</summary>
public sealed class SoftwareTarget() : DrawTarget(gpu: null)
{
    /// <summary>A little larger than the tightest packing, and several times quicker.</summary>
    static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 2);

    /// <summary>Draws into memory that holds blue, green, red and alpha bytes, with the top row first.</summary>
    public void Draw(nint pixels, int width, int height, int rowBytes)
    {
        using var surface = SKSurface.Create(Info(width, height), pixels, rowBytes);
        Draw(surface, width, height);
    }

    public void SavePng(string path, int width = Screen.Width, int height = Screen.Height)
    {
        using var surface = SKSurface.Create(Info(width, height));
        Draw(surface, width, height, isStill: true);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(QuickPng)!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    static SKImageInfo Info(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
}
