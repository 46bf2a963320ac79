namespace Leasehold.Game;

/// <summary>Coloured lines for the log console. They are ordinary lines, so none is reported as an error.</summary>
static class DataLog
{
    public static void Red(string message) => Log.Info($"<color=#ff0000>{message}</color>");

    public static void Green(string message) => Log.Info($"<color=#00ff00>{message}</color>");
}
