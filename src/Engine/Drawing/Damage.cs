using System.Numerics;
using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>
/// Which parts of a frame differ from the frame before. The frame is cut into square tiles, and each tile keeps a
/// fingerprint of every drawing that reaches it, in order: a tile whose fingerprint is the same as last time would be
/// drawn to the same pixels, and can be left as it is. A drawing that cannot say what it is changes every tile.
/// </summary>
sealed class Damage
{
    /// <summary>
    /// The side of a tile, in device pixels. A worker who moves a little, or a figure that ticks, changes a few pixels in
    /// each tile that it reaches, and tiles of 32 pixels had a busy scene drawn again over a fifth more of the frame.
    /// </summary>
    public const int Tile = 16;

    /// <summary>Rectangles of changed tiles drawn one after another; more are joined into fewer, larger ones.</summary>
    const int MostRectangles = 12;

    /// <summary>
    /// Spans of changed tiles beyond which each row's are taken as one before they are joined, as the cost of finding the
    /// best pair to join grows with the cube of their number.
    /// </summary>
    const int MostSpans = 4 * MostRectangles;

    /// <summary>
    /// A frame that changed over so much of its area is drawn whole where clips cut exactly, on a graphics driver:
    /// drawn in parts, it would cost about as much in pixels, and more in draws.
    /// </summary>
    const float MostShareInParts = 0.6f;

    /// <summary>What a drawing's pixels may spill beyond its geometry: edge smoothing and filtering.</summary>
    const float Spill = 2;

    /// <summary>
    /// Where shapes lie that a rectangle drawn again must not cut, and is widened to take whole: where a clip cuts one,
    /// its pixels come out a little different, as the painter says which.
    /// </summary>
    readonly List<SKRectI> _uncut = [];

    ulong[] _now = [], _before = [];
    bool[] _forced = [];
    int _columns, _rows;
    SKRectI _frame;
    bool _isEverywhere, _isFresh;

    /// <param name="cutsExactly">
    /// Whether a clip leaves the pixels of a picture that it cuts at its side as they would be. The processor steps
    /// across each row of a picture from where the row's drawing starts, so it is drawn again in rows of the whole width.
    /// </param>
    public Damage(bool cutsExactly = false) => CutsExactly = cutsExactly;

    public bool CutsExactly { get; }

    /// <summary>Whether every tile changed, from the fingerprints alone.</summary>
    public bool IsEverywhere { get; private set; }

    /// <summary>The share of the frame's pixels to be drawn again.</summary>
    public float Share { get; private set; }

    /// <summary>Where the last frame changed, in device pixels; empty when it changed nowhere.</summary>
    public List<SKRectI> Changed { get; } = [];

    /// <summary>Starts taking the fingerprints of a frame. One of another size or background changes everywhere.</summary>
    public void Begin(SKSizeI size, ulong background)
    {
        var frame = SKRectI.Create(size);
        var (columns, rows) = ((frame.Width + Tile - 1) / Tile, (frame.Height + Tile - 1) / Tile);
        if (frame != _frame || _now.Length != columns * rows)
        {
            (_now, _before, _forced) = (new ulong[columns * rows], new ulong[columns * rows], new bool[columns * rows]);
            (_frame, _columns, _rows, _isFresh) = (frame, columns, rows, true);
        }
        else
            (_now, _before) = (_before, _now);
        Array.Fill(_now, Fingerprint.Start.With(background).Value);
        Array.Clear(_forced);
        _uncut.Clear();
        _isEverywhere = false;
    }

    /// <summary>
    /// A drawing that reaches no further than the rectangle in device pixels, and draws the same given the same print.
    /// </summary>
    /// <param name="uncut">Where a shape lies that must be drawn again whole or not at all, if one does.</param>
    public void Add(SKRect bounds, ulong print, SKRect? uncut = null)
    {
        if (_isEverywhere || !Tiles(bounds, out var left, out var top, out var right, out var bottom))
            return;
        if (uncut is { } shape)
        {
            var whole = SKRectI.Ceiling(new SKRect(
                shape.Left - Spill, shape.Top - Spill, shape.Right + Spill, shape.Bottom + Spill));
            whole.Intersect(_frame);
            _uncut.Add(whole);
        }
        for (var row = top; row <= bottom; row++)
        {
            var at = row * _columns;
            for (var column = left; column <= right; column++)
                _now[at + column] = (_now[at + column] ^ print) * Fingerprint.Prime + 1;
        }
    }

