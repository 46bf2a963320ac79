namespace Leasehold.Engine;

/// <summary>A component that draws. A node has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Draws this graphic, and all below its node, without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>Whether it stops the pointer when it is on a canvas, however transparent it is.</summary>
    public bool CatchesPointer { get; set; }

    protected internal abstract void Paint(Painter painter);

    /// <summary>Whether a point in interface world units is on the graphic.</summary>
    protected internal virtual bool Covers(Vector2 position) => Node.Contains(position);
}
