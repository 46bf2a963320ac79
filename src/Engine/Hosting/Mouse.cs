namespace Leasehold.Engine;

/// <summary>Turns a mouse, in window coordinates, into the touches of <see cref="Input"/>.</summary>
public sealed class Mouse
{
    /// <summary>
    /// A held pointer stays at its press until it has moved this far, so that a shaky click is a tap.
    /// </summary>
    const float TapSlop = 6;

    Vector2? _restingAt;
    bool _isHeld;

    public Vector2 WindowSize { get; set; } = Screen.Size;

    public void Move(Vector2 point) => Input.MovePointer(Steady(point));

    public void Press(Vector2 point)
    {
        if (!Letterbox.Fit(WindowSize).Contains(point))
            return;
        (_restingAt, _isHeld) = (point, true);
        Input.Press(Steady(point));
    }

    public void Release(Vector2 point)
    {
        if (_isHeld)
            Input.Release(Steady(point));
        (_restingAt, _isHeld) = (null, false);
    }

    /// <summary>Lets go without a click.</summary>
    public void Cancel()
    {
        if (_isHeld)
            Input.Cancel();
        (_restingAt, _isHeld) = (null, false);
    }

    public void Wheel(Vector2 point, float steps)
    {
        Move(point);
        Input.TurnWheel(steps);
    }

    Vector2 Steady(Vector2 point)
    {
        if (_restingAt is { } press && Vector2.Distance(press, point) >= TapSlop)
            _restingAt = null;
        return Letterbox.ToScreen(_restingAt ?? point, WindowSize);
    }
}
