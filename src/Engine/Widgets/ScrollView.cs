namespace Leasehold.Engine;

/// <summary>Moves its content inside its own rectangle, by drag, inertia and wheel.</summary>
public sealed class ScrollView(Node content) : Component, IDragHandler, IWheelHandler
{
    const float PixelsPerWheelStep = 180;

    /// <summary>The share of its speed that a flung list still has after a second.</summary>
    const float Glide = 0.02f;

    const float RestingSpeed = 5;

    /// <summary>How much the latest frame of a drag counts toward the speed of the fling.</summary>
    const float SpeedSmoothing = 0.3f;

    Vector2 _dragged;
    bool _isDragging;

    public Node Content => content;

    public bool ScrollsHorizontally { get; set; }

    public bool ScrollsVertically { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>From (0, 0) with the content's lower left corner in view to (1, 1) with its upper right one.</summary>
    public Vector2 Position
    {
        get => new(Range.X > 0 ? Offset.X / Range.X : 0, Range.Y > 0 ? Offset.Y / Range.Y : 1);
        set
        {
            Layout.Rebuild();
            Velocity = default;
            Offset = value * Range;
        }
    }

    public float HorizontalPosition { get => Position.X; set => Position = Position with { X = value }; }

    /// <summary>1 is the top.</summary>
    public float VerticalPosition { get => Position.Y; set => Position = Position with { Y = value }; }

    Vector2 Range => Vector2.Max(default, content.Size * content.Scale - Node.Size);

    /// <summary>From the content's lower left corner to the view's. Content that fits rests at the top left.</summary>
    Vector2 Offset
    {
        get => Node.Rect.Min - content.LocalPosition - content.Rect.Min * content.Scale;
        set
        {
            var overhang = content.Size * content.Scale - Node.Size;
            var lowest = new Vector2(0, Math.Min(0, overhang.Y));
            var highest = new Vector2(Math.Max(0, overhang.X), overhang.Y);
            var axes = new Vector2(ScrollsHorizontally ? 1 : 0, ScrollsVertically ? 1 : 0);
            content.AnchoredPosition += (Offset - Vector2.Clamp(value, lowest, highest)) * axes;
        }
    }

    public void OnBeginDrag(Pointer pointer) => (_isDragging, Velocity) = (true, default);

    public void OnDrag(Pointer pointer)
    {
        _dragged += pointer.Delta;
        Offset -= pointer.Delta;
    }

    public void OnEndDrag(Pointer pointer) => _isDragging = false;

    public void OnWheel(float steps)
    {
        var direction = ScrollsVertically ? Vector2.UnitY : -Vector2.UnitX;
        // The speed from which gliding covers exactly that distance.
        Velocity += direction * steps * PixelsPerWheelStep * MathF.Log(Glide);
    }

    protected internal override void OnDisable() => (_isDragging, Velocity) = (false, default);

    protected internal override void OnLateFrame()
    {
        Layout.Rebuild();
        if (_isDragging && Clock.Delta > 0)
            Velocity = Vector2.Lerp(Velocity, _dragged / Clock.Delta, SpeedSmoothing);
        else
            Velocity = Velocity.Length() < RestingSpeed ? default : Velocity * MathF.Pow(Glide, Clock.Delta);
        _dragged = default;
        Offset -= _isDragging ? default : Velocity * Clock.Delta;
    }
}
