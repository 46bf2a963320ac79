namespace Leasehold.Game;

/// <summary>The base of the steps that send the camera to a room and give it time to get there.</summary>
public abstract class GuideCameraToRoom : ActionStep
{
    public GraphParam<float> waitTime = 1;
    public FinishStatus finishStatus = FinishStatus.Success;

    public enum FinishStatus
    {
        Failure,
        Success,
    }

    protected abstract int TargetRoom { get; }

    protected override void OnExecute()
    {
        if (RoomMgr.instance.GetRoom(TargetRoom) is { } room)
            GameMgr.instance.FocusCameraOnItem(room.GetCameraFocus());
        else
            Log.Warning($"<color=#ff0000>没有找到相机定位房间目标id:{TargetRoom}</color>");
    }

    protected override void OnUpdate()
    {
        if (ElapsedTime >= waitTime.Value)
            EndAction(finishStatus == FinishStatus.Success);
    }
}
