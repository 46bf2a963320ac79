/*
 * Measure adds up the fixed lengths along the axis and takes the widest child across it. Apply
 * then sizes and places the children in order, carrying an offset from one to the next. Both leave
 * stretched children out of the natural width, through the set that Apply fills.
 */
namespace Leasehold.Engine;

/// <summary>
/// Lines children up from the left or the top. Each keeps its size, except that one with no size across the stack is
/// stretched over it, and those that <see cref="Node.Grow"/> share what room is left along it.
/// </summary>
public sealed class Stack(Axis axis) : LayoutGroup
{
    /// <summary>
    /// Once stretched, a child no longer has zero size, so it must be remembered here to keep
    /// following the stack.
    /// </summary>
    readonly HashSet<Node> _stretched = [];

    public float Spacing { get; set; }

    int Along => (int)axis;

    int Across => 1 - (int)axis;

    public override Vector2 Measure(float width)
    {
        var members = Members();
        Vector2 size = default;
        size[Along] = FixedLength(members);
        foreach (var child in members)
        {
            if (!_stretched.Contains(child))
                size[Across] = Math.Max(size[Across], child.Size[Across]);
        }
        return size + Padding.Total;
    }

    internal override bool Sizes(Node member, Axis side) =>
        side == axis ? member.Grow > 0 : _stretched.Contains(member);

    protected override void Apply()
    {
        var members = Members();
        var area = Padding.Inside(Node.Rect);
        var spare = area.Size[Along] - FixedLength(members);
        var shares = members.Sum(static child => child.Grow);
        // Growing children use up the spare room, so alignment matters only without them. Vertical
        // stacks run from the top, hence 1 - Align.Y.
        var offset = shares > 0 ? 0 : spare * (axis == Axis.Horizontal ? Align.X : 1 - Align.Y);
        _stretched.RemoveWhere(static child => !child.IsAlive);
        foreach (var child in members)
        {
            var size = child.Size;
            if (size[Across] == 0 && !FitsItselfAcross(child))
                _stretched.Add(child);
            if (_stretched.Contains(child))
                size[Across] = Math.Max(0, area.Size[Across]);
            // With 90 spare, Grow values of 1 and 2 give 30 and 60.
            if (child.Grow > 0)
                size[Along] = Math.Max(0, spare) * child.Grow / shares;
            child.Size = size;

            var corner = area.Min + (area.Size - size) * Align;
            // Y points up, so a vertical stack measures down from the area's top to the child's
            // lower edge.
            corner[Along] = axis == Axis.Horizontal ? area.Min.X + offset : area.Max.Y - offset - size.Y;
            Place(child, corner);
            offset += size[Along] + Spacing;
        }
    }

    bool FitsItselfAcross(Node child) =>
        child.Get<SizeFitter>() is { } fitter && (axis == Axis.Horizontal ? fitter.FitsHeight : fitter.FitsWidth);

    float FixedLength(List<Node> members)
    {
        var length = Spacing * Math.Max(0, members.Count - 1);
        foreach (var child in members)
            length += child.Grow > 0 ? 0 : child.Size[Along];
        return length;
    }
}
