/*
 * Empties SDL's event queue and turns each event it knows into a report to the world's pointer,
 * keyboard or presence, a new measure of the window, or a call to the Exposed listeners. Events
 * are handled in the order they arrived, and others are dropped. Pointer positions go through the
 * window's ToPixel, so the world gets pixels counted from the bottom left.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Drellwick.Desktop.Windowing;

/// <summary>Tells a world what happened at the window. A finger arrives here as the left mouse button.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>
    /// Positions in the window count up from zero, so a negative one lies on nothing.
    /// </summary>
    private static readonly Vector2 OutsideTheWindow = new(-1, -1);

    /// <summary>
    /// Set while the left button is down, so that a drag that crosses the window's edge is not
    /// broken off.
    /// </summary>
    private bool _isPressed;

    /// <summary>The window has lost its picture, or a part of it.</summary>
    public event Action? Exposed;

    /// <summary>
    /// Stays true once set. Nothing here shuts the window, so the owner of the loop has to look at
    /// it.
    /// </summary>
    public bool WasClosed { get; private set; }

    public void DeliverTo(World world)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Deliver(next, world);
        }
    }

    private void Deliver(in SDL_Event happened, World world)
    {
        switch ((SDL_EventType)happened.type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WasClosed = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED:
                Exposed?.Invoke();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Measured at once, because ToPixel subtracts from the screen's height and later
                // events in this same queue need the new one.
                window.MeasureScreen();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Harmless if the player has left already, as after OpenLink: Presence ignores a
                // change to the state it is in.
                world.Presence.Leave();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.Presence.Return();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                world.Pointer.ReportMove(window.ToPixel(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isPressed:
                world.Pointer.ReportMove(OutsideTheWindow);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                _isPressed = true;
                world.Pointer.ReportPress(window.ToPixel(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                _isPressed = false;
                world.Pointer.ReportRelease(window.ToPixel(happened.button.x, happened.button.y));
                // The release is reported first, where the finger was, and only then does the
                // pointer move away.
                if (happened.button.which == SDL_TOUCH_MOUSEID)
                {
                    // A lifted finger hovers over nothing.
                    world.Pointer.ReportMove(OutsideTheWindow);
                }

                break;
            case SDL_EVENT_MOUSE_WHEEL:
                world.Pointer.ReportScroll(happened.wheel.y);
                break;
            case SDL_EVENT_TEXT_INPUT:
                world.Keyboard.ReportTyped(happened.text.GetText() ?? "");
                break;
            // Backspace comes as a key and not as text input, so it is passed on as a typed
            // character. Repeats from a held key count too.
            case SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_BACKSPACE:
                world.Keyboard.ReportTyped($"{Keyboard.Backspace}");
                break;
        }
    }
}
