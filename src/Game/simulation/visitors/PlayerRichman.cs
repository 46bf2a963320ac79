namespace Leasehold.Game;

/// <summary>The rich visitor, who walks from his car to his spot and dances there until he is sent back.</summary>
public sealed class PlayerRichman : WalkingFigure
{
    /// <summary>The walking speed at which his clips play at their own pace.</summary>
    const float NaturalSpeed = 2;

    public AnimName currAnim;
    public AnimName frontAnim;
    public AnimName backAnim;
    public RichmanAnim tempAnimEnum;

    /// <summary>How the figure is drawn. While he dances, the night does not darken him.</summary>
    public WorldGroup material_Figure = null!;

    public readonly record struct AnimName(string animWalk, string animIdle, string animDance)
    {
        public string? Of(RichmanAnim anim) => anim switch
        {
            RichmanAnim.移动 => animWalk,
            RichmanAnim.待机 => animIdle,
            RichmanAnim.跳舞 => animDance,
            _ => null,
        };
    }

    public RichmanState playerState { get; set; }

    /// <summary>Called once he is created; his graph does all that is needed.</summary>
    public void Init()
    {
    }

    public void SetPlayerState(RichmanState state) => playerState = state;

    public void SetFigureAnim(RichmanAnim anim)
    {
        tempAnimEnum = anim;
        SetFigurePlaySpeed(NaturalSpeed);
        if (currAnim.Of(anim) is not { } clip)
            return;

        SetFigureAnimation(clip, true);
        if (anim != RichmanAnim.待机)
            material_Figure.Layer = anim == RichmanAnim.跳舞 ? WorldLayer.Overlay : WorldLayer.Standing;
        SetFigurePlaySpeed(navAgent.GetSpeed());
    }

    /// <summary>Paces the clips to a walking speed.</summary>
    public void SetFigurePlaySpeed(float speed) => figureAnimation.TimeScale = speed / NaturalSpeed;

    public void SetPlayerFlip(Vector2 dir)
    {
        SetPlayerFlipX((int)dir.X);
        SetPlayerFaceDir((int)dir.Y);
    }

    public void ReleasePlayer()
    {
        Node.Destroy();
        UIEventMgr.TriggerEvent(UIEventType.土豪删除, null);
    }

    public override void UpdateDirection()
    {
        base.UpdateDirection();
        if (MathF.Abs(navAgent.Velocity().Y) <= TurnSpeed && !ShowsFront)
            SetPlayerFaceDir(Front);
    }

    public override void UpdateDir()
    {
        currAnim = ShowsFront ? frontAnim : backAnim;
        if (currAnim.Of(tempAnimEnum) is { } clip)
            SetFigureAnimation(clip, true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        currAnim = frontAnim;
    }
}
