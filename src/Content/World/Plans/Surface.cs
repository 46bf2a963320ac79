namespace Leasehold.Content;

/// <summary>What a floor or a piece of ground is made of.</summary>
public readonly record struct Surface(SurfaceKind Kind, Color Color);
