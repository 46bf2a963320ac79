namespace Leasehold.Game;

/// <summary>The steps of the loading screen.</summary>
public enum EventLoginStep
{
    loading_enter,
    loading_start,
    loading_end,
    loading_half,
}
