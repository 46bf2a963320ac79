using SDL;
using static SDL.SDL3;

namespace Leasehold.Desktop;

/// <summary>SDL's lifetime, and what the system offers apart from a window and sound.</summary>
sealed unsafe class Platform : IDisposable
{
    public const string Title = "Leasehold";

    bool _hasDisplay;

    public static string UserDataFolder() =>
        SDL_GetPrefPath("", Title) ?? throw new PlatformException("There is no data folder; name one with --data-dir");

    public void Start()
    {
        SDL_SetAppMetadata(Title, Device.Version, "leasehold");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Left to itself, SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        _hasDisplay = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!_hasDisplay)
            throw new PlatformException($"{Title} needs a display, and none could be opened");
        ButtonEchoes.Install();

        Device.LinkOpener = OpenLink;
        ReadLocale();
    }

    /// <summary>
    /// Shows a message box if the game was started from the desktop. From a terminal or a script the message has been
    /// seen already, and a box would only keep the process from ending.
    /// </summary>
    public void ShowFailure(string message)
    {
        var startedByShell = Environment.GetEnvironmentVariable("SHLVL") is not (null or "0")
            || !Console.IsInputRedirected;
        if (_hasDisplay && (OperatingSystem.IsWindows() || !startedByShell))
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }

    public void Dispose() => SDL_Quit();

    static void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"{link} could not be opened: {SDL_GetError()}");
    }

    static void ReadLocale()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        if (count > 0)
        {
            Device.Language = PtrToStringUTF8(locales[0]->language) ?? Device.Language;
            Device.Region = PtrToStringUTF8(locales[0]->country) ?? Device.Region;
        }
        SDL_free(locales);
    }
}
