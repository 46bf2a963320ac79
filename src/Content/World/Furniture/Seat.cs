namespace Leasehold.Content;

/// <summary>Where someone sits or stands to use a model, in tiles from its footprint's corner.</summary>
public readonly record struct Seat(Vector2 Tile, float Height, Facing Facing);
