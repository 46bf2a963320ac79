namespace Leasehold.Game;

/// <summary>Something that befalls rooms from time to time. It sits beside the registry, on the map's root.</summary>
public abstract class Incident : Component
{
    /// <summary>What a counter gains on a tick, however long that tick is.</summary>
    const float PerTick = 0.1f;

    protected RoomMgr roomMgr = null!;

    protected override void OnCreate() => roomMgr = Require<RoomMgr>();

    /// <summary>Counts a tick. True when that fills the counter, which then starts again.</summary>
    protected static bool CountTick(ref float counter, float max)
    {
        counter += PerTick;
        if (counter < max)
            return false;
        counter = 0;
        return true;
    }

    protected static bool IsNowBetween(GameTimeData start, GameTimeData end) =>
        TimeMgr.instance._gameTime >= start && TimeMgr.instance._gameTime <= end;

    protected static RoomBase? FirstUnattended(List<RoomBase> rooms) => rooms.Find(room => !room.isRepairing);
}
