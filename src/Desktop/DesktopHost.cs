/*
 * Runs the game in an SDL window against the system clock. Run claims the data folder, opens the
 * log, window and renderer, starts the game with this object as its host, and stays in the frame
 * loop until a quit is requested. The rest of the class answers the host interface: events,
 * drawing, clipboard, links and text input. Things are opened in order of need and disposed in
 * reverse, after Runtime.Stop has run.
 */
using System.Runtime.InteropServices;
using GoingLive.Content;
using static SDL.SDL3;

namespace GoingLive.Desktop;

/// <summary>The game in a window, in real time.</summary>
public sealed class DesktopHost : IHost
{
    /// <summary>Begins the log line that follows the first frame of a scene.</summary>
    public const string ShownNotice = "On the screen: ";

    // Often enough for game time to keep up with the clock while nothing is drawn.
    private const float UnseenFrameRate = 5f;

    private readonly GameWindow window;
    private readonly WindowRenderer renderer;
    /// <summary>
    /// Null until a frame has been presented, so the first scene is announced too.
    /// </summary>
    private string? shownScene;

    private DesktopHost(GameWindow window, WindowRenderer renderer)
    {
        this.window = window;
        this.renderer = renderer;
    }

    public TimeProvider Clock => TimeProvider.System;

    /// <summary>
    /// Drawn once when the host is made, so it stays the same for the whole run.
    /// </summary>
    public int Seed { get; } = Random.Shared.Next();

    public bool IsRealTime => true;

    public required string DataFolder { get; init; }

    public required bool IsDevelopmentBuild { get; init; }

    public required DeviceInfo Device { get; init; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Plays until the window is closed or the process is asked to end.</summary>
    public static void Run(Options options)
    {
        // Disposing a registration removes its handler, so the three are held in variables that
        // live as long as Run.
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);

        GameContent.ReadAhead();
        var settings = Launcher.ReadSettings();
        using var folder = DataFolderLock.Claim(options.DataDir);
        using var log = new LogFile(folder.FullName);
        using var window = GameWindow.Open();
        using var renderer = new WindowRenderer(window);
        // Made after the renderer, which supplies the graphics memory figure for the device
        // description.
        var host = new DesktopHost(window, renderer)
        {
            DataFolder = folder.FullName,
            IsDevelopmentBuild = options.Dev,
            Device = ThisComputer.Describe(folder.FullName) with { GraphicsMemoryMegabytes = renderer.MemoryMegabytes },
        };

        Launcher.Start(host, settings);
        try
        {
            // The sound output belongs to this call and is closed when it returns or throws,
            // before Runtime.Stop. An exception is logged while the log file is still open and
            // then passed on.
            host.RunFrames();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            throw;
        }
        finally
        {
            Runtime.Stop();
        }
    }

    public void PollEvents() => WindowEvents.Deliver(window);

    public void Draw()
    {
        if (!window.CanBeSeen)
            return;

        renderer.Draw();
        window.Present();
        // Compared only after Present, so the notice means the scene has really been shown; a
        // hidden window leaves it waiting. The assignment inside the message makes it appear once
        // per change.
        if (shownScene != Scenes.ActiveName)
            Log.Info($"{ShownNotice}{shownScene = Scenes.ActiveName}");
    }

    public void SetTextInput(bool isOn) => window.SetTextInput(isOn);

    public void OpenUrl(string url)
    {
        // A failure is only logged, and the game goes on.
        if (!SDL_OpenURL(url))
            Log.Warning($"The link could not be opened: {SDL_GetError()}");
    }

    private void RunFrames()
    {
        using var audio = AudioOutput.Open();
        window.SetIcon(Logo.Emblem);
        window.SetVerticalSync(true);
        window.Show();

        // The first frame has much to load, and the window would stand black until then.
        renderer.Clear();
        window.Present();

        var pacer = new FramePacer();
        // Visibility is checked anew for every frame, so a hidden window drops to five frames a
        // second, 0.2 seconds apart, and returns to the display's rate once it can be seen.
        while (!App.IsQuitRequested)
            Runtime.Frame(pacer.WaitForNextFrame(window.CanBeSeen ? window.RefreshRate : UnseenFrameRate));
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Without this the system's default action would end the process at once. The handler runs
        // on another thread, so the quit is posted to the runtime, and the loop ends in the
        // ordinary way with its clean-up.
        context.Cancel = true;
        Runtime.Post(App.Quit);
    });
}
