/*
 * Keeps the actors of a tutorial's scene in one list, looked up by name and id. CreateActor clones
 * a template under this node and appends the clone; the calls that order or remove one actor find
 * it through GetActor and do nothing when no actor matches. Removal drops the actor from the list
 * and has it destroy its own node, so list and scene change together.
 */
namespace Leasehold.Game;

/// <summary>The live actors. Its node's other children are the named points that they start at and go to.</summary>
public sealed class ActorMgr : Component
{
    public static ActorMgr instance = null!;

    /// <summary>The hero as a man, then as a woman.</summary>
    public Template<ActorBase>[] obj_actorPlayer = [];

    /// <summary>The rich man.</summary>
    public Template<ActorBase> obj_actorTuHao = null!;

    /// <summary>The secretary.</summary>
    public Template<ActorBase> obj_actorMiSHu = null!;

    /// <summary>The rich man's car.</summary>
    public Template<ActorBase> obj_actorTuHaoCar = null!;

    public readonly List<ActorBase> actorList = [];

    public void CreateActor(ActorNameType actorName, int id, Vector2 startPos)
    {
        // Sex 0 takes the first hero template. A name outside the cast gives null, and then
        // nothing is created or listed.
        var template = actorName switch
        {
            ActorNameType.NAME_主角 => obj_actorPlayer[GameBeanRes.Instance.GetSex()],
            ActorNameType.NAME_土豪 => obj_actorTuHao,
            ActorNameType.Name_秘书阿珍 => obj_actorMiSHu,
            ActorNameType.Name_土豪车 => obj_actorTuHaoCar,
            _ => null,
        };
        if (template?.Instantiate(Node, startPos) is not { } actor)
            return;

        (actor.actorNameType, actor.actorId) = (actorName, id);
        actorList.Add(actor);
    }

    public ActorBase? GetActor(ActorNameType actorName, int id)
    {
        // The first match wins, so name and id should be unique together: a later twin gets no
        // orders while the earlier one is listed.
        var actor = actorList.Find(each => each.actorNameType == actorName && each.actorId == id);
        if (actor is null)
            GameLog.Verbose($"<color=red><没有找到演员{actorName},id:{id}></color>");
        return actor;
    }

    public void RemoveActor(ActorNameType actorName, int id)
    {
        if (GetActor(actorName, id) is not { } actor)
            return;

        actorList.Remove(actor);
        actor.ReleasePlayer();
    }

    public void RemoveAllActors()
    {
        // ReleasePlayer must not change actorList, because ForEach throws when the list is
        // modified while it runs.
        actorList.ForEach(actor => actor.ReleasePlayer());
        actorList.Clear();
    }

    public void SetActorAction(ActorNameType actorName, int id, PActorAnim anim) => GetActor(actorName, id)?.SetFigureAnim(anim);

    /// <summary>For an actor who does not exist, the callback never runs.</summary>
    public void SetMoveTo(ActorNameType actorName, int id, Vector2 toPos, Action? callBack, float moveTime) =>
        GetActor(actorName, id)?.SetMoveTo(toPos, callBack, moveTime);

    public void SetActorDir(ActorNameType actorName, int id, Vector2 dir) => GetActor(actorName, id)?.SetPlayerFlip(dir);

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Cleared only while it still points here, so that a late destroy does not wipe out a
    /// successor.
    /// </summary>
    protected override void OnDestroy() => instance = instance == this ? null! : instance;
}
