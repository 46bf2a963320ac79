namespace Leasehold.Content;

/// <summary>Props strewn over the free land, one to a square of that side, each up to <paramref name="Jitter"/> off its place.</summary>
public sealed record Scatter(float Spacing, float Jitter, IReadOnlyList<FurnitureModel> Models);
