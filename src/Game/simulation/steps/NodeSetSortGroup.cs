namespace Leasehold.Game;

/// <summary>Moves the character to another drawing layer.</summary>
public sealed class NodeSetSortGroup(WorldLayer sortingLayer) : InstantStep<WorldGroup>
{
    protected override void Act() => Agent.Layer = sortingLayer;
}
