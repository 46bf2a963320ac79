namespace Leasehold.Game;

/// <summary>What a flying item shows; its value is the index of its image.</summary>
public enum FlyKind
{
    Money,
    Gem,
    Reputation,
}
