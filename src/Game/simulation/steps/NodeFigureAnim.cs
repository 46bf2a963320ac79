namespace Leasehold.Game;

/// <summary>A placeholder in a graph: it leaves the figure as it is.</summary>
public sealed class NodeFigureAnim : InstantStep<Rig>
{
    protected override void Act()
    {
    }
}
