namespace Leasehold.Game;

/// <summary>A graph's last step: marks the tutorial finished and gives the player back the controls.</summary>
public sealed class GuideActionEnd : GuideInstant
{
    protected override void Act()
    {
        Director.EndGuide();
        GameMgr.instance.SetGameCameraGuideTouch(true);
        Director.SetImageMask(false);
    }
}
