namespace Leasehold.Game;

/// <summary>Removes one actor, or all of them.</summary>
public sealed class GuideActorRemove : GuideActorStep
{
    public bool isRemoveAll;

    protected override void OnExecute()
    {
        if (isRemoveAll)
            Actors.RemoveAllActors();
        else
            Actors.RemoveActor(actorName, id);
        EndAction();
    }
}
