namespace Leasehold.Game;

/// <summary>Fills the variables of the rich visitor's graph.</summary>
public sealed class NodeRichmanInit(GraphParam<Node> endPos, GraphParam<Node> carPos) : InstantStep<PlayerRichman>
{
    protected override void Act()
    {
        endPos.Value = CharacterMgr.instance.pos;
        carPos.Value = CharacterMgr.instance.tf_doorPos;
    }
}
