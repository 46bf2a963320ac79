namespace Leasehold.Engine;

/// <summary>
/// One node of a behaviour graph. A step holds its own progress, so each <see cref="TreeRunner"/> needs its own steps.
/// </summary>
public abstract class GraphStep
{
    StepStatus _status;

    private protected GraphStep()
    {
    }

    /// <summary>The owner of the graph; set from the first time the step is reached.</summary>
    public TreeRunner Runner { get; private set; } = null!;

    /// <summary>Seconds since the step was reached, leaving out pauses.</summary>
    public float ElapsedTime { get; private set; }

    public bool IsRunning => _status == StepStatus.Running;

    /// <summary>The steps directly below this one, for tools that inspect a graph.</summary>
    public virtual IReadOnlyList<GraphStep> Children => [];

    public IEnumerable<GraphStep> SelfAndDescendants() =>
        Children.SelectMany(c => c.SelfAndDescendants()).Prepend(this);

    /// <summary>
    /// Enters the step, or runs its frame part. An outcome is reported once; the step can then be reached anew.
    /// </summary>
    internal StepStatus Tick(TreeRunner runner)
    {
        if (_status == StepStatus.Idle)
        {
            (Runner, ElapsedTime, _status) = (runner, 0, StepStatus.Running);
            Enter();
        }
        else if (_status == StepStatus.Running)
        {
            ElapsedTime += Clock.Delta;
            Continue();
        }

        var outcome = _status;
        if (outcome != StepStatus.Running)
            _status = StepStatus.Idle;
        return outcome;
    }

    /// <summary>Stops the step without an outcome, and drops one that has not been collected.</summary>
    internal void Interrupt()
    {
        var wasRunning = IsRunning;
        _status = StepStatus.Idle;
        if (wasRunning)
            Leave();
    }

    internal virtual void SetPaused(bool paused)
    {
        foreach (var child in Children)
            if (child.IsRunning)
                child.SetPaused(paused);
    }

    /// <summary>
    /// Does nothing unless the step is running, so a late callback cannot end a step that was interrupted.
    /// </summary>
    private protected void End(bool success)
    {
        if (!IsRunning)
            return;
        _status = success ? StepStatus.Success : StepStatus.Failure;
        Leave();
    }

    /// <summary>Ticks a child and ends with its outcome, if it has one.</summary>
    private protected void Follow(GraphStep child)
    {
        var outcome = child.Tick(Runner);
        if (outcome is StepStatus.Success or StepStatus.Failure)
            End(outcome == StepStatus.Success);
    }

    private protected virtual void Enter() => Continue();

    private protected abstract void Continue();

    private protected virtual void Leave()
    {
        for (var i = 0; i < Children.Count; i++)
            Children[i].Interrupt();
    }
}
