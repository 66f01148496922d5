/*
 * Drains SDL's event queue and passes each event on: input is posted to the engine, quitting goes
 * to the host, size and display changes to the window, and minimising or restoring to the
 * runtime's pause state. Pointer positions are converted to canvas coordinates on the way.
 * FrameLoop calls Pump once a round, and the only state kept between calls is the mouse button
 * that is being held.
 */
namespace Ferrowyn.Desktop;

/// <summary>Turns SDL's events into the engine's input, pausing and quitting. SDL reports touches as mouse events too.</summary>
internal sealed unsafe class EventPump(GameWindow window, DesktopHost host)
{
    /// <summary>
    /// The button that began the present press, or null. While it is held, other buttons are
    /// ignored, so the engine sees one pointer with paired downs and ups.
    /// </summary>
    private SDLButton? heldButton;

    /// <summary>Raised when the textures were lost with the graphics device.</summary>
    public event Action? DeviceReset;

    /// <summary>Handles all waiting events, after waiting some milliseconds at most for the first.</summary>
    public void Pump(int waitMilliseconds = 0)
    {
        SDL_Event next;
        // Only the first call may wait; the polls after it return at once, so the loop ends as
        // soon as the queue is empty. With a wait of 0 the first call does not block either.
        for (bool any = SDL_WaitEventTimeout(&next, waitMilliseconds); any; any = SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    private static void HandleKey(in SDL_KeyboardEvent key)
    {
        switch (key.key)
        {
            // A held key counts once here, so that it does not go back through several screens;
            // Backspace below has no such guard and repeats.
            case SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !key.repeat:
                Input.Post(new InputEvent(InputKind.Back));
                break;
            case SDL_Keycode.SDLK_BACKSPACE:
                Input.Post(new InputEvent(InputKind.Backspace));
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                Input.Post(new InputEvent(InputKind.Enter));
                break;
            // Without Ctrl this matches no case, and the letter arrives as a text event instead.
            case SDL_Keycode.SDLK_A when (key.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0:
                Input.Post(new InputEvent(InputKind.SelectAll));
                break;
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                host.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // The release may never be delivered to a minimised window. With the button
                // forgotten, the next press is accepted, and a late release no longer matches and
                // is dropped.
                heldButton = null;
                Runtime.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Runtime.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                // A change of display matters even at the same size, because Measure also reads
                // the refresh rate.
                window.Measure();
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                DeviceReset?.Invoke();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when heldButton is null && e.button.Button <= SDLButton.SDL_BUTTON_RIGHT:
                heldButton = e.button.Button;
                Input.Post(new InputEvent(InputKind.PointerDown, window.ToCanvas(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when heldButton == e.button.Button:
                heldButton = null;
                Input.Post(new InputEvent(InputKind.PointerUp, window.ToCanvas(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Post(new InputEvent(InputKind.PointerMove, window.ToCanvas(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Post(new InputEvent(InputKind.Wheel, window.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Post(new InputEvent(InputKind.Text, Text: e.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.Post(new InputEvent(InputKind.Composition, Text: e.edit.GetText() ?? ""));
                break;
        }
    }
}
