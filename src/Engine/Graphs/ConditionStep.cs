namespace Leasehold.Engine;

/// <summary>
/// The base of a test. It guards a branch or a transition, or stands as a step that succeeds when it holds.
/// </summary>
public abstract class ConditionStep : GraphStep
{
    TreeRunner? _owner;

    private protected TreeRunner Owner => _owner!;

    internal bool Holds(TreeRunner runner)
    {
        if (_owner is null)
        {
            _owner = runner;
            OnInit();
        }

        return OnCheck();
    }

    /// <summary>Once, before the first check.</summary>
    protected virtual void OnInit()
    {
    }

    protected abstract bool OnCheck();

    private protected sealed override void Continue() => End(Holds(Runner));
}
