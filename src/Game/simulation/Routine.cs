namespace Leasehold.Game;

/// <summary>The timing that incidents and workers' needs share: a window of the day, and a counter of clock ticks.</summary>
static class Routine
{
    /// <summary>What a counter gains on a tick, however long that tick is.</summary>
    public const float PerTick = 0.1f;

    /// <summary>Counts a tick. True when that fills the counter, which then starts again.</summary>
    public static bool CountTick(ref float counter, float max)
    {
        counter += PerTick;
        if (counter < max)
            return false;
        counter = 0;
        return true;
    }

    /// <summary>Whether the game's time of day is in the window, both ends included.</summary>
    public static bool IsNowBetween(GameTimeData start, GameTimeData end) =>
        TimeMgr.instance._gameTime >= start && TimeMgr.instance._gameTime <= end;
}
