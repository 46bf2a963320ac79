namespace Leasehold.Game;

/// <summary>Brings the items of a list into view.</summary>
public static class UITools
{
    const float ScrollTime = 0.2f;

    /// <summary>Scrolls the item to the middle of the view. Without a tween the list stays where it is.</summary>
    public static void UpdateTargetPos(ScrollView scroll, Node item, bool isTween)
    {
        if (isTween)
            ScrollTo(scroll, PositionCentring(scroll, item), ScrollTime);
    }

    /// <summary>The world position of a node's centre, wherever its pivot is.</summary>
    public static Vector2 ConvertLocalPosToWorldPos(Node target) =>
        target.Parent?.ToWorld(target.LocalPosition + target.Rect.Center) ?? target.LocalPosition + target.Rect.Center;

    internal static Tween ScrollTo(ScrollView scroll, Vector2 position, float seconds) =>
        Tween.Of(scroll, () => scroll.Position, value => scroll.Position = value, position, seconds, Vector2.Lerp);

    /// <summary>The scroll position that comes nearest to centring the item. An axis that cannot scroll stays.</summary>
    internal static Vector2 PositionCentring(ScrollView scroll, Node item)
    {
        Layout.Rebuild();
        var view = scroll.Node;
        var offset = view.ToLocal(ConvertLocalPosToWorldPos(item)) - view.Rect.Center;
        var range = scroll.Content.Size - view.Size;
        var shift = new Vector2(range.X > 0 ? offset.X / range.X : 0, range.Y > 0 ? offset.Y / range.Y : 0);
        return Vector2.Clamp(scroll.Position + shift, Vector2.Zero, Vector2.One);
    }
}
