namespace Leasehold.Game;

/// <summary>Closes every view and panel.</summary>
public sealed class GuideActionCloseUI : GuideInstant
{
    protected override void Act() => UIMgr.instance.CloseAllUI();
}
