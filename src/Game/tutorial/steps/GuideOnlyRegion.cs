namespace Leasehold.Game.Guide.Action;

/// <summary>A hole that lets taps through to the game, whose own handlers then send the awaited event.</summary>
public sealed class GuideOnlyRegion : GuideRegion
{
    /// <summary>Aims at the bubble of the room that the tutorial is about, instead of at a named object.</summary>
    public bool IsGetGuideRoomObjName;

    /// <summary>Added to an interface target's size.</summary>
    public Vector2 offsetUiSize;

    public bool isHandShow;

    /// <summary>When cleared, no event ends the step.</summary>
    public bool isCanClick = true;

    public GuideOnlyRegion() => NextTime = 2;

    protected override bool ShowsFinger => isHandShow;

    protected override void Open()
    {
        if ((IsGetGuideRoomObjName ? FindHandPoint() : FindTarget()) is not { } target)
            return;

        PointAt(target);
        Director.SetOnlyRegion(true, IsUi, IsBox, IsUi ? target.Size + offsetUiSize : Region, IsShowAction);
    }

    protected override void OnSuccessEvent()
    {
        if (isCanClick)
            base.OnSuccessEvent();
    }

    protected override void OnAutoNext() => StopPointing();

    static Node? FindHandPoint()
    {
        var room = RoomMgr.instance.GetRoom(Director.GetRoomID());
        if (room is null)
            Log.Warning($"<color=red>没有找到点击对象 RoomID:{Director.GetRoomID()}</color>");
        return room?.GetHandPos();
    }
}
