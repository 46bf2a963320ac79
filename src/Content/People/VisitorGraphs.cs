/*
 * Builds the rich visitor's behaviour as a state machine in which steps set the next state
 * themselves. The starting state passes straight on to the walk, and the walk ends by setting the
 * dancing state. Each call makes its own target variable, so visitors do not steer one another.
 */
using static Leasehold.Engine.Graph;

namespace Leasehold.Content;

public static class VisitorGraphs
{
    /// <summary>From the car to his spot, where he dances until he is called back. The call interrupts any step.</summary>
    public static GraphStep RichVisitor()
    {
        // Both walks share this variable, so NodeRichmanMovePos must come before MySeeker in each,
        // or he would head for an old target or none.
        var target = new GraphParam<Node>();
        return Sequence(
            new NodeRichmanInit(endPos: new(), carPos: new()),
            StateMachine(
                When(RichmanState.移动, new NodeRichmanPlayerState(RichmanState.下车去目的地)),
                When(RichmanState.下车去目的地,
                    new NodeRichmanMovePos(RichmanState.下车去目的地, target),
                    new NodeRichmanFigureAnim(RichmanAnim.移动),
                    new MySeeker(target),
                    new NodeRichmanFigureAnim(RichmanAnim.跳舞),
                    new NodeRichmanPlayerState(RichmanState.跳舞)),
                When(RichmanState.回到车上,
                    new NodeRichmanMovePos(RichmanState.回到车上, target),
                    new NodeRichmanPlayerState(RichmanState.正在回到车上),
                    new NodeRichmanFigureAnim(RichmanAnim.移动),
                    new MySeeker(target),
                    new NodeRichmanReleasePlayer())));
    }

    static GraphState When(RichmanState state, params GraphStep[] steps) => State(new CheckRichmanState(state), steps);
}
