namespace Leasehold.Engine;

/// <summary>Puts children into equal cells, row by row from the top left.</summary>
public sealed class Grid : LayoutGroup
{
    /// <summary>Keeps a rounding error from costing a row its last column.</summary>
    const float Slack = 0.01f;

    public Grid() => Align = Anchor.Top;

    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set; }

    Vector2 Pitch => CellSize + Spacing;

    public override Vector2 Measure(float width) => BlockSize(Members().Count, ColumnsIn(width)) + Padding.Total;

    internal override bool Sizes(Node member, Axis side) => true;

    protected override void Apply()
    {
        var members = Members();
        var area = Padding.Inside(Node.Rect);
        var columns = ColumnsIn(Node.Size.X);
        var block = BlockSize(members.Count, columns);
        var first = area.Min + (area.Size - block) * Align + new Vector2(0, block.Y - CellSize.Y);
        for (var i = 0; i < members.Count; i++)
        {
            members[i].Size = CellSize;
            Place(members[i], first + new Vector2(i % columns, -(i / columns)) * Pitch);
        }
    }

    int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width - Padding.Total.X + Spacing.X + Slack) / Pitch.X));

    Vector2 BlockSize(int count, int columns) =>
        count == 0 ? default : new Vector2(Math.Min(columns, count), (count - 1) / columns + 1) * Pitch - Spacing;
}