    /// <summary>A drawing whose pixels may differ from last time anywhere in the rectangle.</summary>
    public void Changes(SKRect bounds)
    {
        if (_isEverywhere || !Tiles(bounds, out var left, out var top, out var right, out var bottom))
            return;
        for (var row = top; row <= bottom; row++)
            _forced.AsSpan(row * _columns + left, right - left + 1).Fill(true);
    }

    /// <summary>A drawing that cannot say what it draws.</summary>
    public void Everywhere() => _isEverywhere = true;

    /// <summary>The frame was drawn by other means: it changed everywhere, and so does the next.</summary>
    public void Forget()
    {
        Changed.Clear();
        Changed.Add(_frame);
        (IsEverywhere, Share, _isFresh) = (true, 1, true);
    }

    /// <summary>Whether the next frame of that size has no fingerprints to be compared with, and changes everywhere.</summary>
    public bool IsFresh(SKSizeI size) => _isFresh || SKRectI.Create(size) != _frame;

    bool IsChanged(int tile) => _isEverywhere || _forced[tile] || _now[tile] != _before[tile];

    /// <summary>Compares the frame's fingerprints with the last frame's, and gathers the changed tiles.</summary>
    public void End()
    {
        Changed.Clear();
        // A drawing that could not say what it drew left this frame's fingerprints short, for the next to compare with.
        (_isEverywhere, _isFresh) = (_isEverywhere || _isFresh, _isEverywhere);
        var changed = 0;
        for (var row = 0; row < _rows; row++)
            changed += GatherRow(row, whole: !CutsExactly);
        IsEverywhere = changed == _columns * _rows || CutsExactly && changed * Tile * Tile > MostShareInParts * Area(_frame);
        if (!IsEverywhere && Changed.Count > MostSpans)
        {
            Changed.Clear();
            for (var row = 0; row < _rows; row++)
                GatherRow(row, whole: true);
        }
        if (!IsEverywhere)
        {
            while (Changed.Count > MostRectangles)
                JoinCheapestPair(Changed);
            for (var i = 0; i < Changed.Count; i++)
                Changed[i] = SKRectI.Intersect(Changed[i], _frame);
            Widen();
            long area = 0;
            foreach (var rectangle in Changed)
                area += Area(rectangle);
            Share = (float)area / Math.Max(1, Area(_frame));
            IsEverywhere = CutsExactly && Share > MostShareInParts;
        }
        if (IsEverywhere)
        {
            Changed.Clear();
            Changed.Add(_frame);
            Share = 1;
        }
    }

    /// <summary>
    /// Adds the spans of changed tiles in a row, or one span from the first to the last, or of the frame's width where
    /// clips do not cut exactly, and says how many tiles changed.
    /// </summary>
    int GatherRow(int row, bool whole)
    {
        var (changed, first, last) = (0, -1, -1);
        for (var column = 0; column < _columns; column++)
        {
            if (!IsChanged(row * _columns + column))
                continue;
            var start = column;
            while (column + 1 < _columns && IsChanged(row * _columns + column + 1))
                column++;
            changed += column - start + 1;
            (first, last) = (first < 0 ? start : first, column);
            if (!whole)
                AddSpan(new SKRectI(start * Tile, row * Tile, (column + 1) * Tile, (row + 1) * Tile));
        }
        if (whole && first >= 0)
        {
            AddSpan(CutsExactly
                ? new SKRectI(first * Tile, row * Tile, (last + 1) * Tile, (row + 1) * Tile)
                : new SKRectI(0, row * Tile, _frame.Right, (row + 1) * Tile));
        }
        return changed;
    }

    /// <summary>A span of tiles that lies under another with the same ends lengthens it.</summary>
    void AddSpan(SKRectI span)
    {
        for (var i = Changed.Count - 1; i >= 0; i--)
        {
            var above = Changed[i];
            if (above.Bottom == span.Top && above.Left == span.Left && above.Right == span.Right)
            {
                Changed[i] = above with { Bottom = span.Bottom };
                return;
            }
        }
        Changed.Add(span);
    }

