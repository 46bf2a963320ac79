using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>A sprite's pixels at one level of detail, and where an atlas keeps them.</summary>
sealed record Raster(int Level, AtlasPage Page, SKRect Source);
