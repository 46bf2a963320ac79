namespace Leasehold.Engine;

/// <summary>Runs steps in order for as long as each ends with the outcome that lets the series go on.</summary>
sealed class SeriesStep(GraphStep[] steps, StepStatus goOn) : GraphStep
{
    int _current;

    public override IReadOnlyList<GraphStep> Children => steps;

    private protected override void Enter()
    {
        _current = 0;
        Continue();
    }

    private protected override void Continue()
    {
        for (; _current < steps.Length; _current++)
        {
            var outcome = steps[_current].Tick(Runner);
            if (outcome == StepStatus.Running || !IsRunning)
                return;
            if (outcome != goOn)
            {
                End(outcome == StepStatus.Success);
                return;
            }
        }

        End(goOn == StepStatus.Success);
    }
}
