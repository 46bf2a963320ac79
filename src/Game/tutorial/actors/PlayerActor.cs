/*
 * Walks a figure along the paths of an AStarAgent and picks its clips by the way it faces.
 * SetMoveTo starts the walk, and while isMove is set each frame turns the figure by the agent's
 * velocity. The side mirrors the rig; the depth swaps the front and back clip pairs and replays
 * the animation asked for last. Moving does not choose the walk clip, which takes a SetFigureAnim
 * call of its own.
 */
using Leasehold.Game.AI;

namespace Leasehold.Game;

/// <summary>An actor who walks the map's paths.</summary>
public class PlayerActor : ActorBase
{
    const float NearEnough = 0.1f, TurnSpeed = 0.1f, Tolerance = 1e-6f;
    const int Front = 1, Back = -1;

    public AnimName frontAnim, backAnim;
    public AStarAgent navAgent = null!;

    AnimName currAnim;
    /// <summary>
    /// Starts at 0, which is no member of PActorAnim, so turning before the first SetFigureAnim
    /// plays nothing.
    /// </summary>
    PActorAnim tempAnimEnum;

    public readonly record struct AnimName(string animWalk, string animIdle);

    public override void SetPlayerFlip(Vector2 dir)
    {
        // The casts truncate: 0.7 becomes 0 and leaves that axis as it was, so pass whole values.
        FaceSide((int)dir.X);
        FaceDepth((int)dir.Y);
    }

    /// <summary>Walks at the agent's own speed, whatever time is asked for.</summary>
    public override void SetMoveTo(Vector2 endPos, Action? callback, float moveTime)
    {
        isMove = true;
        if (Vector2.Distance(Node.Position, endPos) < NearEnough)
            Arrive();
        else
            navAgent.StartPath(endPos, Arrive);

        void Arrive()
        {
            // The walk is closed before the callback runs, so a move that the callback starts is
            // not halted here.
            isMove = false;
            navAgent.Halt();
            callback?.Invoke();
        }
    }

    public override void SetFigureAnim(PActorAnim anim)
    {
        tempAnimEnum = anim;
        SetFigureAnimation(
            anim switch
            {
                PActorAnim.移动 => currAnim.animWalk,
                PActorAnim.待机 => currAnim.animIdle,
                _ => null,
            },
            loop: true);
    }

    /// <summary>Turns to face the way it is going.</summary>
    public virtual void UpdateDirection()
    {
        var velocity = navAgent.Velocity();
        if (MathF.Abs(velocity.X) > TurnSpeed)
            FaceSide(MathF.Sign(velocity.X));
        // Moving down the screen shows the front: a Y velocity of -0.5 gives Front, 0.5 gives
        // Back, and 0.05 keeps the last facing.
        if (MathF.Abs(velocity.Y) > TurnSpeed)
            FaceDepth(velocity.Y < 0 ? Front : Back);
    }

    /// <summary>Plays the current animation from the side that faces the viewer.</summary>
    public virtual void UpdateDir()
    {
        currAnim = MathF.Abs(flip.Y - Front) < Tolerance ? frontAnim : backAnim;
        SetFigureAnim(tempAnimEnum);
    }

    protected override void OnCreate()
    {
        currAnim = frontAnim;
        navAgent ??= Require<AStarAgent>();
    }

    protected override void OnFrame()
    {
        if (isMove)
            UpdateDirection();
    }

    void FaceDepth(int depth)
    {
        if (depth == 0)
            return;

        flip.Y = depth;
        UpdateDir();
    }
}
