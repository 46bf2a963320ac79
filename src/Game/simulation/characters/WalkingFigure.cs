using Leasehold.Game.AI;

namespace Leasehold.Game;

/// <summary>A figure that walks under a behaviour graph, and turns and mirrors to face the way it goes.</summary>
public abstract class WalkingFigure : AnimatedFigure
{
    /// <summary>Along an axis, a speed up to this leaves the facing as it is.</summary>
    protected const float TurnSpeed = 0.1f;

    protected const int Front = 1;
    protected const int Back = -1;

    public TreeRunner fsmOwner = null!;

    /// <summary>Only y counts: +1 shows the front, anything else the back.</summary>
    public Vector2 flip;

    public AStarAgent navAgent { get; set; } = null!;

    protected bool ShowsFront => MathF.Abs(flip.Y - Front) < 1e-6f;

    /// <summary>Faces right for +1 and left for -1; the art faces left.</summary>
    public void SetPlayerFlipX(int dir)
    {
        if (dir != 0)
            figureAnimation.ScaleX = -dir;
    }

    /// <summary>Shows the front for +1 and the back for -1.</summary>
    public void SetPlayerFaceDir(int dir)
    {
        if (dir == 0)
            return;
        flip.Y = dir;
        UpdateDir();
    }

    public virtual void UpdateDirection()
    {
        var velocity = navAgent.Velocity();
        if (MathF.Abs(velocity.X) > TurnSpeed)
            SetPlayerFlipX(MathF.Sign(velocity.X));
        if (MathF.Abs(velocity.Y) > TurnSpeed)
            SetPlayerFaceDir(velocity.Y < 0 ? Front : Back);
    }

    /// <summary>Plays the current animation from the set that matches the facing.</summary>
    public abstract void UpdateDir();

    protected override void OnCreate()
    {
        fsmOwner = Require<TreeRunner>();
        navAgent ??= Require<AStarAgent>();
    }

    protected override void OnFrame()
    {
        if (navAgent is { HasArrived: false })
            UpdateDirection();
    }
}
