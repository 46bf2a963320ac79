namespace Leasehold.Game;

/// <summary>
/// Something a worker at its desk now and then wants. It rolls a chance at a fixed interval, and disables itself once
/// it has sent the worker off, so each need is met at most once a day.
/// </summary>
public abstract class PlayerNeed(int percent, int neededRoomId) : Component
{
    public PlayerCtr playerCtr = null!;
    public int waitCdMax = 10;
    public float waitCd;

    /// <summary>The chance of a roll, in per cent.</summary>
    public int useRandom = percent;

    /// <summary>The room that must be built before anybody has this need.</summary>
    public int logicNeedRoomId = neededRoomId;

    protected RoomBeanData? _needBeanData;

    public abstract void Refresh();

    protected override void OnStart()
    {
        playerCtr = Require<PlayerCtr>();
        if (playerCtr.playerType != PlayerType.Worker)
            Enabled = false;
    }

    protected static bool IsBuilt(RoomBeanData? room) => room is { iRoombuild: >= 0 };

    protected void FetchNeededRecord() =>
        _needBeanData = GameBean.Instance.GetRoomBeanData(logicNeedRoomId, GameBeanRes.Instance.GetMapID());

    /// <summary>Counts one tick. True when that completes the interval and the roll comes up.</summary>
    protected bool Roll() => Routine.CountTick(ref waitCd, waitCdMax) && Chance.Range(0, 100) < useRandom;
}
