namespace Leasehold.Game;

/// <summary>Whether a milestone counts players or occurrences.</summary>
public enum AdjustType
{
    User,
    Count,
}
