namespace Leasehold.Engine;

/// <summary>A test of one component of the object that owns the graph.</summary>
public abstract class ConditionStep<TAgent> : ConditionStep where TAgent : Component
{
    protected TAgent Agent => field ??= Owner.Require<TAgent>();
}
