namespace Leasehold.Game;

/// <summary>Sends the camera to the room that the running tutorial is about.</summary>
public sealed class GuideActionCameraToLvUpRoom : GuideCameraToRoom
{
    protected override int TargetRoom => GuideM.instance.GetRoomID();
}
