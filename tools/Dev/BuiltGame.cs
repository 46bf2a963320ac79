namespace Leasehold.Dev;

/// <summary>The desktop executable, which is built beside this tool.</summary>
static class BuiltGame
{
    public static string Path { get; } = System.IO.Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Leasehold.exe" : "Leasehold");
}
