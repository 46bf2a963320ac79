using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>A sprite's pixels at one level of detail and in one finish, and where an atlas keeps them.</summary>
sealed record Raster(int Level, Finish Finish, AtlasPage Page, SKRect Source);
