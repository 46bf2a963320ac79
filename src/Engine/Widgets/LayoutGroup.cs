namespace Leasehold.Engine;

/// <summary>Places its node's shown children.</summary>
public abstract class LayoutGroup : Layout, IMeasurable
{
    readonly List<Node> _members = [];

    public Padding Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public abstract Vector2 Measure(float width);

    /// <summary>
    /// Whether the group sets that side of a member, in which case the member's own fitter gives way.
    /// </summary>
    internal abstract bool Sizes(Node member, Axis side);

    protected static void Place(Node child, Vector2 lowerLeft) =>
        child.LocalPosition = lowerLeft + child.Pivot * child.Size;

    protected List<Node> Members()
    {
        _members.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child is { ActiveSelf: true, IgnoresLayout: false })
                _members.Add(child);
        }
        return _members;
    }
}
