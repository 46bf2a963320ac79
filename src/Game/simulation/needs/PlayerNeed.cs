namespace Leasehold.Game;

/// <summary>
/// Something a worker at its desk now and then wants. It rolls a chance at a fixed interval, and disables itself once
/// it has sent the worker off, so each need is met at most once a day.
/// </summary>
public abstract class PlayerNeed(int percent, int neededRoomId) : Component
{
    /// <summary>What a counter gains on each tick, whichever tick it listens to.</summary>
    protected const float TickStep = 0.1f;

    protected const int GroundFloor = 0;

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

    protected static bool IsNowBetween(GameTimeData start, GameTimeData end) =>
        TimeMgr.instance._gameTime >= start && TimeMgr.instance._gameTime <= end;

    protected void FetchNeededRecord() =>
        _needBeanData = GameBean.Instance.GetRoomBeanData(logicNeedRoomId, GameBeanRes.Instance.GetMapID());

    /// <summary>Counts one tick. True when that completes the interval and the roll comes up.</summary>
    protected bool Roll()
    {
        waitCd += TickStep;
        if (waitCd < waitCdMax)
            return false;
        waitCd = 0;
        return Chance.Range(0, 100) < useRandom;
    }
}
