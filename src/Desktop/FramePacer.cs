using static SDL.SDL3;

namespace Leasehold.Desktop;

/// <summary>Holds the loop to the game's frame rate, whatever the monitor's is.</summary>
sealed class FramePacer(GameWindow window)
{
    const double NanosecondsInSecond = 1e9;

    /// <summary>
    /// Two frames to a tick of the game's clock are enough while the player is in another program, or nobody is looking.
    /// </summary>
    const int BackgroundFrameRate = 20;

    ulong _last = SDL_GetTicksNS();

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one.</summary>
    public float WaitForFrame()
    {
        var now = SDL_GetTicksNS();
        var rate = window.IsFocused || window.IsComing ? Device.FrameRate : BackgroundFrameRate;
        // Counting between due times absorbs oversleeping; frames that were missed are not made up for.
        var due = Math.Max(now, _last + (ulong)(NanosecondsInSecond / rate));
        SDL_DelayNS(due - now);
        var delta = (float)((due - _last) / NanosecondsInSecond);
        _last = due;
        return delta;
    }
}
