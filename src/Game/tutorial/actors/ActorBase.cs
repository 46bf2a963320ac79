namespace Leasehold.Game;

/// <summary>A figure that is on the map only for a tutorial's scene. Its art faces left.</summary>
public class ActorBase : Component
{
    public Rig figureAnimation = null!;

    /// <summary>Only y counts: +1 faces the viewer and -1 away.</summary>
    public Vector2 flip;

    public ActorNameType actorNameType;
    public int actorId = -1;

    protected bool isMove;
    string _tempActionName = "";

    public virtual void SetPlayerFlip(Vector2 dir) { }

    public virtual void SetMoveTo(Vector2 endPos, Action? callback, float moveTime) { }

    public virtual void SetFigureAnim(PActorAnim anim) { }

    public virtual void ReleasePlayer() => Node.Destroy();

    /// <summary>Plays a clip unless it is the one playing.</summary>
    protected void SetFigureAnimation(string? name, bool loop)
    {
        if (name is not null && name != _tempActionName)
            figureAnimation.Play(_tempActionName = name, loop);
    }

    /// <summary>Faces right for +1 and left for -1; 0 changes nothing.</summary>
    protected void FaceSide(int side)
    {
        if (side != 0)
            figureAnimation.ScaleX = -side;
    }
}
