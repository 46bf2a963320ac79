namespace Leasehold.Engine;

/// <summary>The log. It keeps nothing itself: the host, the console and analytics listen to it.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLine>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message, ""));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message, ""));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message, Environment.StackTrace));

    public static void Exception(Exception failure) =>
        Written?.Invoke(new(LogLevel.Exception, $"{failure.GetType().Name}: {failure.Message}", failure.ToString()));

    /// <summary>Runs game code, so that a failure in it is logged and the frame goes on.</summary>
    public static void Guard(Action? action)
    {
        if (action is not null)
            Guard(action, static run => run());
    }

    /// <summary>As <see cref="Guard(Action)"/>, without allocating a closure.</summary>
    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception failure) when (failure is not AssetException)
        {
            Exception(failure);
        }
    }
}
