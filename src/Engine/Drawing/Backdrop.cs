namespace Leasehold.Engine;

/// <summary>
/// Scenery that nothing passes behind, flattened into square sprites as they come into view. However many marks lie on
/// top of one another, it costs one pass over the screen.
/// </summary>
public sealed class Backdrop : Graphic
{
    /// <summary>A square's side, and what is drawn beyond it so that neighbours meet without a seam.</summary>
    const float Side = 3.6f, Bleed = 0.15f;

    /// <summary>Squares this near the view are rasterised one at a time, so that a pan finds them ready.</summary>
    const float LookAhead = Side;

    static readonly Rect Inner = Rect.Around(new(0.5f), new((Side + Bleed / 4) / (Side + 2 * Bleed)));

    readonly List<BackdropMark> _marks = [];
    readonly Dictionary<(int X, int Y), Sprite> _squares = [];

    public void Add(BackdropMark mark)
    {
        _marks.Add(mark);
        Forget(mark.Bounds);
    }

    public void Remove(BackdropMark mark)
    {
        if (_marks.Remove(mark))
            Forget(mark.Bounds);
    }

    protected internal override void Paint(Painter painter)
    {
        if (!Matrix3x2.Invert(painter.Transform, out var toLocal))
            return;
        var view = painter.Viewport.Transformed(toLocal);
        var near = view.Inflated(LookAhead);
        var hasLookedAhead = false;
        painter.IsOpaque = true;
        for (var y = (int)MathF.Floor(near.Min.Y / Side); y * Side < near.Max.Y; y++)
        {
            for (var x = (int)MathF.Floor(near.Min.X / Side); x * Side < near.Max.X; x++)
            {
                if (!_squares.TryGetValue((x, y), out var square))
                    _squares[(x, y)] = square = Square(x, y);
                var area = Rect.Around(square.Bounds.Center, Inner.Size * square.Size);
                if (area.Overlaps(view))
                    painter.SpritePart(square, Inner, area, Color, scale: 1);
                else if (!hasLookedAhead)
                    hasLookedAhead = painter.Prepare(square);
            }
        }
        painter.IsOpaque = false;
    }

    Sprite Square(int x, int y)
    {
        var area = new Rect(x * Side, y * Side, Side, Side).Inflated(Bleed);
        return Sprite.Packed($"backdrop {x},{y}", area, sketch =>
        {
            sketch.Rectangle(Camera.Main?.Background ?? Color.Black, area);
            foreach (var mark in _marks.Where(mark => mark.Bounds.Overlaps(area)).OrderBy(mark => mark.Order))
                mark.Draw(sketch, area);
        });
    }

    void Forget(Rect area)
    {
        foreach (var (key, square) in _squares)
        {
            if (square.Bounds.Overlaps(area))
                _squares.Remove(key);
        }
    }
}
