using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>A sprite's pixels at one level of detail and in one finish, and where an atlas keeps them.</summary>
sealed record Raster(int Level, Finish Finish, AtlasPage Page, SKRect Source)
{
    /// <summary>Where on the page a part of the sprite is, given in fractions of it.</summary>
    public SKRect SourceOf(Rect part) => SKRect.Create(
        Source.Left + part.Min.X * Source.Width,
        Source.Top + part.Min.Y * Source.Height,
        part.Width * Source.Width,
        part.Height * Source.Height);
}
