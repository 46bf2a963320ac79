namespace Leasehold.Content;

/// <summary>A part of a model that is sorted in depth on its own, so that people can be drawn between parts.</summary>
/// <param name="Sprite">The picture, in world units, with its origin on the floor at <paramref name="Tile"/>.</param>
/// <param name="Tile">The point it sorts by, in tiles from the footprint's corner.</param>
/// <param name="Flat">It lies on the floor, under everything that stands.</param>
/// <param name="Seat">The index of the chair it belongs to, or <see cref="NoSeat"/>.</param>
public readonly record struct FurniturePiece(Sprite Sprite, Vector2 Tile, bool Flat, int Seat)
{
    public const int NoSeat = -1;
}
