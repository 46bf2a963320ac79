namespace Leasehold.Engine;

/// <summary>Turns drags and the wheel into moves of the <see cref="PanZoom"/> on its node.</summary>
public sealed class PanZoomInput : Component
{
    const float ZoomPerWheelStep = 0.88f;

    /// <summary>
    /// Per second. A fling takes the speed of the last few frames, so a drag that comes to rest has none.
    /// </summary>
    const float SpeedSmoothing = 25;

    PanZoom _controller = null!;
    Vector2 _speed;
    bool _isDragging;

    protected internal override void OnCreate() => _controller = Require<PanZoom>();

    protected internal override void OnDisable() => _isDragging = false;

    // Late, so that the frame hooks have had their chance to claim this frame's press.
    protected internal override void OnLateFrame()
    {
        if (!_controller.TakesGestures)
        {
            _isDragging = false;
            return;
        }

        if (Input.WentDown)
            (_isDragging, _speed) = (true, default);
        if (_isDragging)
            FollowPointer();
        if (Input.WorldWheel != 0)
            _controller.ZoomAbout(Input.Position, MathF.Pow(ZoomPerWheelStep, Input.WorldWheel));
    }

    void FollowPointer()
    {
        _controller.Drag(Input.Delta);
        if (Clock.Delta > 0)
            _speed = Vector2.Lerp(Input.Delta / Clock.Delta, _speed, MathF.Exp(-SpeedSmoothing * Clock.Delta));
        if (Input.IsHeld)
            return;
        _isDragging = false;
        _controller.Fling(_speed);
    }
}
