namespace Leasehold.Engine;

/// <summary>The words that templates are written in. Each hands its object back, so that they chain.</summary>
public static class Building
{
    public static T Named<T>(this T target, string name) where T : SceneObject => target.Set(node => node.Name = name);

    /// <summary>Adds children.</summary>
    public static T Holding<T>(this T target, params IEnumerable<SceneObject> children) where T : SceneObject
    {
        foreach (var child in children)
            target.Node.Add(child);
        return target;
    }

    /// <summary>Attaches components to the same node.</summary>
    public static T With<T>(this T target, params IEnumerable<Component> components) where T : SceneObject
    {
        foreach (var component in components)
            target.Node.Attach(component);
        return target;
    }

    public static T Hidden<T>(this T target) where T : SceneObject => target.Set(node => node.SetActive(false));

    public static T Sized<T>(this T target, float width, float height) where T : SceneObject =>
        target.Set(node => node.SizeDelta = new(width, height));

    public static T Wide<T>(this T target, float width) where T : SceneObject =>
        target.Sized(width, target.Node.SizeDelta.Y);

    public static T Tall<T>(this T target, float height) where T : SceneObject =>
        target.Sized(target.Node.SizeDelta.X, height);

    public static T At<T>(this T target, float x, float y) where T : SceneObject => target.At(new Vector2(x, y));

    public static T At<T>(this T target, Vector2 position) where T : SceneObject =>
        target.Set(node => node.AnchoredPosition = position);

    public static T Scaled<T>(this T target, float scale) where T : SceneObject =>
        target.Set(node => node.Scale = new(scale));

    public static T Rotated<T>(this T target, float degrees) where T : SceneObject =>
        target.Set(node => node.Rotation = degrees);

    public static T Pivoted<T>(this T target, Vector2 pivot) where T : SceneObject =>
        target.Set(node => node.Pivot = pivot);

    /// <summary>Puts the node's centre at an offset (y up) from a point of its parent.</summary>
    public static T Pinned<T>(this T target, Vector2 anchor, float x = 0, float y = 0) where T : SceneObject =>
        target.Anchored(anchor, anchor).At(x, y);

    /// <summary>Puts that corner or edge of the node at an offset (y up) from the same one of its parent.</summary>
    public static T Docked<T>(this T target, Vector2 anchor, float x = 0, float y = 0) where T : SceneObject =>
        target.Pinned(anchor, x, y).Pivoted(anchor);

    public static T Filling<T>(this T target, float margin = 0) where T : SceneObject =>
        target.Filling(margin, margin, margin, margin);

    public static T Filling<T>(this T target, float left, float top, float right, float bottom) where T : SceneObject
    {
        var margins = new Vector2(left + right, top + bottom);
        return target.Anchored(Vector2.Zero, Vector2.One)
            .Sized(-margins.X, -margins.Y)
            .At(new Vector2(left, bottom) - margins * target.Node.Pivot);
    }

    /// <summary>
    /// Stretches the node across its parent at the top (1), middle (0.5) or bottom (0), keeping its height.
    /// </summary>
    public static T Across<T>(this T target, float level, float y = 0, float margin = 0) where T : SceneObject =>
        target.Anchored(new(0, level), new(1, level)).Pivoted(new(0.5f, level)).Wide(-2 * margin).At(0, y);

    public static T Growing<T>(this T target, float share = 1) where T : SceneObject =>
        target.Set(node => node.Grow = share);

    /// <summary>Keeps the node out of its parent's stack or grid.</summary>
    public static T Floating<T>(this T target) where T : SceneObject => target.Set(node => node.IgnoresLayout = true);

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Says whether the graphic catches the pointer.</summary>
    public static T Catching<T>(this T graphic, bool catches = true) where T : Graphic
    {
        graphic.CatchesPointer = catches;
        return graphic;
    }

    static T Anchored<T>(this T target, Vector2 min, Vector2 max) where T : SceneObject =>
        target.Set(node => (node.AnchorMin, node.AnchorMax) = (min, max));

    static T Set<T>(this T target, Action<Node> change) where T : SceneObject
    {
        change(target.Node);
        return target;
    }
}
