/*
 * Empties SDL's event queue once a frame, before the host steps, and turns events into calls on
 * the host's pointers and keyboard, or into a quit. Mouse and finger positions go through
 * ToCanvas, so the pointers work in canvas units. A resize is fitted at each change as unsettled,
 * and once more as settled when the changes stop.
 */
using SDL;
using static SDL.SDL3;

namespace Halvenmoor.Desktop;

/// <summary>Hands the window's events to the engine.</summary>
sealed class WindowInput(GameWindow window, Host host)
{
    const double SettleSeconds = 0.25;

    /// <summary>
    /// The time of the latest size change, or null when no settled fit is due.
    /// </summary>
    double? resizedAt;

    public unsafe void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
        // A null resizedAt makes this comparison false. Each change restarts the wait: after
        // changes at 1.0 and 1.2 seconds, the first Pump later than 1.45 settles.
        if (Time.RealNow - resizedAt > SettleSeconds)
        {
            resizedAt = null;
            window.FitCanvas(settled: true);
        }
    }

    unsafe void Handle(in SDL_Event e)
    {
        var pointers = host.Pointers;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                host.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                resizedAt = Time.RealNow;
                window.FitCanvas(settled: false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointers.Move(window.ToCanvas(new(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointers.Press(window.ToCanvas(new(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointers.Release(window.ToCanvas(new(e.button.x, e.button.y)));
                break;
            // With a button held, leaving the window does not cancel, so a drag can go on outside
            // and end with its release.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                pointers.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                pointers.Scroll(window.ToCanvas(new(e.wheel.mouse_x, e.wheel.mouse_y)), new(e.wheel.x, e.wheel.y));
                break;
            // Keys such as the arrows have codes too large for a char, and the cast would cut them
            // down to some other key. Repeats are dropped, so a held key is reported down once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN
            or SDL_EventType.SDL_EVENT_KEY_UP when !e.key.repeat && (uint)e.key.key <= char.MaxValue:
                host.Keyboard.Report((char)e.key.key, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                pointers.Press(Where(e.tfinger), IdOf(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                pointers.Move(Where(e.tfinger), IdOf(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                pointers.Release(Where(e.tfinger), IdOf(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                pointers.Cancel(IdOf(e.tfinger));
                break;
        }
    }

    /// <summary>
    /// SDL gives finger positions as 0 to 1 across the window, so the size turns them into the
    /// points that ToCanvas expects.
    /// </summary>
    Vector2 Where(in SDL_TouchFingerEvent finger) => window.ToCanvas(new Vector2(finger.x, finger.y) * window.Size);

    /// <summary>
    /// Keeps the low 31 bits, so the result is never negative, and a finger has the same number
    /// from press to release.
    /// </summary>
    static int IdOf(in SDL_TouchFingerEvent finger) => (int)((ulong)finger.fingerID & int.MaxValue);
}
