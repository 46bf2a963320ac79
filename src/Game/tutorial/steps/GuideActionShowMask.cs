namespace Leasehold.Game.Guide.Action;

/// <summary>Raises or lowers the blocker.</summary>
public sealed class GuideActionShowMask : GuideInstant
{
    public bool ShowMask = true;

    protected override void Act() => Director.SetImageMask(ShowMask);
}
