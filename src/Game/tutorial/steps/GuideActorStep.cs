namespace Leasehold.Game;

/// <summary>The base of the steps that direct one actor.</summary>
public abstract class GuideActorStep : ActionStep
{
    public ActorNameType actorName;
    public int id;

    protected static ActorMgr Actors => ActorMgr.instance;
}
