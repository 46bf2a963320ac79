namespace Leasehold.Game;

/// <summary>Moves and zooms the camera onto a target, and back out to where the zoom was before.</summary>
public sealed class ZoomInOut : Component
{
    const float SettleSeconds = 0.5f;
    const float SettleSecondsEx = 0.3f;
    const float CallBackSeconds = 0.075f;

    public PanZoom Camera = null!;
    public float FocusDuration = 0.8f;
    public float CameraMoveSpeed = 3;
    public Node? TargetTransform;

    /// <summary>The zoom before the first focus of a series; 0 when none is remembered.</summary>
    public float CameraCurrentSize;

    public float FocuseCameraSize;

    /// <summary>Set from the start of a focus until shortly after its end.</summary>
    public bool CanMove;

    float CameraMinSize, CameraMaxSize;

    /// <summary>The zoom tween of the focus under way.</summary>
    Tween? CameraScale;

    public static ZoomInOut Instance { get; private set; } = null!;

    public float GetCameraMinSize => CameraMinSize;

    public float GetCameraMaxSize => CameraMaxSize;

    public Vector2 GetTargetPos() => (TargetTransform ?? Camera.Node).Position;

    public void FocusTargetWithScale(Node target, float zoom, Action? action = null)
    {
        CameraScale?.Stop();
        CancelDelay(DelayToStopMove);
        if (CameraCurrentSize <= 0)
            CameraCurrentSize = Camera.Zoom;
        FocuseCameraSize = Math.Clamp(zoom, CameraMinSize, CameraMaxSize);

        FocusTarget(target, null);
        Camera.cantSmoothMove = true;
        CameraScale = Camera.TweenZoom(FocuseCameraSize, FocusDuration).OnComplete(() =>
        {
            action?.Invoke();
            Camera.cantSmoothMove = false;
            Delay(SettleSeconds, DelayToStopMove);
        });
        CanMove = true;
    }

    public void UnFocusTarget() => UnFocusTarget(CameraCurrentSize);

    /// <summary>Ends the focus and zooms out; a zoom of 0 only ends the focus.</summary>
    public void UnFocusTarget(float zoom)
    {
        EndFocus();
        if (zoom != 0)
            Camera.TweenZoom(zoom, FocusDuration).OnComplete(Forget);
    }

    public void SetNewZoom(float zoom)
    {
        EndFocus();
        if (zoom == 0)
            return;
        Camera.Zoom = zoom;
        Forget();
    }

    public void DelayToStopMove() => CanMove = false;

    public void StopZoomInOutMove()
    {
        CanMove = false;
        CameraScale?.Stop();
    }

    public void FocusTarget(Node target, Action? action)
    {
        TargetTransform = target;
        Camera.Node.StopTweens();
        FocusTargetForGuide(target, action);
    }

    public void FocusTargetForGuide(Node target, Action? action) =>
        Camera.Node.TweenPosition(target.Position, FocusDuration).OnComplete(action);

    public void FocusTargetForGuideWithMove(Node target) =>
        Camera.Node.Position = Vector2.Lerp(Camera.Node.Position, target.Position, Math.Min(Clock.Delta, 1));

    /// <summary>Takes as long as a focus, and moves nothing.</summary>
    public void FocusTargetWithScaleEx(Node target, Action? action)
    {
        CancelDelay(DelayToStopMove);
        TargetTransform = target;
        Tween.Value(this, Camera.Zoom, FocuseCameraSize, FocusDuration, _ => { }).OnComplete(action);
        Delay(SettleSecondsEx, DelayToStopMove);
        CanMove = true;
    }

    /// <summary>Zooms in by the amount, and returns how much of it the limits allowed.</summary>
    public float CameraZoom(float amount)
    {
        var before = Camera.Zoom;
        Camera.Zoom -= amount;
        return before - Camera.Zoom;
    }

    public IEnumerator<Wait> DelayCallBack(Action? action)
    {
        yield return Wait.Seconds(CallBackSeconds);
        action?.Invoke();
    }

    protected override void OnCreate()
    {
        Instance = this;
        (CameraMinSize, CameraMaxSize) = (Camera.MinZoom, Camera.MaxZoom);
    }

    void EndFocus()
    {
        Camera.cantSmoothMove = false;
        StopZoomInOutMove();
    }

    void Forget()
    {
        TargetTransform = null;
        CameraCurrentSize = 0;
        CancelDelay(DelayToStopMove);
    }
}
