namespace Leasehold.Engine;

/// <summary>A way of finishing text. The outline's width is a fraction of the font size.</summary>
public sealed record TextStyle(string Name, float Outline = 0, Color OutlineColor = default)
{
    public static readonly TextStyle Plain = new("plain");
}
