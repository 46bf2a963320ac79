/*
 * Empties SDL's event queue on each call of Pump, which FrameLoop makes before the frame's step,
 * so that the step runs after waiting input is handed on. Handle sends pointer events to the one
 * Mouse kept between frames, key presses to Input, and the rest to Device or the window. Events
 * that match no case, such as other mouse buttons, are dropped.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Leasehold.Desktop;

/// <summary>Hands the window's events to the engine.</summary>
sealed class EventPump(GameWindow window)
{
    readonly Mouse _mouse = new();

    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Mouse positions come in these units, and the size may change between one event and
            // the next.
            _mouse.WindowSize = window.Size;
            Handle(next);
        }
    }

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_L => Key.L,
        SDL_Keycode.SDLK_P => Key.P,
        _ => null,
    };

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Device.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.Expose();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                _mouse.Cancel();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                _mouse.Move(new(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                _mouse.Press(new(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                _mouse.Release(new(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _mouse.Wheel(new(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            // A held key counts once, since its repeats are skipped, and a key that KeyOf turns
            // into null fails the pattern.
            case SDL_EVENT_KEY_DOWN when !e.key.repeat && KeyOf(e.key.key) is { } key:
                Input.PressKey(key);
                break;
        }
    }
}
