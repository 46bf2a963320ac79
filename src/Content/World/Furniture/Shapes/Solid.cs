namespace Leasehold.Content;

/// <summary>One shape of a model, placed in tile space.</summary>
abstract class Solid(Vector3 min, Vector3 max)
{
    /// <summary>The width of edge lines, in world units.</summary>
    protected const float EdgeWidth = 0.02f;

    public Vector3 Min => min;

    public Vector3 Max => max;

    /// <summary>What it covers in the world.</summary>
    public abstract Rect Extent { get; }

    /// <summary>Its place and colours as one number, for telling whether two levels look alike.</summary>
    public virtual int Look => HashCode.Combine(min, max);

    public abstract void Draw(Sketch sketch);

    /// <summary>The line round a shape: a deep shade of its own colour, which parts it from neighbours of that colour.</summary>
    protected static Color Edge(Paint paint) => paint.Glows ? paint.Color : paint.Color.Toward(Palette.Shade, 0.5f);
}
