using System.Collections.Concurrent;

namespace GoingLive.Engine;

/// <summary>The engine's entry for a host: start it, run frames, stop it.</summary>
public static class Runtime
{
    private static readonly ConcurrentQueue<Action> posted = [];
    private static int mainThread = Environment.CurrentManagedThreadId;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThread;

    /// <exception cref="PreferencesException">The preferences file exists but cannot be read.</exception>
    public static void Start(IHost host)
    {
        mainThread = Environment.CurrentManagedThreadId;
        Preferences.Open(host.DataFolder);
        App.Attach(host);
        Rng.Seed(host.Seed);
        GameTime.Reset();
    }

    public static void Frame(float elapsedSeconds)
    {
        GameTime.Advance(elapsedSeconds);
        App.Host.PollEvents();
        Input.BeginFrame();
        RunPosted();

        Lifecycle.StartNewcomers();
        while (GameTime.TakeFixedStep())
        {
            Lifecycle.FixedUpdates.Run();
            Routines.Resume(WaitKind.FixedStep);
        }

        PointerRouter.Deliver();
        Lifecycle.Updates.Run();
        Routines.Resume(WaitKind.Frame);

        // What was switched on in this frame is posed before it is first drawn.
        Tweens.Step();
        Lifecycle.StartNewcomers();
        Lifecycle.Animations.Run();

        Routines.Resume(WaitKind.EndOfFrame);
        Lifecycle.DestroyDoomed();
        Log.Guard(Scenes.SwitchIfDue);
        Routines.DropEnded();

        Log.Guard(Canvases.LayOut);
        App.Host.Draw();
    }

    /// <summary>Tells the components that the application quits, destroys them and waits for the last flush.</summary>
    public static void Stop()
    {
        App.IsQuitting = true;
        App.Broadcast(static component => component.OnApplicationQuit());
        Scenes.Clear();
        Routines.DropEnded();
        Tweens.DropEnded();
        Lifecycle.Clear();
        Input.Clear();
        PointerRouter.Clear();
        Resources.Clear();
        Preferences.Close();
        RunPosted();
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. May be called from any thread.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    private static void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}
