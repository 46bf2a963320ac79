namespace Leasehold.Game;

/// <summary>The base of the steps that act on the game and end at once.</summary>
public abstract class GuideInstant : ActionStep
{
    protected static GuideM Director => GuideM.instance;

    protected abstract void Act();

    protected sealed override void OnExecute()
    {
        Act();
        EndAction();
    }
}
