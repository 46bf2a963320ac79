namespace Leasehold.Engine;

/// <summary>A polygon in its node's space that can be pressed in the world.</summary>
public sealed class Collider(params Vector2[] points) : Component
{
    static readonly List<Collider> Running = [];

    public static IReadOnlyList<Collider> All => Running;

    public IReadOnlyList<Vector2> Points => points;

    /// <summary>Higher is in front; among equals, the one lower on the screen is.</summary>
    public int Priority { get; set; }

    /// <summary>The middle of its bounds, in the world.</summary>
    public Vector2 Center => Node.ToWorld(Rect.Enclosing(points).Center);

    public static Collider Box(Rect rect) =>
        new(rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y));

    public static Collider? FrontAt(Vector2 position) => Running
        .Where(collider => collider.Contains(position))
        .MaxBy(collider => (collider.Priority, -collider.Node.Position.Y));

    public bool Contains(Vector2 position)
    {
        if (Node.ToWorldMatrix.GetDeterminant() == 0)
            return false;
        var point = Node.ToLocal(position);
        var isInside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            Vector2 a = points[i], b = points[j];
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                isInside = !isInside;
        }
        return isInside;
    }

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);
}
