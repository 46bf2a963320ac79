namespace Leasehold.Content;

/// <summary>A rectangle of tiles with one surface.</summary>
public sealed record Patch(Surface Surface, Rect Area);
