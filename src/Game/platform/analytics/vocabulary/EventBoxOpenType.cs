namespace Leasehold.Game;

/// <summary>What a box was paid with.</summary>
public enum EventBoxOpenType
{
    free,
    key,
    ad,
    gem,
}
