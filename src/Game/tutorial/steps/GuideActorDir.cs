namespace Leasehold.Game;

/// <summary>Turns an actor: x = +1 faces right, and y = +1 faces the viewer.</summary>
public sealed class GuideActorDir : GuideActorStep
{
    public (int X, int Y) dir;

    protected override void OnExecute()
    {
        Actors.SetActorDir(actorName, id, new(dir.X, dir.Y));
        EndAction();
    }
}
