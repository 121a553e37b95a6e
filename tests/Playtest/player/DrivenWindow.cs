/*
 * Opens the game's window and turns screen pixels into SDL mouse events, which go through the same
 * queue as real ones. The constructor silences real input before it shows the window, and makes
 * the renderer once the size is settled. PlayHost then sends moves, buttons and the wheel here,
 * and delivers the queued events when it polls.
 */
using GoingLive.Desktop;
using SDL;
using static SDL.SDL3;

namespace GoingLive.Playtest;

/// <summary>The real window, deaf to the real mouse and the real focus, and fed with made-up mouse events.</summary>
public sealed unsafe class DrivenWindow : IDisposable
{
    /// <summary>
    /// SDL's own drivers stop sending a disabled type, while SDL_PushEvent still queues it. That is
    /// how the made-up events get through.
    /// </summary>
    private static readonly SDL_EventType[] OutsideEvents =
    [
        SDL_EventType.SDL_EVENT_MOUSE_MOTION, SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL, SDL_EventType.SDL_EVENT_KEY_DOWN,
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED, SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST,
    ];

    public DrivenWindow(int width, int height)
    {
        Window = GameWindow.Open();
        ListenToRealInput(false);
        // Without vertical sync, Present need not wait for the display, so stepped time can outrun
        // real time.
        Window.SetVerticalSync(false);
        Window.Resize(width, height);
        Window.Show();

        // Some drivers resize their buffers only when they swap them.
        Window.Present();
        Renderer = new WindowRenderer(Window);
        // Handles what resizing and showing have queued before the first frame of the play.
        WindowEvents.Deliver(Window);
    }

    public GameWindow Window { get; }

    public WindowRenderer Renderer { get; }

    public void ListenToRealInput(bool listens)
    {
        foreach (var type in OutsideEvents)
            SDL_SetEventEnabled((uint)type, listens);
    }

    public void Move(Vector2 pixel)
    {
        var point = ToMouse(pixel);
        Push(new SDL_Event { motion = new SDL_MouseMotionEvent { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = point.X, y = point.Y } });
    }

    /// <summary>
    /// The event carries its own position, so a tap needs no Move before it.
    /// </summary>
    public void SetButton(Vector2 pixel, bool isDown)
    {
        var point = ToMouse(pixel);
        var type = isDown ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        var left = new SDL_MouseButtonEvent { type = type, button = (byte)SDLButton.SDL_BUTTON_LEFT, x = point.X, y = point.Y };
        Push(new SDL_Event { button = left });
    }

    /// <summary>
    /// Holds no position, which is why Player.TurnWheel moves the mouse first.
    /// </summary>
    public void TurnWheel(float notches) =>
        Push(new SDL_Event { wheel = new SDL_MouseWheelEvent { type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL, y = notches } });

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
    }

    /// <summary>
    /// SDL copies the event into its queue, so a pointer to the parameter is enough.
    /// </summary>
    private static void Push(SDL_Event e) => SDL_PushEvent(&e);

    /// <summary>
    /// SDL gives mouse positions in window coordinates, not pixels: at a density of 2, window pixel
    /// 300 becomes 150.
    /// </summary>
    private Vector2 ToMouse(Vector2 pixel) => Window.Viewport.ToWindow(pixel) / Window.PixelDensity;
}
