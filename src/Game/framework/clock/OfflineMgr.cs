namespace Leasehold.Game;

/// <summary>A debugging aid that logs the length of the current absence.</summary>
public sealed class OfflineMgr : Component
{
    public void UpDateOfflineTime()
    {
        if (TimeMgr.ReadStoredTime() is { } stored)
            GameLog.Verbose($"Offline 本次离线时长: {MzStatic.GetTime() - stored.lastRealTimestamp}s");
    }
}
