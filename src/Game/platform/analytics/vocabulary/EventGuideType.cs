namespace Leasehold.Game;

/// <summary>The two ends of a tutorial.</summary>
public enum EventGuideType
{
    trigger,
    finish,
}
