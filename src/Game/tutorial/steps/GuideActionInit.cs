namespace Leasehold.Game.Guide.Action;

/// <summary>A graph's first step: closes the debug panel, locks the camera and raises the blocker.</summary>
public sealed class GuideActionInit : GuideInstant
{
    protected override void Act()
    {
        UIEventMgr.TriggerEvent(UIEventType.DebugUIClose);
        GameMgr.instance.SetGameCameraGuideTouch(false);
        Director.SetImageMask(true);
    }
}
