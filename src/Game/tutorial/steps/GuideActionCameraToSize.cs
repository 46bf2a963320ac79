namespace Leasehold.Game;

/// <summary>Zooms to half a view height in world units.</summary>
public sealed class GuideActionCameraToSize : GuideInstant
{
    public float zoomSize;

    protected override void Act() => GameMgr.instance.CameraZoomSize(zoomSize, 0.2f);
}
