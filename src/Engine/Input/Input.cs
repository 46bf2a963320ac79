namespace Leasehold.Engine;

/// <summary>
/// The pointer and the keys. The host feeds them in screen points (y up); a frame sees one state throughout.
/// </summary>
public static class Input
{
    static readonly Queue<(Vector2 Position, bool IsDown, bool IsCancelled)> Presses = [];
    static readonly HashSet<Key> KeysComing = [], KeysDown = [];
    static Vector2 _hostPosition, _pressPosition;
    static float _wheelComing;
    static Gesture? _gesture;

    public static Vector2 Position { get; private set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public static Vector2 Delta { get; private set; }

    public static bool IsHeld { get; private set; }

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>
    /// This frame's wheel steps, unless the pointer is over the interface; positive is away from the player.
    /// </summary>
    public static float WorldWheel { get; private set; }

    public static bool IsOverInterface => HitTest(Position) is not null;

    public static bool KeyWentDown(Key key) => KeysDown.Contains(key);

    /// <summary>As <see cref="KeyWentDown"/>, but nothing that asks later in the frame sees the key.</summary>
    public static bool TakeKey(Key key) => KeysDown.Remove(key);

    public static void MovePointer(Vector2 screenPoint) => _hostPosition = screenPoint;

    public static void Press(Vector2 screenPoint) => Presses.Enqueue((_hostPosition = screenPoint, true, false));

    public static void Release(Vector2 screenPoint) => Presses.Enqueue((_hostPosition = screenPoint, false, false));

    /// <summary>Lets go without a click, as when the window loses the focus.</summary>
    public static void Cancel() => Presses.Enqueue((_hostPosition, false, true));

    public static void TurnWheel(float steps) => _wheelComing += steps;

    public static void PressKey(Key key) => KeysComing.Add(key);

    /// <summary>The front-most graphic of the interface that catches the pointer at a screen point.</summary>
    public static Graphic? HitTest(Vector2 screenPoint)
    {
        for (var i = Canvas.Shown.Count - 1; i >= 0; i--)
        {
            var layer = Canvas.Shown[i].Node;
            if (AlphaGroup.CatchesAt(layer.Parent) && HitTest(layer, screenPoint) is { } hit)
                return hit;
        }
        return null;
    }

    internal static void Dispatch()
    {
        KeysDown.Clear();
        foreach (var key in KeysComing)
            KeysDown.Add(key);
        KeysComing.Clear();

        // One change of the button a frame, so that code that polls sees even the quickest click.
        var changes = Presses.TryDequeue(out var change) && change.IsDown != IsHeld;
        var position = changes ? change.Position : _hostPosition;
        (WentDown, WentUp) = (changes && change.IsDown, changes && !change.IsDown);
        (Delta, Position) = (WentDown ? default : position - Position, position);
        IsHeld ^= changes;

        if (WentDown)
            _pressPosition = position;
        var pointer = new Pointer(Position, Delta, _pressPosition);
        if (WentDown)
            _gesture = new Gesture(pointer);
        else if (Delta != default)
            _gesture?.Move(pointer);
        if (WentUp)
        {
            _gesture?.End(pointer, change.IsCancelled);
            _gesture = null;
        }
        DispatchWheel();
    }

    static void DispatchWheel()
    {
        (WorldWheel, _wheelComing) = (_wheelComing, 0);
        if (WorldWheel == 0 || HitTest(Position) is not { } hit)
            return;
        if (AlphaGroup.TakesInputAt(hit.Node) && hit.GetInParents<IWheelHandler>() is { } list)
            Log.Guard(list, static handler => handler.OnWheel(WorldWheel));
        WorldWheel = 0;
    }

    static Graphic? HitTest(Node node, Vector2 screenPoint)
    {
        if (node.AlphaGroup is { CatchesPointer: false })
            return null;
        var position = Screen.ToInterface(screenPoint);
        if (node.Clip is not { IsRunning: true } || node.Contains(position))
        {
            for (var i = node.ChildList.Count - 1; i >= 0; i--)
            {
                var child = node.ChildList[i];
                if (child is { ActiveSelf: true, DrawGroup: null } && HitTest(child, screenPoint) is { } hit)
                    return hit;
            }
        }
        if (node.Graphic is not { IsRunning: true, CatchesPointer: true } graphic || !graphic.Covers(position))
            return null;
        return node.Get<IHitFilter>() is not { } filter || Accepts(filter, screenPoint) ? graphic : null;
    }

    /// <summary>A filter that fails lets the pointer through, so that it cannot lock the player out.</summary>
    static bool Accepts(IHitFilter filter, Vector2 screenPoint)
    {
        try
        {
            return filter.Accepts(screenPoint);
        }
        catch (Exception failure) when (failure is not AssetException)
        {
            Log.Exception(failure);
            return false;
        }
    }
}
