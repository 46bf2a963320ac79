namespace Leasehold.Engine;

/// <summary>Runs its body if a condition holds when it is reached, and fails otherwise.</summary>
sealed class GuardStep(ConditionStep condition, GraphStep body) : GraphStep
{
    public override IReadOnlyList<GraphStep> Children { get; } = [condition, body];

    private protected override void Enter()
    {
        if (condition.Holds(Runner))
            Continue();
        else
            End(false);
    }

    private protected override void Continue() => Follow(body);
}
