namespace Leasehold.Game;

/// <summary>Aims the rich visitor's next walk at his dance spot or at his car.</summary>
public sealed class NodeRichmanMovePos(RichmanState playerState, GraphParam<Node> target) : InstantStep<PlayerRichman>
{
    protected override void Act() => target.Value = playerState switch
    {
        RichmanState.下车去目的地 => CarMgr.instance.tf_richmanDancePos,
        RichmanState.回到车上 => CarMgr.instance.tf_richmanDoorPos,
        _ => target.Value,
    };
}