    /// <summary>Widens the rectangles to take every smoothed shape that they would cut, and joins those that meet.</summary>
    void Widen()
    {
        for (var isWidened = true; isWidened;)
        {
            isWidened = false;
            for (var i = 0; i < Changed.Count; i++)
            {
                var rectangle = Changed[i];
                foreach (var shape in _uncut)
                {
                    if (shape.IntersectsWith(rectangle) && !rectangle.Contains(shape))
                        (rectangle, isWidened) = (SKRectI.Union(rectangle, shape), true);
                }
                Changed[i] = rectangle;
            }
            for (var i = Changed.Count - 1; i >= 0; i--)
            {
                for (var j = 0; j < i; j++)
                {
                    if (Changed[j].IntersectsWith(Changed[i]))
                    {
                        (Changed[j], isWidened) = (SKRectI.Union(Changed[j], Changed[i]), true);
                        Changed.RemoveAt(i);
                        break;
                    }
                }
            }
        }
    }

    /// <summary>Joins the two rectangles whose union adds the fewest tiles that did not change.</summary>
    static void JoinCheapestPair(List<SKRectI> rectangles)
    {
        var (best, first, second) = (long.MaxValue, 0, 1);
        for (var i = 0; i < rectangles.Count; i++)
        {
            for (var j = i + 1; j < rectangles.Count; j++)
            {
                var union = SKRectI.Union(rectangles[i], rectangles[j]);
                var waste = Area(union) - Area(rectangles[i]) - Area(rectangles[j]);
                if (waste < best)
                    (best, first, second) = (waste, i, j);
            }
        }
        rectangles[first] = SKRectI.Union(rectangles[first], rectangles[second]);
        rectangles.RemoveAt(second);
        // A union may now overlap others, which then belong in it too.
        for (var i = rectangles.Count - 1; i >= 0; i--)
        {
            if (i != first && rectangles[i].IntersectsWith(rectangles[first]))
            {
                rectangles[first] = SKRectI.Union(rectangles[first], rectangles[i]);
                rectangles.RemoveAt(i);
                if (i < first)
                    first--;
                i = rectangles.Count;
            }
        }
    }

    static long Area(SKRectI r) => (long)r.Width * r.Height;

    bool Tiles(SKRect bounds, out int left, out int top, out int right, out int bottom)
    {
        left = top = right = bottom = 0;
        if (!(bounds.Left <= bounds.Right && bounds.Top <= bounds.Bottom))
        {
            // A NaN or an inside-out rectangle says nothing of where it draws.
            _isEverywhere = true;
            return false;
        }
        var (x0, y0, x1, y1) = (bounds.Left - Spill, bounds.Top - Spill, bounds.Right + Spill, bounds.Bottom + Spill);
        if (x1 < 0 || y1 < 0 || x0 >= _frame.Width || y0 >= _frame.Height)
            return false;
        left = (int)Math.Clamp(MathF.Floor(x0 / Tile), 0, _columns - 1);
        top = (int)Math.Clamp(MathF.Floor(y0 / Tile), 0, _rows - 1);
        right = (int)Math.Clamp(MathF.Floor(x1 / Tile), 0, _columns - 1);
        bottom = (int)Math.Clamp(MathF.Floor(y1 / Tile), 0, _rows - 1);
        return true;
    }
}

/// <summary>A running fingerprint of the values that decide what a drawing looks like.</summary>
readonly record struct Fingerprint(ulong Value)
{
    public const ulong Prime = 0x100000001b3UL;

    public static Fingerprint Start => new(0xcbf29ce484222325UL);

    public Fingerprint With(ulong value)
    {
        var mixed = (Value ^ value) * 0x9e3779b97f4a7c15UL;
        return new(BitOperations.RotateLeft(mixed, 29) ^ (mixed >> 31));
    }

    public Fingerprint With(float value) => With((ulong)BitConverter.SingleToUInt32Bits(value));

    public Fingerprint With(in Matrix3x2 m) =>
        With(m.M11).With(m.M12).With(m.M21).With(m.M22).With(m.M31).With(m.M32);

    public Fingerprint With(Rect rect) => With(rect.Min.X).With(rect.Min.Y).With(rect.Width).With(rect.Height);

    public Fingerprint With(SKRect rect) => With(rect.Left).With(rect.Top).With(rect.Right).With(rect.Bottom);

    public Fingerprint With(SKPaint paint) =>
        With((ulong)(uint)paint.Color).With(paint.StrokeWidth).With(paint.IsStroke ? 1UL : 0).With((ulong)paint.BlendMode);
}
