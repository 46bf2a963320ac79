using static SDL.SDL3;

namespace Leasehold.Desktop;

/// <summary>Holds the loop to the game's frame rate, whatever the monitor's is and whether or not anything is drawn.</summary>
sealed class FramePacer
{
    const ulong NanosecondsInSecond = 1_000_000_000;

    ulong _last = SDL_GetTicksNS();
    ulong _due;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one.</summary>
    public float WaitForFrame()
    {
        var now = SDL_GetTicksNS();
        if (now < _due)
            SDL_DelayNS(_due - now);

        // Counting from when the frame was due absorbs oversleeping; frames that were missed are not made up for.
        _due = Math.Max(_due, now) + NanosecondsInSecond / (ulong)Device.FrameRate;
        now = SDL_GetTicksNS();
        var delta = (float)(now - _last) / NanosecondsInSecond;
        _last = now;
        return delta;
    }
}
