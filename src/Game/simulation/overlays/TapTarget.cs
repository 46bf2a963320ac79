namespace Leasehold.Game;

/// <summary>Takes taps on its node's collider, unless the interface is in the way.</summary>
public abstract class TapTarget : Component, IColliderHandler
{
    /// <summary>In pixels. Any further and the press was a drag of the map.</summary>
    const float TapSlack = 0.2f;

    Vector2 mouseDownPos;

    /// <summary>Whether the pointer is still where it was pressed.</summary>
    public static bool EndsTap(Vector2 pressedAt) => Vector2.Distance(Input.Position, pressedAt) < TapSlack;

    void IColliderHandler.OnPress() => mouseDownPos = Input.Position;

    void IColliderHandler.OnRelease()
    {
        if (GameMgr.instance.IsPointerOverInterface())
            GameLog.Verbose("有ui遮挡 return");
        else if (EndsTap(mouseDownPos))
            OnTap();
    }

    protected abstract void OnTap();
}
