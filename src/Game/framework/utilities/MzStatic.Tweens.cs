namespace Leasehold.Game;

// Tweens that wait to be played, and outlive their end so that they can be played again. The world is flat: a
// rotation is one angle, and there is no depth to move in.
public static partial class MzStatic
{
    public static void BtnListener(Button button, Action action) => button.Clicked.Add(action);

    /// <summary>Turns by that many degrees from wherever the node is when the tween begins.</summary>
    public static Tween DOLocalRotate(this Node node, float degrees, float seconds, Ease ease = Ease.Linear) => Held(
        Tween.Of(node, () => node.Rotation, angle => node.Rotation = angle, degrees, seconds,
            static (from, turn, amount) => from + turn * amount), ease);

    /// <summary>Turns to an angle in the world, beyond a full turn if need be.</summary>
    public static Tween DORotate(this Node node, float degrees, float seconds, Ease ease = Ease.Linear) =>
        Held(node.TweenRotation(degrees - WorldAngle(node.Parent), seconds), ease);

    public static Tween DORotationQuaternion(this Node node, Quaternion to, float seconds, Ease ease = Ease.Linear) =>
        node.DORotate(AngleOf(to), seconds, ease);

    public static Tween DOLocalRotateQuaternion(this Node node, Quaternion to, float seconds, Ease ease = Ease.Linear) =>
        Held(node.TweenRotation(AngleOf(to), seconds), ease);

    public static Tween DOMove(this Node node, Node target, float seconds, Ease ease = Ease.Linear) =>
        node.DOMove(target.Position, seconds, ease);

    public static Tween DOMove(this Node node, Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        Held(node.TweenPosition(to, seconds), ease);

    public static Tween DOMoveX(this Node node, float to, float seconds, Ease ease = Ease.Linear) =>
        Held(node.TweenX(to, seconds), ease);

    public static Tween DOMoveY(this Node node, float to, float seconds, Ease ease = Ease.Linear) =>
        Held(node.TweenY(to, seconds), ease);

    /// <summary>Takes its time and moves nothing.</summary>
    public static Tween DOMoveZ(this Node node, float to, float seconds, Ease ease = Ease.Linear) =>
        Held(Tween.Value(node, 0, to, seconds, static _ => { }), ease);

    public static Tween DOLocalMoveX(this Node node, float to, float seconds, Ease ease = Ease.Linear) =>
        Held(node.TweenLocalX(to, seconds), ease);

    public static Tween DOLocalMoveY(this Node node, float to, float seconds, Ease ease = Ease.Linear) =>
        Held(node.TweenLocalY(to, seconds), ease);

    public static Tween DOAnchorPos(this Node node, Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        Held(node.TweenAnchoredPosition(to, seconds), ease);

    public static Tween DOScale(this Node node, Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        Held(node.TweenScale(to, seconds), ease);

    public static Tween DOColor(this Image image, Color to, float seconds, Ease ease = Ease.Linear) =>
        Held(image.TweenColor(to, seconds), ease);

    public static Tween DOPath(this Node node, IReadOnlyList<Vector2> points, float seconds) =>
        node.TweenPath(points, seconds).Kept().Pause();

    /// <summary>Gives none: sprites are found through <see cref="MzSprite"/>.</summary>
    public static Sprite? LoadSprite(string path) => null;

    /// <inheritdoc cref="LoadSprite"/>
    public static Sprite? LoadSpriteFromAtlas(string atlas, string name) => null;

    static Tween Held(Tween tween, Ease ease) => tween.Eased(ease).Kept().Pause();

    static float WorldAngle(Node? node) => node is null ? 0 : node.Rotation + WorldAngle(node.Parent);

    static float AngleOf(Quaternion rotation) => float.RadiansToDegrees(2 * MathF.Atan2(rotation.Z, rotation.W));
}
