namespace Leasehold.Game;

/// <summary>Puts the boss, and any other staff, at their desks.</summary>
public sealed class GuideCreateBoss : GuideInstant
{
    protected override void Act() => NotifyMgr.OnDataChangeHandle(NotifyType.上班时进游戏);
}
