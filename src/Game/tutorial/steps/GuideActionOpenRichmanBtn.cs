namespace Leasehold.Game;

/// <summary>Brings the rich visitor.</summary>
public sealed class GuideActionOpenRichmanBtn : GuideInstant
{
    protected override void Act() => UIMgr.instance.OnRichManBtnShow(true);
}
