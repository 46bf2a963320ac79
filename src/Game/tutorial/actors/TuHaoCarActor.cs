/*
 * Drives the car by tweening its node to the target in the time asked for, and calls back when the
 * tween completes. Only the side of a direction counts, as there is one set of clips for both
 * depths.
 */
namespace Leasehold.Game;

/// <summary>The rich man's car as an actor. It drives in straight lines.</summary>
public sealed class TuHaoCarActor : ActorBase
{
    public AnimName Anim;

    public readonly record struct AnimName(string animWalk, string animIdle, string animOpenLDoor, string animOpenRDoor);

    public override void SetPlayerFlip(Vector2 dir) => FaceSide((int)dir.X);

    public override void SetMoveTo(Vector2 endPos, Action? callback, float moveTime)
    {
        isMove = true;
        Node.TweenPosition(endPos, moveTime).Eased(Ease.Linear).OnComplete(() =>
        {
            // Cleared before the callback, so that a move started from there keeps its flag.
            isMove = false;
            callback?.Invoke();
        });
    }

    public override void SetFigureAnim(PActorAnim anim) => SetFigureAnimation(
        anim switch
        {
            PActorAnim.移动 => Anim.animWalk,
            PActorAnim.待机 => Anim.animIdle,
            PActorAnim.车辆_开左门 => Anim.animOpenLDoor,
            PActorAnim.车辆_开右门 => Anim.animOpenRDoor,
            _ => null,
        },
        loop: true);
}
