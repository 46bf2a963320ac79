namespace Leasehold.Game;

/// <summary>
/// Attached after an inner scroll view, it hands drags across that view's direction to the outer one.
/// </summary>
public sealed class NestedScrollRect : Component, IDragHandler, IPointerHandler
{
    /// <summary>The movement of one step that decides a drag's direction. A row is slower to give way.</summary>
    const float Decisive = 5, DecisiveAcrossRow = 20;

    public ScrollView? scrollRect;
    public ScrollView selfScrollRect = null!;

    /// <summary>The direction of the inner view.</summary>
    public bool isHorizontal;

    Axis? _dragState;

    /// <summary>How far the current drag has gone.</summary>
    public Vector2 _dragPos { get; private set; }

    public void OnBeginDrag(Pointer pointer)
    {
        // A drag that began on a button in the list ends without a release here.
        OnPointerUp(pointer);
        selfScrollRect.OnBeginDrag(pointer);
        scrollRect?.OnBeginDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        _dragPos += pointer.Delta;
        _dragState ??= DirectionOf(Vector2.Abs(pointer.Delta));
        if (_dragState is null)
            return;

        if (_dragState == (isHorizontal ? Axis.Horizontal : Axis.Vertical))
        {
            selfScrollRect.OnDrag(pointer);
        }
        else
        {
            scrollRect?.OnDrag(pointer);
            selfScrollRect.OnEndDrag(pointer);
        }
    }

    public void OnEndDrag(Pointer pointer)
    {
        selfScrollRect.OnEndDrag(pointer);
        scrollRect?.OnEndDrag(pointer);
    }

    public void OnPointerUp(Pointer pointer) => (_dragState, _dragPos) = (null, Vector2.Zero);

    Axis? DirectionOf(Vector2 step) =>
        step.Y > (isHorizontal ? DecisiveAcrossRow : Decisive) ? Axis.Vertical
        : step.X > Decisive ? Axis.Horizontal
        : null;
}
