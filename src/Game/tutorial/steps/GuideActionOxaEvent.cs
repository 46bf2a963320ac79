using Leasehold.Game.Sdk;

namespace Leasehold.Game;

/// <summary>Reports a tutorial's start or finish to the analytics.</summary>
public sealed class GuideActionOxaEvent : GuideInstant
{
    public GuideType guideType;
    public EventGuideType eventGuideType;

    protected override void Act() => OxaMgr.Event_guide(eventGuideType, guideType.ToString());
}
