namespace Leasehold.Content;

/// <summary>The sign by the entrance that bears the player's company name.</summary>
static class NameSign
{
    /// <summary>The middle of the board, in tiles from the model's corner.</summary>
    static readonly Vector3 Board = new(2.5f, 0.6f, 1.02f);

    public static Node Build(Placement sign)
    {
        var text = new MyText { FontSize = 54, MinFontSize = 22, Color = Palette.Cream }.Named("name").Sized(250, 76);
        var sprite = sign.Model.Whole(sign.Level, sign.Facing);
        var corner = Iso.ToWorld(sign.Corner) - Iso.ToWorld(sign.Area.Center);
        var outline = IsoShapes.Silhouette(sign.Area with { Min = -sign.Area.Size / 2 }, sign.Height);
        return WorldNodes.Point("sign", sign.Area.Center)
            .With(new WorldGroup(), new Collider(outline), new IconPolygon { clickType = RoomClickType.CLICK_CompanyName }, new DoorName { tx_companyName = text })
            .Holding(new Image(sprite).At(corner), OnBoard(text).At(corner + Iso.ToWorld(Board)));
    }

    /// <summary>Nodes cannot shear, but a turn, a stretch and another turn come to the same.</summary>
    static Node OnBoard(SceneObject text)
    {
        const float Slope = -Iso.HalfHeight / Iso.HalfWidth;
        var stretch = MathF.Sqrt(1 + Slope * Slope / 4) + Slope / 2;
        var turn = float.RadiansToDegrees(MathF.Atan(stretch));
        var board = new Node("board").Rotated(turn).Holding(text.Rotated(turn - 90));
        board.Scale = new Vector2(stretch, 1 / stretch) * WorldNodes.PixelSize;
        return board;
    }
}
