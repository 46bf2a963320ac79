namespace Leasehold.Game;

/// <summary>Sends an actor to a named point. It does not start the walk animation.</summary>
public sealed class GuideActorMoveTo : GuideActorStep
{
    public string endPosName = "";
    public float moveToTime;

    /// <summary>The way to face on arrival.</summary>
    public Vector2 moveToDir;

    public PActorAnim moveToEndAnim;
    public bool isWaitMoveEnd;

    protected override void OnExecute()
    {
        var point = Actors.Node.Find(endPosName);
        if (point is null)
            Log.Warning($"<color=#ff0000>没有找到endPos</color>:{endPosName}");
        else
            Actors.SetMoveTo(actorName, id, point.Position, Arrive, moveToTime);

        // A missing actor never arrives.
        if (point is null || !isWaitMoveEnd || Actors.GetActor(actorName, id) is null)
            EndAction();
    }

    void Arrive()
    {
        Actors.SetActorDir(actorName, id, moveToDir);
        Actors.SetActorAction(actorName, id, moveToEndAnim);
        EndAction();
    }
}
