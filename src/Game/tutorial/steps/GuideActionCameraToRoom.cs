namespace Leasehold.Game;

/// <summary>Sends the camera to a given room.</summary>
public sealed class GuideActionCameraToRoom : GuideCameraToRoom
{
    public int RoomId;

    protected override int TargetRoom => RoomId;
}
