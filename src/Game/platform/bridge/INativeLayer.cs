namespace Leasehold.Game;

/// <summary>The host application's classes, reached by name. Static calls may come from any thread.</summary>
public interface INativeLayer
{
    bool IsNetworkReachable { get; }

    /// <summary>Calls a method on a new object of the class and lets the object go.</summary>
    object? Call(string classPath, string method, object?[] args);

    object? CallStatic(string classPath, string method, object?[] args);
}
