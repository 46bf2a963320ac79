namespace Leasehold.Engine;

/// <summary>
/// Draws its node's subtree as one unit, in a place of its own in the order. Groups below it draw separately.
/// </summary>
public abstract class DrawGroup : Component
{
    private protected DrawGroup() { }
}
