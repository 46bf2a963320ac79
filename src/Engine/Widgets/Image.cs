namespace Leasehold.Engine;

/// <summary>
/// A sprite over the node's rectangle, or a plain rounded rectangle without one. On a node with no size, the sprite is
/// drawn at its own bounds, which is how world objects use it.
/// </summary>
public class Image : Graphic
{
    public Image(Sprite? sprite = null) => (Sprite, CatchesPointer) = (sprite, true);

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The width of the sprite's edge that is not stretched; 0 stretches all of it.</summary>
    public float Slice { get; set; }

    /// <summary>Rounds the plain rectangle that is drawn without a sprite.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The share of its width that shows, from the left.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    /// <summary>
    /// Notes the pictures of a tree of nodes, such as a view built out of sight, at the size that each is shown at and in
    /// its tint, so that the large ones are made ahead and kept, and no view's first frame rasterises them.
    /// </summary>
    /// <param name="root">Transformed as the interface's layer that it is shown in.</param>
    /// <param name="view">The view that the tree is, by a name that it keeps when it is built again.</param>
    public static void DrawAhead(Node root, string view)
    {
        foreach (var image in root.GetAllInChildren<Image>(includeInactive: true))
        {
            var rect = image.Node.Rect;
            if (image.Sprite is not { } sprite || image.Slice > 0 || rect.Width <= 0 || rect.Height <= 0)
                continue;
            // Drawn with the detail of its longer stretch.
            var stretch = image.Fitted(rect, sprite).Size / sprite.Size;
            var scale = Math.Max(stretch.X, stretch.Y);
            var grey = false;
            for (var node = image.Node; node is not null && !grey; node = node.Parent)
                grey = node.Graphic?.Grey == true;
            Atlas.MakeAhead(sprite, Painter.Magnification(image.Node.ToWorldMatrix) * scale,
                new Finish(image.Color.WithAlpha(1).ToSkia(), grey), view);
        }
    }

    protected internal override void Paint(Painter painter)
    {
        var rect = Node.Size == default && Sprite is not null && painter.IsInWorld ? Sprite.Bounds : Node.Rect;
        if (FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        if (Sprite is not null)
            rect = Fitted(rect, Sprite);

        var isCut = FillAmount < 1;
        if (isCut)
            painter.PushClip(rect with { Size = new(rect.Width * FillAmount, rect.Height) });
        PaintFace(painter, rect);
        if (isCut)
            painter.PopClip();
    }

    /// <summary>Where the sprite is drawn in the rectangle: stretched over it, or fitted inside it.</summary>
    Rect Fitted(Rect rect, Sprite sprite)
    {
        if (!KeepsAspect)
            return rect;
        var stretch = rect.Size / sprite.Size;
        return Rect.Around(rect.Center, sprite.Size * Math.Min(stretch.X, stretch.Y));
    }

    protected virtual void PaintFace(Painter painter, Rect rect)
    {
        if (Sprite is null)
            painter.Rectangle(rect, Color, CornerRadius);
        else if (Slice > 0)
            PaintSliced(painter, Sprite, rect);
        else
            painter.Sprite(Sprite, rect, Color);
    }

    void PaintSliced(Painter painter, Sprite sprite, Rect rect)
    {
        var edge = new Vector2(Math.Min(Slice, Math.Min(rect.Width, rect.Height) / 2));
        var share = new Vector2(Slice) / sprite.Size;
        ReadOnlySpan<Vector2> from = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        ReadOnlySpan<Vector2> to = [rect.Min, rect.Min + edge, rect.Max - edge, rect.Max];
        for (var cell = 0; cell < 9; cell++)
            painter.SpritePart(sprite, Cell(from, cell), Cell(to, cell), Color, edge.X / Slice);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int cell) =>
            Rect.Between(new(lines[cell % 3].X, lines[cell / 3].Y), new(lines[cell % 3 + 1].X, lines[cell / 3 + 1].Y));
    }
}
