/*
 * Wraps one SDL window and its OpenGL context. Open sets hints, starts SDL and tries a
 * multisampled context before a plain one; the window stays hidden until Show. Creating the
 * context makes it current on the calling thread, so OpenGL functions can be looked up and used
 * there once Open has returned. Sizes come in two units: Viewport is in pixels, while Resize takes
 * window coordinates, and PixelDensity converts between them.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace GoingLive.Desktop;

/// <summary>The native window with its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Going Live";

    private const int PreferredHeight = 960;
    private const int MinimumHeight = 480;
    private const int RoomForTitleBar = 60;
    private const int IconSize = 128;
    private const float UsualRefreshRate = 60f;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;

    private GameWindow(SDL_Window* handle, SDL_GLContextState* context)
    {
        this.handle = handle;
        this.context = context;
    }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>Pixels to one unit of the coordinates in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>
    /// Any one of the three flags is enough to make this false.
    /// </summary>
    public bool CanBeSeen => (SDL_GetWindowFlags(handle)
        & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            // SDL gives no mode on failure and a rate of 0 when it is unknown; both fall back to
            // 60.
            return mode != null && mode->refresh_rate > 0f ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    public static GameWindow Open()
    {
        SDL_SetAppMetadata(Title, App.Version, "com.korimbel.goinglive");
        // Hints go before SDL_Init, since the video driver reads some of them as it starts. This
        // one keeps SDL from turning Ctrl+C and termination signals into quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With this X extension a quick click arrives twice under a window manager that holds clicks back to look at them first.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("Going Live needs a display to open its window on, and found none.");

        var window = TryOpen(samples: 4) ?? TryOpen(samples: 0)
            ?? throw new StartupException($"Going Live needs OpenGL 3.3, which the graphics driver does not offer ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(window.handle, WidthFor(MinimumHeight), MinimumHeight);
        return window;
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    public void SetIcon(Picture picture)
    {
        // Straight alpha in the byte order R, G, B, A, which is what SDL_PIXELFORMAT_RGBA32 means
        // on every processor.
        using var icon = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Covers both a missing image and a failed read; the window then keeps the icon it has.
        if (picture.GetImage(IconSize, IconSize)?.ReadPixels(icon.Info, icon.GetPixels()) != true)
            return;

        // The surface borrows the bitmap's pixels, so the bitmap must outlive it. SDL copies the
        // icon when it is set, so the surface can go straight afterwards.
        var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    public void SetVerticalSync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(handle, width, height);
        // Window systems may resize later; this waits for it, so that Viewport can report the new
        // size afterwards.
        SDL_SyncWindow(handle);
    }

    /// <summary>Text input is on only while it is wanted, since it brings up input methods and on-screen keyboards.</summary>
    public void SetTextInput(bool on)
    {
        // Leaves running text input alone when the wanted state is asked for again.
        if (on == SDL_TextInputActive(handle))
            return;

        if (on)
            SDL_StartTextInput(handle);
        else
            SDL_StopTextInput(handle);
    }

    public void Show() => SDL_ShowWindow(handle);

    public void Present() => SDL_GL_SwapWindow(handle);

    /// <summary>
    /// The context goes before its window, and SDL itself last. The handles are invalid from then
    /// on.
    /// </summary>
    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static GameWindow? TryOpen(int samples)
    {
        // Attributes are read when the window and context are created, so each attempt sets them
        // all first. The sample settings must be written even for 0, or the second attempt would
        // inherit the 4 of the first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);

        var height = HeightThatFits();
        var handle = SDL_CreateWindow(Title, WidthFor(height), height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (handle == null)
            return null;

        var context = SDL_GL_CreateContext(handle);
        if (context != null)
            return new GameWindow(handle, context);

        // The sample count belongs to the window's pixel format, so another attempt needs a new
        // window.
        SDL_DestroyWindow(handle);
        return null;
    }

    /// <summary>
    /// At scale 1 a usable height of 768 leaves 708 below the title bar, rounded down to 704, if
    /// the width allows it. A usable height of 500 leaves 440, which the minimum raises to 480 even
    /// though that may not fit. If the bounds are unknown, the preferred height stands.
    /// </summary>
    private static int HeightThatFits()
    {
        var display = SDL_GetPrimaryDisplay();
        // SDL reports 0 when it cannot tell the scale, which would otherwise shrink the height to
        // nothing.
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1f);
        var height = PreferredHeight * scale;
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = MathF.Min(height, MathF.Min(usable.h - RoomForTitleBar * scale, usable.w / Viewport.Aspect));

        // A multiple of 16 gives a whole width, and so a screen that fills the window.
        return Math.Max((int)height / 16 * 16, MinimumHeight);
    }

    private static int WidthFor(int height) => (int)(height * Viewport.Aspect);
}
