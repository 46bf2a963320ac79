namespace Leasehold.Content;

// Rows, columns and lists.
public static partial class Kit
{
    public static Node Group(string name, params IEnumerable<SceneObject> children) => new Node(name).Holding(children);

    /// <summary>Children side by side, as tall as the tallest; centred unless one of them grows.</summary>
    public static Stack Row(float spacing, params IEnumerable<SceneObject> children) =>
        new Stack(Axis.Horizontal) { Spacing = spacing }.Named("row").With(new SizeFitter { FitsHeight = true }).Holding(children);

    /// <summary>Children from the top down, as tall as they are together.</summary>
    public static Stack Column(float spacing, params IEnumerable<SceneObject> children) =>
        new Stack(Axis.Vertical) { Spacing = spacing }.Named("column").With(new SizeFitter { FitsHeight = true }).Holding(children);

    public static Grid Grid(float cellWidth, float cellHeight, float spacing, params IEnumerable<SceneObject> children) =>
        new Grid { CellSize = new(cellWidth, cellHeight), Spacing = new(spacing) }
            .Named("grid").With(new SizeFitter { FitsHeight = true }).Holding(children);

    /// <summary>
    /// Adds children that the game picks by their place, such as the alternative looks of one thing, in this order. The
    /// field or component that reads them says so with <see cref="LooksAttribute"/>.
    /// </summary>
    public static T Looks<T>(this T holder, params IEnumerable<SceneObject> looks) where T : SceneObject => holder.Holding(looks);

    /// <summary>Takes up the room that the rest of a stack leaves.</summary>
    public static Node Spacer() => new Node("spacer").Growing();

    public static T Padded<T>(this T group, Padding padding) where T : LayoutGroup
    {
        group.Padding = padding;
        return group;
    }

    public static T Aligned<T>(this T group, Vector2 align) where T : LayoutGroup
    {
        group.Align = align;
        return group;
    }

    /// <summary>Makes a row or column only as wide as its children.</summary>
    public static Stack Snug(this Stack stack)
    {
        stack.Require<SizeFitter>().FitsWidth = true;
        return stack;
    }

    /// <summary>Lets a row or column keep the height it is given.</summary>
    public static Stack Unfitted(this Stack stack)
    {
        stack.Require<SizeFitter>().FitsHeight = false;
        return stack;
    }

    /// <summary>Scrolls a column or a grid up and down.</summary>
    public static ScrollView List(LayoutGroup content) =>
        Viewport(new ScrollView(content.Named("content").Across(1).Node) { ScrollsVertically = true });

    /// <summary>Scrolls a row sideways.</summary>
    public static ScrollView Strip(Stack row) =>
        Viewport(new ScrollView(row.Named("content").Snug().Docked(Anchor.Left).Node) { ScrollsHorizontally = true });

    /// <summary>Gives a scroll view its clip, its content and something to be dragged by.</summary>
    public static ScrollView Viewport(ScrollView view) =>
        view.Named("list").With(new Image { Color = Color.Clear }, new Clip()).Holding(view.Content);
}
