namespace Leasehold.Engine;

/// <summary>
/// Enters the first state whose condition holds, interrupting the one before. A state is never re-entered while it
/// runs; once it has ended it can be. The machine itself runs until it is interrupted.
/// </summary>
sealed class StateMachineStep(GraphState[] states) : GraphStep
{
    GraphState? _current;

    public override IReadOnlyList<GraphStep> Children { get; } = [.. states.SelectMany(s => new[] { s.When, s.Body })];

    private protected override void Enter()
    {
        _current = null;
        Continue();
    }

    private protected override void Continue()
    {
        foreach (var state in states)
        {
            if (ReferenceEquals(state, _current) || !state.When.Holds(Runner))
                continue;
            _current?.Body.Interrupt();
            _current = state;
            break;
        }

        if (IsRunning && _current?.Body.Tick(Runner) != StepStatus.Running)
            _current = null;
    }
}
