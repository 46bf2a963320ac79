namespace Leasehold.Content;

/// <summary>A room's walls, cut into pieces so that people sort against them. Equal pieces share a sprite.</summary>
static class WallArt
{
    public const float Height = 2.15f, Thickness = 0.25f;

    const float LowHeight = 0.5f, Skirting = 0.14f, Dado = 0.72f;

    /// <summary>Each piece runs on under the next, which leaves no seam.</summary>
    const float Lap = 0.08f;

    /// <summary>
    /// Tall pieces sort as if they began this many tiles earlier. That keeps wide furniture in front of them, and people
    /// behind them stay further back than this: see <see cref="WalkPlan.WallClearance"/>.
    /// </summary>
    const float SetBack = 1.1f;

    const string Bare = "-";

    static readonly Dictionary<Piece, Sprite> Drawn = [];

    public static IEnumerable<Node> Build(RoomPlan room) => Pieces(room).Select(placed =>
    {
        if (!Drawn.TryGetValue(placed.Piece, out var sprite))
            Drawn[placed.Piece] = sprite = Draw(placed.Piece);
        return WorldNodes.Picture(sprite, Iso.ToWorld(placed.Start), bias: placed.Bias);
    });

    /// <summary>Where each piece of a room's walls stands, and how it sorts.</summary>
    internal static IEnumerable<PlacedPiece> Pieces(RoomPlan room)
    {
        var (area, layout, style) = (room.Area, room.Layout, room.Style);
        float doorStart = room.Door.X - RoomPlan.DoorWidth / 2, doorEnd = room.Door.X + RoomPlan.DoorWidth / 2;
        var outer = area.Inflated(Thickness);
        return
        [
            .. Run(style, new(outer.Min.X, outer.Min.Y), alongX: false, outer.Height, layout.LeftWall),
            .. Run(style, new(area.Min.X, outer.Min.Y), alongX: true, area.Width + Thickness, layout.RightWall),
            .. Run(style, new(area.Max.X, area.Min.Y), alongX: false, area.Height),
            .. Run(style, new(area.Min.X, area.Max.Y), alongX: true, doorStart - area.Min.X),
            .. Run(style, new(doorEnd, area.Max.Y), alongX: true, outer.Max.X - doorEnd),
        ];
    }

    /// <summary>A tall wall with a piece for each hanging or, without any, a low wall with one to a tile.</summary>
    static IEnumerable<PlacedPiece> Run(RoomStyle style, Vector2 start, bool alongX, float length, List<string>? hangings = null)
    {
        var count = hangings?.Count ?? (int)MathF.Ceiling(length);
        var step = length / count;
        for (var i = 0; i < count; i++)
        {
            var bias = hangings is null ? -(step + Thickness) / 2 : SetBack;
            var piece = new Piece(style, alongX, step, hangings?[i], IsLast: i == count - 1);
            yield return new(piece, start + (alongX ? Vector2.UnitX : Vector2.UnitY) * step * i, bias * Iso.HalfHeight);
        }
    }

    static Sprite Draw(Piece piece)
    {
        var (style, alongX, _, hanging, isLast) = piece;
        var length = piece.Length + (isLast ? 0 : Lap);
        var area = alongX ? new Rect(0, 0, length, Thickness) : new Rect(0, 0, Thickness, length);
        var height = piece.IsTall ? Height : LowHeight;
        return Sprite.Packed("wall", Rect.Enclosing(IsoShapes.Silhouette(area, height)).Inflated(0.03f), sketch =>
        {
            Band(style.Wall, 0, height);
            if (hanging is not null)
            {
                Band(style.Wall.Toward(style.Trim, 0.3f), 0, Dado);
                Band(Palette.Coping, Dado - 0.05f, Dado);
            }
            Band(style.Trim, 0, Skirting);
            Band(Palette.Coping, height - 0.07f, height + 0.01f);
            sketch.Flat(Palette.Coping, area, height);
            if (hanging is not (null or Bare))
                Hang(sketch, Sprites.Get($"wall_{hanging}"), piece);

            void Band(Color color, float bottom, float top)
            {
                if (alongX || isLast)
                    sketch.LeftFace(color, area, bottom, top);
                if (!alongX || isLast)
                    sketch.RightFace(color, area, bottom, top);
            }
        });
    }

    /// <summary>A hanging's origin is the middle of the wall above the dado, and a hundred of its pixels are a tile.</summary>
    static void Hang(Sketch sketch, Sprite picture, Piece piece)
    {
        const float Middle = 1.42f;
        var (across, origin) = piece.AlongX
            ? (Iso.ToWorld(1, 0), Iso.ToWorld(piece.Length / 2, Thickness, Middle))
            : (Iso.ToWorld(0, -1), Iso.ToWorld(Thickness, piece.Length / 2, Middle));
        var onWall = Matrix3x2.CreateScale(WorldNodes.PixelSize) * new Matrix3x2(across.X, across.Y, 0, Iso.Rise, origin.X, origin.Y);
        sketch.Transformed(onWall, _ => sketch.Sprite(picture, picture.Bounds, piece.AlongX ? null : Iso.Left(Color.White)));
    }

    internal readonly record struct Piece(RoomStyle Style, bool AlongX, float Length, string? Hanging, bool IsLast)
    {
        public bool IsTall => Hanging is not null;
    }

    /// <param name="Start">The tile of the piece's least corner.</param>
    internal readonly record struct PlacedPiece(Piece Piece, Vector2 Start, float Bias)
    {
        /// <summary>The solid it draws, in tiles.</summary>
        public (Vector3 Min, Vector3 Max) Box =>
            (new(Start, 0), new(Start + (Piece.AlongX ? new Vector2(Piece.Length, Thickness) : new Vector2(Thickness, Piece.Length)),
                Piece.IsTall ? Height : LowHeight));
    }
}
