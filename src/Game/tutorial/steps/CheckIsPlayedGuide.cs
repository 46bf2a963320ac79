namespace Leasehold.Game;

/// <summary>Despite its name, holds while the tutorial is still to be played.</summary>
public sealed class CheckIsPlayedGuide : ConditionStep
{
    public GuideType RunGuideType;

    protected override bool OnCheck() => !GuideM.instance.IsFinished(RunGuideType);
}
