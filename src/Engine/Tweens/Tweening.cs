/*
 * Builds tweens by pairing a getter and a setter for one property with a target, a duration and a
 * blend function, and hands them to Tween with the animated object as owner. That ownership is
 * what lets StopTweens find them later by the same node or component. The single-axis methods
 * write back the whole vector, and TweenPath instead drives an amount from 0 to 1 along a curve.
 */
namespace Leasehold.Engine;

/// <summary>The tweens of nodes and graphics. Each belongs to the object it is called on.</summary>
public static class Tweening
{
    /// <summary>Stops the tweens that belong to exactly this node or component.</summary>
    public static void StopTweens(this SceneObject owner) => Tween.StopAll(owner);

    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) =>
        Tween.Of(node, () => node.Position, value => node.Position = value, to, seconds, Vector2.Lerp);

    /// <summary>
    /// Each write takes the current position and replaces X alone, so a tween of Y can run at the
    /// same time without either undoing the other.
    /// </summary>
    public static Tween TweenX(this Node node, float to, float seconds) =>
        Tween.Of(node, () => node.Position.X, x => node.Position = node.Position with { X = x },
            to, seconds, float.Lerp);

    public static Tween TweenY(this Node node, float to, float seconds) =>
        Tween.Of(node, () => node.Position.Y, y => node.Position = node.Position with { Y = y },
            to, seconds, float.Lerp);

    public static Tween TweenLocalPosition(this Node node, Vector2 to, float seconds) =>
        Tween.Of(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds, Vector2.Lerp);

    /// <summary>
    /// As with TweenX, the other axis is read afresh on each write, so changes made to it meanwhile
    /// survive.
    /// </summary>
    public static Tween TweenLocalX(this Node node, float to, float seconds) =>
        Tween.Of(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x },
            to, seconds, float.Lerp);

    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        Tween.Of(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y },
            to, seconds, float.Lerp);

    public static Tween TweenAnchoredPosition(this Node node, Vector2 to, float seconds) =>
        Tween.Of(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds, Vector2.Lerp);

    /// <summary>
    /// One factor serves both axes: 2 becomes a target of (2, 2).
    /// </summary>
    public static Tween TweenScale(this Node node, float to, float seconds) =>
        node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Tween.Of(node, () => node.Scale, value => node.Scale = value, to, seconds, Vector2.Lerp);

    /// <summary>Turns through the signed difference, however many times round that is.</summary>
    public static Tween TweenRotation(this Node node, float degrees, float seconds) =>
        Tween.Of(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds, float.Lerp);

    /// <summary>
    /// Moves along a smooth curve from where the node is through the points, in world or local space.
    /// </summary>
    public static Tween TweenPath(this Node node, IReadOnlyList<Vector2> points, float seconds, bool local = false)
    {
        // Shared by every call of the callback below, so the curve is built once per tween.
        Spline? curve = null;
        return Tween.Value(node, 0, 1, seconds, amount =>
        {
            // Built on the first callback, not when the tween is made, so the path starts from
            // where the node is by then. Rebuilding it later would start the curve from an already
            // moved node. The points are also read at this moment, so the list must stay unchanged
            // until then.
            curve ??= new Spline([local ? node.LocalPosition : node.Position, .. points]);
            if (local)
                node.LocalPosition = curve.At(amount);
            else
                node.Position = curve.At(amount);
        });
    }

    /// <summary>
    /// Fades the whole subtree, since AlphaGroup.AlphaOf multiplies the alphas of a node and its
    /// ancestors.
    /// </summary>
    public static Tween TweenAlpha(this AlphaGroup group, float to, float seconds) =>
        Tween.Of(group, () => group.Alpha, value => group.Alpha = value, to, seconds, float.Lerp);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Of(graphic, () => graphic.Alpha, value => graphic.Alpha = value, to, seconds, float.Lerp);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.Of(graphic, () => graphic.Color, value => graphic.Color = value, to, seconds, Color.Lerp);

    /// <summary>
    /// FillAmount clamps what is written to 0 to 1, so going from 0 to 1.5 already shows a full
    /// image at a blend amount of two thirds.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Of(image, () => image.FillAmount, value => image.FillAmount = value, to, seconds, float.Lerp);
}
