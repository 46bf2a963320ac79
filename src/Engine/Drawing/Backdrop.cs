namespace Leasehold.Engine;

/// <summary>
/// Scenery that nothing passes behind, flattened into square sprites as they come into view. However many marks lie on
/// top of one another, it costs one pass over the screen.
/// </summary>
public sealed class Backdrop : Graphic
{
    /// <summary>A square's side, and what is drawn beyond it so that neighbours meet without a seam.</summary>
    const float Side = 3.6f, Bleed = 0.15f;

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
        for (var y = (int)MathF.Floor(view.Min.Y / Side); y * Side < view.Max.Y; y++)
        {
            for (var x = (int)MathF.Floor(view.Min.X / Side); x * Side < view.Max.X; x++)
            {
                if (!_squares.TryGetValue((x, y), out var square))
                    _squares[(x, y)] = square = Square(x, y);
                var place = Rect.Around(square.Bounds.Center, Inner.Size * square.Size);
                painter.SpritePart(square, Inner, place, Color, scale: 1);
            }
        }
    }

    Sprite Square(int x, int y)
    {
        var area = new Rect(x * Side, y * Side, Side, Side).Inflated(Bleed);
        return Sprite.Drawn($"backdrop {x},{y}", area, sketch =>
        {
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
