using System.Collections.Immutable;

namespace Leasehold.Content;

/// <summary>What a model inherits from the one that uses it: placement, level, colours and the piece to add to.</summary>
sealed record Scope(Matrix4x4 Placement, Facing Facing, int Level, ImmutableDictionary<string, Paint> Colors, Chunk Chunk)
{
    /// <summary>The chair that new pieces belong to.</summary>
    public int Seat { get; init; } = FurniturePiece.NoSeat;

    public float Scale => Placement.M33;

    public Vector3 Place(Vector3 point) => Vector3.Transform(point, Placement);

    public Scope Moved(Vector3 offset, Facing turn = Facing.DownLeft, float scale = 1)
    {
        Vector2 x = turn.Turn(Vector2.UnitX) * scale, y = turn.Turn(Vector2.UnitY) * scale;
        var local = new Matrix4x4(x.X, x.Y, 0, 0, y.X, y.Y, 0, 0, 0, 0, scale, 0, offset.X, offset.Y, offset.Z, 1);
        return this with { Placement = local * Placement, Facing = Facing.Turn(turn) };
    }

    public Scope WithColor(string name, string paint) => this with { Colors = Colors.SetItem(name, Paint(paint)) };

    /// <summary>A colour by name; a trailing "+" lightens it, "-" darkens it and "!" makes it glow.</summary>
    public Paint Paint(string word) => word switch
    {
        [.. var name, '+'] => Paint(name).Toward(Palette.Sunlight, 0.35f),
        [.. var name, '-'] => Paint(name).Toward(Palette.Shade, 0.22f),
        [.. var name, '!'] => Paint(name) with { Glows = true },
        _ => Colors.TryGetValue(word, out var paint) ? paint : throw new FormatException($"'{word}' is not a colour."),
    };
}
