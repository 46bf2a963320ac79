namespace Leasehold.Game;

/// <summary>Why the clock is being loaded.</summary>
public enum TimeLoad
{
    Creation,
    Resume,
    Map,
}
