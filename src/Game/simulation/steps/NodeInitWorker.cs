namespace Leasehold.Game;

/// <summary>Fills the variables of a worker's graph: its desk and the two ways out.</summary>
public sealed class NodeInitWorker(GraphParam<DeskCtr> deskCtr, GraphParam<Node> outPos, GraphParam<Node> busOutPos)
    : InstantStep<PlayerCtr>
{
    protected override void Act()
    {
        deskCtr.Value = Agent.GetDeskCtr();
        outPos.Value = CharacterMgr.instance.pos;
        busOutPos.Value = CharacterMgr.instance.tf_doorPos;
    }
}
