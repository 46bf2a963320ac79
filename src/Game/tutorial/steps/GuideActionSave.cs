/*
 * Saves the finished flag of the tutorial in guideType, which need not be the running one.
 */
namespace Leasehold.Game;

/// <summary>Marks a tutorial finished.</summary>
public sealed class GuideActionSave : GuideInstant
{
    public GuideType guideType;

    protected override void Act() => Director.SaveGuide(guideType);
}
