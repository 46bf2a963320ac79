namespace Leasehold.Engine;

/// <summary>An action on one component of the object that owns the graph.</summary>
public abstract class ActionStep<TAgent> : ActionStep where TAgent : Component
{
    protected TAgent Agent => field ??= Runner.Require<TAgent>();
}
