namespace Leasehold.Engine;

enum StepStatus
{
    /// <summary>Not reached yet, or interrupted.</summary>
    Idle,
    Running,
    Success,
    Failure,
}
