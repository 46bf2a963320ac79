using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Leasehold.Game;

/// <summary>Facts about the program and the machine, as reports and the settings show them.</summary>
public static class AppInfo
{
    const long BytesPerMegabyte = 1024 * 1024;

    public static string ProductName { get; } =
        typeof(AppInfo).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public static string Version { get; } =
        typeof(AppInfo).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static long MemoryMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte;

    public static string SystemLanguage => Locale is [var language, ..] ? language : "Unknown";

    /// <summary>The region code in lower case; empty when the system names none.</summary>
    public static string Region => Locale is [_, var region, ..] ? region.ToLower(CultureInfo.InvariantCulture) : "";

    // The process runs in the invariant culture, so the system's choice is read from the environment: "en_GB.UTF-8".
    static string[] Locale =>
        Environment.GetEnvironmentVariable("LANG")?.Split('.')[0].Split('_', StringSplitOptions.RemoveEmptyEntries) ?? [];
}
