namespace Leasehold.Game;

/// <summary>Has an actor play an animation.</summary>
public sealed class GuideActorAction : GuideActorStep
{
    public PActorAnim pActorAnim;

    protected override void OnExecute()
    {
        Actors.SetActorAction(actorName, id, pActorAnim);
        EndAction();
    }
}
