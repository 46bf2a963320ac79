namespace Leasehold.Game.Guide.Action;

/// <summary>Shows nothing, and waits for its event.</summary>
public sealed class GuideWaitEvent : GuideClick
{
    protected override void OnExecute()
    {
        GameLog.Verbose("点击区域");
        base.OnExecute();
    }
}
