namespace Leasehold.Game;

/// <summary>Hides the dialogue box.</summary>
public sealed class GuideActionCloseTalk : GuideInstant
{
    protected override void Act() => Director.HideDialog();
}
