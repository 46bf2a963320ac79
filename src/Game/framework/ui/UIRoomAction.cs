/*
 * Fades the view's alpha group while its body, if set, slides or scales, as actionType chooses.
 * OnCreate has to come before OnEnable, since it supplies the group that the opening fades. UIBase
 * hands CloseAction its completion step, which runs when the closing tween ends.
 */
namespace Leasehold.Game;

/// <summary>
/// On a view's root: animates the view in when it becomes active, and out before its close completes.
/// </summary>
public sealed class UIRoomAction : Component
{
    const float FadeTime = 0.2f, SlideTime = 0.2f, SlideFadeTime = 0.15f, ShrinkTime = 0.3f;
    const float GrowFromAlpha = 0.5f, GrowFromScale = 0.1f;
    const int SlideDistance = Screen.Height / 2;

    /// <summary>The body that slides or grows. Without one the view only fades.</summary>
    public Node? tf_actionGroup;

    public UIActionType actionType = UIActionType.Bottom;
    public float DoOpenScaleTime = 0.3f;

    /// <summary>Sliding out also gives the camera its zoom back.</summary>
    public bool isUnCameraFocus;

    public MyButton? myButtonClose;
    public AlphaGroup canvasGroup = null!;

    public void CloseAction(Action? action)
    {
        if (actionType == UIActionType.None)
        {
            action?.Invoke();
            return;
        }

        myButtonClose?.Interactable = false;
        (actionType == UIActionType.Bottom ? ActionCloseBottom() : ActionCloseMiddle()).OnComplete(action);
    }

    protected override void OnCreate()
    {
        canvasGroup = GetOrAttach<AlphaGroup>();
        // None starts opaque because OnEnable gives it no fade to raise the alpha from 0.
        canvasGroup.Alpha = actionType == UIActionType.None ? 1 : 0;
    }

    protected override void OnEnable()
    {
        if (actionType == UIActionType.Bottom)
            ActionBottom();
        else if (actionType == UIActionType.Middle)
            ActionMiddle();
    }

    static Vector2 Below(Node body) => new(0, body.LocalPosition.Y - SlideDistance);

    void ActionBottom()
    {
        Fade(1, FadeTime);
        if (tf_actionGroup is not { } body)
            return;
        // Read before the body moves, as the slide ends here: a body resting at (40, 100) starts
        // from (0, 100 - SlideDistance).
        var rest = body.LocalPosition;
        body.LocalPosition = Below(body);
        body.TweenLocalPosition(rest, SlideTime).Eased(Ease.OutQuad);
    }

    void ActionMiddle()
    {
        canvasGroup.Alpha = GrowFromAlpha;
        Fade(1, FadeTime);
        tf_actionGroup?.Scaled(GrowFromScale).TweenScale(1, DoOpenScaleTime).Eased(Ease.OutBack);
    }

    Tween ActionCloseBottom()
    {
        var fade = Fade(0, SlideFadeTime);
        if (isUnCameraFocus)
            GameMgr.instance.CameraZoomSizeRest();
        // The slide (0.2 s) outlasts the fade (0.15 s), so the close waits for the slide; without
        // a body it waits for the fade.
        return tf_actionGroup?.TweenLocalPosition(Below(tf_actionGroup), SlideTime).Eased(Ease.Linear) ?? fade;
    }

    Tween ActionCloseMiddle()
    {
        var fade = Fade(0, FadeTime);
        return tf_actionGroup?.TweenScale(0, ShrinkTime).Eased(Ease.Linear) ?? fade;
    }

    Tween Fade(float alpha, float seconds)
    {
        // Ends a fade still running, so that a close during the opening leaves one tween driving
        // the alpha.
        canvasGroup.StopTweens();
        return canvasGroup.TweenAlpha(alpha, seconds).Eased(Ease.Linear);
    }
}
