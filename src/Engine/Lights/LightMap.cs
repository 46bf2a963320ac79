using SkiaSharp;
// A light as the map mixes it: its mask, where the mask lies, and its colour in the picture's own levels.
using MixedLight = (SkiaSharp.SKImage Mask, Leasehold.Engine.Rect Bounds, SkiaSharp.SKColor Color);

namespace Leasehold.Engine;

/// <summary>
/// Multiplies what is drawn below it by the lights. They are mixed in a coarse picture of the view, and only when one
/// has changed, so any number of them cost one pass over the screen, and full daylight costs nothing.
/// Its node must sit unscaled at the world's origin.
/// </summary>
public sealed class LightMap(AmbientLight ambient) : Graphic
{
    internal const float CellsPerUnit = 6;

    /// <summary>What is mixed beyond the view, so that a picture lasts while the next is made for a moving camera.</summary>
    const float Margin = 2;

    /// <summary>How far a light's change reaches beyond its bounds: a cell that it touches, and the smoothing of that.</summary>
    const float Spread = 3 / CellsPerUnit;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Copies the cells of the last picture that the next one keeps, as they are.</summary>
    static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>How many pictures every light map has taken, which tells each picture from all others.</summary>
    static long _pictures;

    readonly SKPaint _multiply = new() { BlendMode = SKBlendMode.Modulate };

    /// <summary>The lights of the picture shown, to tell where the next one differs from it.</summary>
    readonly List<MixedLight> _shown = [];

    List<MixedLight> _wanted = [], _mixed = [];
    (Rect Area, SKColor Ambient) _mixedFor, _shownFor;

    /// <summary>Where the pictures taken since the last drawn differ from it; null where that is not known.</summary>
    Rect? _changed;
    Task<SKImage>? _mixing;
    SKImage? _picture;

    /// <summary>The picture shown, and the area that the one being mixed has in common with it, when it keeps that.</summary>
    (SKImage Picture, Rect Area, Rect Common)? _kept;

    /// <summary>
    /// Tells the picture shown from those before it that differ from it in places unknown, and stays while those that
    /// follow differ only where <see cref="_changed"/> says.
    /// </summary>
    ulong _pictureSerial;
    Rect _pictureArea;

    protected internal override void Paint(Painter painter)
    {
        var shade = ambient.Shade;
        if (!ambient.IsRunning || shade == Color.White || !Matrix3x2.Invert(painter.Transform, out var toWorld))
        {
            TakeMixed();
            _pictureArea = _mixedFor.Area = default;
            return;
        }

        var view = painter.Viewport.Transformed(toWorld);
        var mustWait = painter.IsStill || !Covers(_pictureArea, view);
        if (mustWait || _mixing is { IsCompleted: true })
            TakeMixed();
        if (_mixing is null)
            MixIfChanged(view, shade.ToSkia());
        if (mustWait)
            TakeMixed();
        painter.Image(_picture!, _pictureArea, Smooth, _multiply, _pictureSerial, _changed);
        if (painter.NotesChanges)
            _changed = default(Rect);
    }

    protected internal override void OnDestroy()
    {
        TakeMixed();
        _picture?.Dispose();
        _multiply.Dispose();
    }

    static bool Covers(Rect area, Rect view) => area.Contains(view.Min) && area.Contains(view.Max);

    /// <summary>
    /// Mixes the light again if it would come out otherwise: the lights are compared in the colours that they are mixed
    /// in. The lamps turn by less than one of those at most ticks of the game's clock through the night, and as they
    /// stand all over a building, each tick had the whole world drawn again.
    /// </summary>
    void MixIfChanged(Rect view, SKColor shade)
    {
        // Whole units keep the cells fixed in the world, so that edges do not crawl while the camera moves.
        var near = view.Inflated(Margin);
        var area = Rect.Between(Vector2.Round(near.Min), Vector2.Round(near.Max));
        _wanted.Clear();
        foreach (var glow in Glow.Running)
        {
            if (glow.Bounds.Overlaps(area))
                _wanted.Add((glow.Mask, glow.Bounds, glow.Color.Faded(glow.Intensity).ToSkia()));
        }
        if (_mixedFor == (area, shade) && _wanted.SequenceEqual(_mixed))
            return;
        _kept = _picture is { } picture && _mixedFor.Ambient == shade && Common(_mixedFor.Area, area) is { } common
            && SameLightsIn(common, _mixed, _wanted)
            ? (picture, _mixedFor.Area, common)
            : null;
        (_mixedFor, _mixed, _wanted) = ((area, shade), _wanted, _mixed);
        _mixing = Task.Run(Mix);
    }

    /// <summary>What two areas in whole units have in common, if anything.</summary>
    static Rect? Common(Rect one, Rect other)
    {
        var (min, max) = (Vector2.Max(one.Min, other.Min), Vector2.Min(one.Max, other.Max));
        return min.X < max.X && min.Y < max.Y ? Rect.Between(min, max) : null;
    }

