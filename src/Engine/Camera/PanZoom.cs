namespace Leasehold.Engine;

/// <summary>Pans and zooms the camera on its node, and keeps its view inside the bounds.</summary>
public sealed class PanZoom : Component
{
    /// <summary>Rates per second: how fast a fling dies down, and how fast the zoom closes in on the wheel's.</summary>
    const float Friction = 6, ZoomRate = 14;

    const float Negligible = 0.001f;

    Vector2 _velocity, _zoomAnchor;
    float? _zoomGoal;

    public float MinZoom { get; set; } = 5;

    public float MaxZoom { get; set; } = 15;

    /// <summary>The part of the world that may be seen; all of it when there is none.</summary>
    public Rect? Bounds { get; set; }

    /// <summary>Half the height of the view, within the limits.</summary>
    public float Zoom
    {
        get => Camera.Zoom;
        set => (Camera.Zoom, _zoomGoal) = (Limit(value), null);
    }

    /// <summary>Ignores gestures; meant for a press that belongs to the interface.</summary>
    public bool IsStopDragging { get; set; }

    /// <summary>Ignores gestures; meant for a script that has the camera.</summary>
    public bool IsStopDraggingGuide { get; set; }

    /// <summary>Leaves the camera alone altogether, bounds and all, so that a tween can move it.</summary>
    public bool cantSmoothMove { get; set; }

    public bool TakesGestures => !IsStopDragging && !IsStopDraggingGuide && !cantSmoothMove;

    Camera Camera => field ??= Require<Camera>();

    /// <summary>
    /// The nearest camera position whose view is inside the bounds. In bounds too small, the upper edge wins.
    /// </summary>
    public Vector2 Confine(Vector2 position)
    {
        if (Bounds is not { } bounds)
            return position;
        var half = Camera.View.Size / 2;
        return Vector2.Min(Vector2.Max(position, bounds.Min + half), bounds.Max - half);
    }

    public Tween TweenZoom(float zoom, float seconds) =>
        Tween.Of(this, () => Zoom, value => Zoom = value, Limit(zoom), seconds, float.Lerp);

    /// <summary>Drags the world by that many screen pixels.</summary>
    public void Drag(Vector2 pixels)
    {
        _velocity = default;
        Node.Position = Confine(Node.Position - pixels * Camera.UnitsPerPixel);
    }

    /// <summary>Lets the world slide on, starting at that many screen pixels a second.</summary>
    public void Fling(Vector2 pixelsPerSecond) => _velocity = -pixelsPerSecond * Camera.UnitsPerPixel;

    /// <summary>Eases the zoom by a factor, keeping what is at the screen point in place.</summary>
    public void ZoomAbout(Vector2 screenPoint, float factor) =>
        (_zoomAnchor, _zoomGoal) = (screenPoint, Limit((_zoomGoal ?? Zoom) * factor));

    /// <summary>Ends whatever motion the last gesture left.</summary>
    public void Halt() => (_velocity, _zoomGoal) = (default, null);

    protected internal override void OnLateFrame()
    {
        if (!TakesGestures)
            Halt();
        if (cantSmoothMove)
            return;

        if (_zoomGoal is { } goal)
            EaseZoom(goal);
        Node.Position = Confine(Node.Position + _velocity * Clock.Delta);
        _velocity = _velocity.LengthSquared() < Negligible ? default : _velocity * MathF.Exp(-Friction * Clock.Delta);
    }

    float Limit(float zoom) => Math.Clamp(zoom, MinZoom, MaxZoom);

    void EaseZoom(float goal)
    {
        var anchored = Camera.ScreenToWorld(_zoomAnchor);
        if (Math.Abs(goal - Zoom) < Negligible)
            Zoom = goal;
        else
            Camera.Zoom = float.Lerp(goal, Zoom, MathF.Exp(-ZoomRate * Clock.Delta));
        Node.Position += anchored - Camera.ScreenToWorld(_zoomAnchor);
    }
}
