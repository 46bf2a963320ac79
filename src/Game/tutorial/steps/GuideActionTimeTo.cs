namespace Leasehold.Game.Guide.Action;

/// <summary>Stops the time of day, or lets it run.</summary>
public sealed class GuideActionTimeTo : GuideInstant
{
    public bool TimeToStop;

    protected override void Act()
    {
        if (TimeMgr.instance.IsPaused() != TimeToStop)
            TimeMgr.instance.SetGameTimePause();
    }
}
