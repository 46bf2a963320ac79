using System.Reflection;
using System.Runtime.InteropServices;

namespace Leasehold.Engine;

/// <summary>Facts about the machine, and the few things the game may ask of its host. The host fills them in.</summary>
public static class Device
{
    const int BytesInMegabyte = 1 << 20;

    /// <summary>The application's version.</summary>
    public static string Version { get; } =
        typeof(Device).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string Model => $"{RuntimeInformation.OSArchitecture} desktop";

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesInMegabyte);

    /// <summary>The system's language as a two-letter code.</summary>
    public static string Language { get; set; } = "en";

    /// <summary>The system's region as a two-letter code.</summary>
    public static string Region { get; set; } = "US";

    /// <summary>The density of the screen that the game sees: that of a phone.</summary>
    public static float Dpi => 400;

    /// <summary>Frames a second that the host aims for.</summary>
    public static int FrameRate { get; set; } = 60;

    /// <summary>Keeps the screen from going to sleep.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>When the host started.</summary>
    public static DateTimeOffset StartedAt { get; set; } = Clock.UtcNow;

    /// <summary>Real seconds since start-up. Unlike frame time, these include sleep.</summary>
    public static float SecondsSinceStart => (float)(Clock.UtcNow - StartedAt).TotalSeconds;

    /// <summary>The folder of the store and the log; empty when nothing is kept.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>How the host shows a web page.</summary>
    public static Action<Uri>? LinkOpener { get; set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Opens an http or https address. Anything else, or no address, opens nothing and gives false.</summary>
    public static bool OpenLink(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            return false;
        LinkOpener?.Invoke(link);
        return LinkOpener is not null;
    }

    /// <summary>Asks the host to send the quit notice and end once this frame is over. Safe on any thread.</summary>
    public static void RequestQuit() => QuitRequested = true;
}
