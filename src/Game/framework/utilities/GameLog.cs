namespace Leasehold.Game;

/// <summary>The lines that are written only while <see cref="GameDefine.DEBUG_ShowLog"/> is on.</summary>
public static class GameLog
{
    public static void Verbose(string line)
    {
        if (GameDefine.DEBUG_ShowLog)
            Log.Info(line);
    }
}
