/*
 * Drains SDL's event queue and passes what the game needs on to Input and App. Pointer positions
 * go through ToScreen first, which turns them into points of the game's screen with y going up.
 * Keys take two paths: QueueKey sends a keystroke with its modifiers, while SetKeyHeld tracks
 * whether the key is down. Typed text comes as events of its own.
 */
using SDL;
using static SDL.SDL3;

namespace GoingLive.Desktop;

/// <summary>Turns the window's events into the engine's.</summary>
public static unsafe class WindowEvents
{
    public static void Deliver(GameWindow window)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(window, next);

        // Read once the queue is empty, so the display takes the size that holds after all pending
        // events.
        var viewport = window.Viewport;
        Display.Resize(viewport.Width, viewport.Height);
    }

    private static void Deliver(GameWindow window, in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.QueueMove(ToScreen(window, e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PressIfOnScreen(ToScreen(window, e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Unlike a press, a release is passed on from outside the screen too, so a drag
                // that ends beside it still ends.
                Input.QueueRelease(ToScreen(window, e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.QueueWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                QueueKey(e.key);
                // A key without a counterpart reaches this call as None, whereas QueueKey drops
                // it.
                Input.SetKeyHeld(KeyOf(e.key.key), isHeld: true);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                Input.SetKeyHeld(KeyOf(e.key.key), isHeld: false);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.QueueText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.ReportFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Minimizing reports a pause; restoring or maximizing reports its end.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                App.ReportPause(e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.Quit();
                break;
        }
    }

    /// <summary>
    /// SDL gives the mouse in window coordinates, but the viewport counts pixels. At a density of
    /// 2, (400, 300) becomes pixel (800, 600) before the viewport shifts and flips it.
    /// </summary>
    private static Vector2 ToScreen(GameWindow window, float x, float y) =>
        window.Viewport.ToScreen(new Vector2(x, y) * window.PixelDensity);

    /// <summary>
    /// Drops presses that land on the surround, so a click there does not start anything in the
    /// game.
    /// </summary>
    private static void PressIfOnScreen(Vector2 point)
    {
        if (new Rect(0f, 0f, Display.Width, Display.Height).Contains(point))
            Input.QueuePress(point);
    }

    private static void QueueKey(in SDL_KeyboardEvent e)
    {
        var key = KeyOf(e.key);
        if (key == InputKey.None)
            return;

        // AltGr arrives as Control with Alt on Windows, and types a character.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // Each mask covers the left and the right key, so one shared bit is enough. Ctrl+C counts
        // as a command outside macOS, Ctrl+Alt+C does not.
        var isCommand = (e.mod & command) != 0 && (e.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        Input.QueueKey(new Keystroke(key, Shift: (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0, isCommand, e.repeat));
    }

    /// <summary>
    /// Letters and function keys are mapped by their offset: C lies 2 after A and gives InputKey.A
    /// + 2. InputKey must therefore keep A to Z and F1 to F12 consecutive and in order.
    /// </summary>
    private static InputKey KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => InputKey.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => InputKey.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        SDL_Keycode.SDLK_ESCAPE => InputKey.Escape,
        SDL_Keycode.SDLK_SPACE => InputKey.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => InputKey.Enter,
        SDL_Keycode.SDLK_TAB => InputKey.Tab,
        SDL_Keycode.SDLK_BACKSPACE => InputKey.Backspace,
        SDL_Keycode.SDLK_DELETE => InputKey.Delete,
        SDL_Keycode.SDLK_GRAVE => InputKey.BackQuote,
        SDL_Keycode.SDLK_LEFT => InputKey.Left,
        SDL_Keycode.SDLK_RIGHT => InputKey.Right,
        SDL_Keycode.SDLK_UP => InputKey.Up,
        SDL_Keycode.SDLK_DOWN => InputKey.Down,
        SDL_Keycode.SDLK_HOME => InputKey.Home,
        SDL_Keycode.SDLK_END => InputKey.End,
        _ => InputKey.None,
    };
}
