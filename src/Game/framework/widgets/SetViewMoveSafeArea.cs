namespace Leasehold.Game;

/// <summary>On a phone, lifts or stretches a view to clear the band below the safe area.</summary>
public sealed class SetViewMoveSafeArea : Component
{
    /// <summary>1 is up, -1 is down.</summary>
    public int dir = 1;

    public bool isSetViewSize, isMoveViewPos;

    protected override void OnStart()
    {
        if (Utils.CheckDeviceType() != DeviceType.Phone)
            return;

        var lift = new Vector2(0, Utils.ButtonSafeHeight() * dir);
        if (isSetViewSize)
        {
            Node.SizeDelta += lift;
            if (Node.AnchorMin == Vector2.Zero && Node.AnchorMax == Vector2.One)
                Node.AnchoredPosition += Vector2.Abs(lift) / 2;
        }
        if (isMoveViewPos)
            Node.AnchoredPosition += lift;
    }
}
