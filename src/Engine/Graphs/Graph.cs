namespace Leasehold.Engine;

/// <summary>The structure of a behaviour graph. The leaves are the game's own actions and conditions.</summary>
public static class Graph
{
    /// <summary>Runs the steps in order and fails with the first that fails. Instant steps share a frame.</summary>
    public static GraphStep Sequence(params GraphStep[] steps) => new SeriesStep(steps, StepStatus.Success);

    /// <summary>Tries the steps in order and succeeds with the first that succeeds.</summary>
    public static GraphStep Selector(params GraphStep[] steps) => new SeriesStep(steps, StepStatus.Failure);

    /// <summary>
    /// Runs the steps in order if the condition holds when the guard is reached; fails if it does not.
    /// </summary>
    public static GraphStep Guard(ConditionStep condition, params GraphStep[] steps) =>
        new GuardStep(condition, Sequence(steps));

    public static GraphStep Wait(float seconds) => new WaitStep(seconds);

    /// <summary>Runs until it is interrupted.</summary>
    public static GraphStep Hold() => new WaitStep(float.PositiveInfinity);

    /// <summary>Runs the steps in order, but gives up on them after a time. Giving up counts as success.</summary>
    public static GraphStep TimeOut(float seconds, params GraphStep[] steps) =>
        new TimeOutStep(seconds, Sequence(steps));

    /// <summary>Each frame, first tests the other states' conditions in order, then runs the current state.</summary>
    public static GraphStep StateMachine(params GraphState[] states) => new StateMachineStep(states);

    public static GraphState State(ConditionStep when, params GraphStep[] steps) => new(when, Sequence(steps));
}
