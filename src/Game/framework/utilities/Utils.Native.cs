namespace Leasehold.Game;

// Calls into the host application.
public static partial class Utils
{
    /// <summary>Given by whoever puts the game together, before the first scene.</summary>
    public static INativeLayer? NativeLayer { get; set; }

    static INativeLayer Host => NativeLayer ?? throw new InvalidOperationException("There is no native layer.");

    public static void CallJava(string classPath, string method, params object?[] args) =>
        Host.Call(classPath, method, args);

    public static T CallJava<T>(string classPath, string method, params object?[] args) =>
        (T)Host.Call(classPath, method, args)!;

    public static void CallStaticJava(string classPath, string method, params object?[] args) =>
        Host.CallStatic(classPath, method, args);

    public static T CallStaticJava<T>(string classPath, string method, params object?[] args) =>
        (T)Host.CallStatic(classPath, method, args)!;
}
