/*
 * Places a new actor at a point found by name under the actor manager's node, and ends the step
 * even when there is no such point.
 */
namespace Leasehold.Game;

/// <summary>Makes an actor at a named point.</summary>
public sealed class GuideActorCreate : GuideActorStep
{
    public string startPosName = "";

    protected override void OnExecute()
    {
        if (Actors.Node.Find(startPosName) is { } point)
            Actors.CreateActor(actorName, id, point.Position);
        else
            Log.Warning($"<color=#ff0000>没有找到startPos</color>:{startPosName}");
        EndAction();
    }
}
