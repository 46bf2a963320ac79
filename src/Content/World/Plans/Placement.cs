namespace Leasehold.Content;

/// <summary>A model set down with the corner of its footprint on a tile.</summary>
/// <param name="Level">For scenery, which of its variants.</param>
public sealed record Placement(FurnitureModel Model, Vector2 Corner, Facing Facing = Facing.DownLeft, int Level = 0)
{
    public Rect Area => new(Corner, Model.Footprint(Facing));

    public float Height => Model.Height(Level);

    public IEnumerable<Seat> Seats => Model.Seats(Facing).Select(seat => seat with { Tile = Corner + seat.Tile });

    public Placement Moved(Vector2 offset) => this with { Corner = Corner + offset };
}
