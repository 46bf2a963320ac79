namespace Leasehold.Game;

/// <summary>
/// The lines that are written only while <see cref="GameDefine.DEBUG_ShowLog"/> is on. An interpolated line is not even
/// formatted while the switch is off.
/// </summary>
public static class GameLog
{
    public static void Verbose(string line)
    {
        if (GameDefine.DEBUG_ShowLog)
            Log.Info(line);
    }

    public static void Verbose(ref VerboseLine line)
    {
        if (line.IsOn)
            Log.Info(line.ToStringAndClear());
    }
}
