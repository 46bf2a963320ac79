namespace Leasehold.Game;

/// <summary>The game clock.</summary>
public sealed class TimeMgr
{
    public static TimeMgr instance = null!;

    public bool GetIsWorking() => true;
}
