using Leasehold.Game.AI;

namespace Leasehold.Game;

/// <summary>Walks to a point and succeeds on arrival. It starts no animation.</summary>
public sealed class MySeeker(GraphParam<Node> target) : ActionStep<AStarAgent>
{
    const float NearEnough = 0.1f;

    protected override void OnExecute()
    {
        if (Vector2.Distance(Agent.Node.Position, target.Value.Position) >= NearEnough)
        {
            Agent.StartPath(target.Value.Position, OnArrived);
            return;
        }

        // A walk that was interrupted would otherwise carry the character off again.
        Agent.Halt();
        EndAction();
    }

    void OnArrived()
    {
        if (!Agent.IsReachedEndOfPath())
            Log.Info($"<color=red>reachedEndOfPath={Agent.IsReachedEndOfPath()}</color>");
        EndAction();
    }
}
