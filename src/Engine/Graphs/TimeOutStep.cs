namespace Leasehold.Engine;

/// <summary>Runs its body, but interrupts it and succeeds once the time is up.</summary>
sealed class TimeOutStep(float seconds, GraphStep body) : GraphStep
{
    public override IReadOnlyList<GraphStep> Children { get; } = [body];

    private protected override void Continue()
    {
        Follow(body);
        if (ElapsedTime >= seconds)
            End(true);
    }
}
