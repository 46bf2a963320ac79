/*
 * Carries one press from the moment Input creates it, through Move in frames where the pointer
 * moved, to a single End. The constructor fixes the collider and drag targets, while the pressed
 * node can be dropped early. Release tells that node the pointer is up and then clears it, so a
 * later call reaches nobody.
 */
namespace Leasehold.Engine;

/// <summary>One press of the pointer, from down to up, and who hears of it.</summary>
sealed class Gesture
{
    const float DragThreshold = 10;

    readonly Node? _collider;
    readonly IDragHandler? _dragged;
    Node? _pressed;
    bool _isDragging, _isInside = true;

    public Gesture(Pointer pointer)
    {
        // The world hears first, while the interface is still as the player saw it.
        _collider = Camera.Main is { } camera ? Collider.FrontAt(camera.ScreenToWorld(pointer.Position))?.Node : null;
        var hit = Input.HitTest(pointer.Position)?.Node;
        Tell<IColliderHandler>(_collider, handler => handler.OnPress());
        if (hit is null || !AlphaGroup.TakesInputAt(hit))
            return;
        _pressed = HolderOf<IPointerHandler>(hit);
        _dragged = HolderOf<IDragHandler>(hit)?.ComponentList.OfType<IDragHandler>().Last();
        Tell<IPointerHandler>(_pressed, handler => handler.OnPointerDown(pointer));
    }

    public void Move(Pointer pointer)
    {
        if (_dragged is Component { IsRunning: true } dragged)
        {
            // Measured straight from the press point, not along the way travelled: 6 across and 8
            // up makes 10 and starts the drag.
            if (!_isDragging && Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold)
            {
                _isDragging = true;
                // A drag taken by another node ends the press here, so a button inside a dragged
                // list gets its up at once and no click.
                if (_pressed != dragged.Node)
                    Release(pointer);
                Log.Guard(() => _dragged.OnBeginDrag(pointer));
            }
            if (_isDragging)
                Log.Guard(() => _dragged.OnDrag(pointer));
        }

        if (_pressed is null || IsOverPressed(pointer) == _isInside)
            return;
        _isInside = !_isInside;
        if (_isInside)
            Tell<IPointerHandler>(_pressed, handler => handler.OnPointerEnter(pointer));
        else
            Tell<IPointerHandler>(_pressed, handler => handler.OnPointerExit(pointer));
    }

    public void End(Pointer pointer, bool isCancelled)
    {
        if (!isCancelled)
            Tell<IColliderHandler>(_collider, handler => handler.OnRelease());
        // The click must precede Release, which clears the pressed node.
        if (!isCancelled && !_isDragging && IsOverPressed(pointer) && AlphaGroup.TakesInputAt(_pressed))
            Tell<IPointerHandler>(_pressed, handler => handler.OnPointerClick(pointer));
        Release(pointer);
        // A cancelled gesture still ends its drag.
        if (_isDragging)
            Log.Guard(() => _dragged!.OnEndDrag(pointer));
    }

    static Node? HolderOf<T>(Node? node) where T : class => (node?.GetInParents<T>() as Component)?.Node;

    static void Tell<T>(Node? node, Action<T> message)
    {
        // Handlers may change the node's components while being told, hence the copy; IsRunning is
        // read at each one's turn.
        foreach (var component in node?.ComponentList.ToArray() ?? [])
        {
            if (component is T handler && component.IsRunning)
                Log.Guard(handler, message);
        }
    }

    bool IsOverPressed(Pointer pointer) =>
        _pressed is not null && HolderOf<IPointerHandler>(Input.HitTest(pointer.Position)?.Node) == _pressed;

    void Release(Pointer pointer)
    {
        Tell<IPointerHandler>(_pressed, handler => handler.OnPointerUp(pointer));
        _pressed = null;
    }
}
