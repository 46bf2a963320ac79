namespace Leasehold.Game;

/// <summary>A step with nothing to wait for: it acts and succeeds in the frame it is reached.</summary>
public abstract class InstantStep<TAgent> : ActionStep<TAgent> where TAgent : Component
{
    protected abstract void Act();

    protected sealed override void OnExecute()
    {
        Act();
        EndAction();
    }
}