    /// <summary>
    /// Whether the lights that reach an area are the same, in the same order, in two sets: those of a picture and of
    /// the next, whose cells there are then mixed alike. Lights that reach no cell of it leave those cells alone.
    /// </summary>
    static bool SameLightsIn(Rect area, List<MixedLight> before, List<MixedLight> after)
    {
        var (i, j) = (0, 0);
        while (true)
        {
            while (i < before.Count && !before[i].Bounds.Overlaps(area))
                i++;
            while (j < after.Count && !after[j].Bounds.Overlaps(area))
                j++;
            if (i == before.Count || j == after.Count)
                return i == before.Count && j == after.Count;
            if (before[i++] != after[j++])
                return false;
        }
    }

    /// <summary>Waits for the picture being mixed, if there is one, and shows it from now on.</summary>
    void TakeMixed()
    {
        if (_mixing is null)
            return;
        // The picture being mixed may copy cells of the one shown until it is done.
        var mixed = _mixing.Result;
        _picture?.Dispose();
        (_picture, _pictureArea, _mixing) = (mixed, _mixedFor.Area, null);
        _changed = _changed is { } changed && _shownFor == _mixedFor && Changed(_shown, _mixed) is { } area
            ? changed.Width == 0 ? area : changed.Union(area)
            : null;
        if (_changed is null)
            _pictureSerial = (ulong)Interlocked.Increment(ref _pictures);
        _shownFor = _mixedFor;
        _shown.Clear();
        _shown.AddRange(_mixed);
        _kept = null;
    }

    /// <summary>
    /// Where a picture mixed from one set of lights differs from one mixed from another, with what its cells and their
    /// smoothing spread: the bounds of the lights in one set and not the other. Null if the lights that both have are
    /// in another order, which mixes them in another order too.
    /// </summary>
    static Rect? Changed(List<MixedLight> before, List<MixedLight> after)
    {
        var (changed, kept) = (default(Rect), 0);
        foreach (var light in before)
        {
            if (!Holds(after, light))
                changed = Widen(changed, light.Bounds);
        }
        foreach (var light in after)
        {
            if (!Holds(before, light))
                changed = Widen(changed, light.Bounds);
            else if (kept < before.Count && !IsNextKept(before, after, light, ref kept))
                return null;
        }
        return changed;

        static Rect Widen(Rect changed, Rect bounds)
        {
            var reach = bounds.Inflated(Spread);
            return changed.Width == 0 ? reach : changed.Union(reach);
        }
    }

    /// <summary>Whether a light that both sets have comes next among them in the first, as it does in the second.</summary>
    static bool IsNextKept(List<MixedLight> before, List<MixedLight> after, MixedLight light, ref int kept)
    {
        while (kept < before.Count && !Holds(after, before[kept]))
            kept++;
        return kept < before.Count && before[kept++] == light;
    }

    /// <summary>
    /// Whether the set has the light: searched here rather than by the list, whose comparer of lights, a value type of
    /// our own, would be compiled on the frame's thread the first time that the lights change.
    /// </summary>
    static bool Holds(List<MixedLight> lights, MixedLight light)
    {
        foreach (var each in lights)
        {
            if (each == light)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Runs off the frame's thread, which leaves what it reads alone until the picture is taken. The cells that the last
    /// picture has in common with this one, with the same lights on them, are copied from it rather than mixed again:
    /// while the camera moves, that is nearly all of them.
    /// </summary>
    SKImage Mix()
    {
        var area = _mixedFor.Area;
        var size = area.Size * CellsPerUnit;
        var info = new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        if (_kept is var (picture, pictureArea, common))
        {
            // Whole units are whole cells, so the copy moves them by whole pixels.
            var (at, from, kept) = (Cells(pictureArea.Min - area.Min), Cells(common.Min - area.Min), Cells(common.Size));
            canvas.DrawImage(picture, at.X, at.Y, SKSamplingOptions.Default, Copy);
            canvas.ClipRect(SKRect.Create(from.X, from.Y, kept.X, kept.Y), SKClipOperation.Difference);
        }
        using var lighten = new SKPaint { BlendMode = SKBlendMode.Lighten };
        canvas.Clear(_mixedFor.Ambient);
        canvas.SetMatrix(Painter.ToSkia(Painter.Mapping(area, new Rect(Vector2.Zero, size))));
        foreach (var (mask, bounds, color) in _mixed)
        {
            lighten.Color = color;
            canvas.DrawImage(mask, bounds.ToSkia(), Smooth, lighten);
        }
        return surface.Snapshot();

        static Vector2 Cells(Vector2 units) => Vector2.Round(units * CellsPerUnit);
    }
}
