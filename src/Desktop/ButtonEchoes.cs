using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Leasehold.Desktop;

/// <summary>
/// Lets each press and release of a mouse button on X11 through once. The input extension that SDL reads tells of a
/// button twice, once from the mouse itself and once from the pointer that it drives, and SDL passes over the second
/// only while the state that it sets holds already. A window manager that holds the pointer to see whether a click
/// focuses a window sends the mouse's press and release before the pointer's, and a press and release that came
/// together, as tools that click for a player send them, then reached the game as two clicks.
/// </summary>
static unsafe partial class ButtonEchoes
{
    const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5;

    /// <summary>The wheel's steps, which SDL reads another way, are left to it.</summary>
    const int FirstWheelButton = 4, LastWheelButton = 7;

    /// <summary>Enough for a press and a release, heard in any order from both.</summary>
    const int Remembered = 4;

    static readonly Heard[] Recent = new Heard[Remembered];
    static int _next;
    static int _extension = -1;

    /// <summary>One event of a button: the same event told again has the same source, button and time.</summary>
    public readonly record struct Heard(int Kind, int Device, int Source, int Button, ulong Time);

    public static void Install()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetX11EventHook(&Hear, 0);
    }

    /// <summary>Whether the event was heard already, from the other device; if not, it is remembered.</summary>
    public static bool IsEcho(Heard heard)
    {
        if (heard.Kind is not (ButtonPress or ButtonRelease)
            || heard.Button is >= FirstWheelButton and <= LastWheelButton)
            return false;
        foreach (var earlier in Recent)
        {
            if (earlier with { Device = heard.Device } == heard && earlier.Device != heard.Device)
                return true;
        }
        Recent[_next] = heard;
        _next = (_next + 1) % Remembered;
        return false;
    }

    /// <summary>Forgets what was heard, as at the start.</summary>
    public static void Forget()
    {
        Array.Clear(Recent);
        _next = 0;
    }

    /// <summary>SDL hands an event of the extension here with its data read, and drops it if this says no.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Hear(nint _, nint xEvent)
    {
        var cookie = (EventCookie*)xEvent;
        if (cookie->Type != GenericEvent || cookie->Data == 0 || cookie->Extension != Extension(cookie->Display))
            return true;
        var device = (DeviceEvent*)cookie->Data;
        return !IsEcho(new(device->Kind, device->Device, device->Source, device->Detail, device->Time));
    }

    static int Extension(nint display)
    {
        if (_extension < 0 && !XQueryExtension(display, "XInputExtension", out _extension, out _, out _))
            _extension = int.MaxValue;
        return _extension;
    }

    [LibraryImport(X11Icon.Xlib, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(
        nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    /// <summary>The head of every event of an extension, as Xlib lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct EventCookie
    {
        public readonly int Type;
        readonly nuint _serial;
        readonly int _sendEvent;
        public readonly nint Display;
        public readonly int Extension;
        readonly int _kind;
        readonly uint _cookie;
        public readonly nint Data;
    }

    /// <summary>The head of the input extension's event of a device, as Xlib lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct DeviceEvent
    {
        readonly int _type;
        readonly nuint _serial;
        readonly int _sendEvent;
        readonly nint _display;
        readonly int _extension;
        public readonly int Kind;
        public readonly nuint Time;
        public readonly int Device;
        public readonly int Source;
        public readonly int Detail;
    }
}
