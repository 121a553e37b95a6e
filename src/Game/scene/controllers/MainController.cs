/*
 * Starts the scene's controllers, updates them, saves progress periodically and on pause, lost
 * focus and quit, and carries out moves between locations. A move runs through
 * OnChangeLocationHandler: the static events are let go, the loading screen appears, and after
 * SceneChangeDelay the new scene loads in the background. The static flags outlive the scene,
 * which is how the next MainController learns in PrepareLoadingScreen that it was reached by a
 * move or by a prestige reset.
 */
namespace Controllers;

/// <summary>The entry of a location scene: starts and drives its controllers, saves, and changes the scene.</summary>
public sealed class MainController : Component, IUpdatable
{
    public const float SceneChangeDelay = 3f;

    /// <summary>
    /// Turns a build index into a location index: build index 2 is location 0, and build index 5 is
    /// location 3.
    /// </summary>
    private const int FirstLocationBuildIndex = 2;

    private BaseController[] controllers = [];
    private bool isMetronomeSubscribed;
    /// <summary>
    /// Kept in a field because LoadWithDelay and AfterLoadingScene need it long after the request
    /// has returned.
    /// </summary>
    private int newLocIndex;

    /// <summary>A scene change begins: every listener lets go of the static events.</summary>
    public static event Action? PreloadSceneEvent;

    public static event Action<int>? FirstTimeOnLocationEvent;

    public static event Action<int>? OnLocationLoadedEvent;

    public static bool isSceneChanging { get; set; }

    public static bool isNewPrestigeReset { get; private set; }

    public static bool isStarted { get; private set; }

    public required LocationPreloader preloader { get; init; }

    public required IReadOnlyList<string> sceneName { get; init; }

    protected override bool CreatesLast => true;

    private static ProgressDataWrapper Progress => PlayerData.ProgressWrapper;

    /// <summary>Runs an action once, when the next scene change begins.</summary>
    public static void BeforeSceneChange(Action action)
    {
        PreloadSceneEvent += RunOnce;

        void RunOnce()
        {
            // Removed before the action runs, so an exception in the action cannot leave it
            // subscribed for a later change.
            PreloadSceneEvent -= RunOnce;
            action();
        }
    }

    public void Update()
    {
        foreach (var controller in controllers)
        {
            // The try sits inside the loop, so a controller that throws is logged and the ones
            // after it still get their update.
            try
            {
                if (!controller.IsDestroyed)
                    controller.CustomeUpdate();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    public void OnChangeLocationHandler(int oldLocIndex, int newLocIndex)
    {
        this.newLocIndex = newLocIndex;
        // Set before the event and the wait, so the back key and the money box are already blocked
        // while the old scene lives on.
        isSceneChanging = true;
        Progress.IsProgressOnPause = false;
        // Listeners unsubscribe themselves during this call; that is sound because a delegate's
        // invocation list does not change while it runs.
        PreloadSceneEvent?.Invoke();
        preloader.StartPreloading();
        StartRoutine(LoadWithDelay());
    }

    public void ReloadGameForNewPrestige()
    {
        isNewPrestigeReset = true;
        ReloadGame();
    }

    /// <summary>
    /// Loads the saved location again through the ordinary move, with the same delay and loading
    /// screen.
    /// </summary>
    public void ReloadGame() => OnChangeLocationHandler(Scenes.ActiveIndex - FirstLocationBuildIndex, Progress.Location);

    protected override void OnCreate()
    {
        Progress.OnResetedEvent += ReloadGameForNewPrestige;
        CheatPopup.ReloadEvent += ReloadGame;
        PlayerData.StatisticWrapper.AddSessionCount(1);
        PrepareLoadingScreen();

        // Collected once, so a controller added under the node later is neither started nor
        // updated from here.
        controllers = [.. Node.FindAll<BaseController>()];
        foreach (var controller in controllers)
            Log.Guard(controller.Init);

        // Remembers which branch was taken, because IsSelectCharacterActive may have changed by
        // the time OnDestroy has to undo the subscription.
        isMetronomeSubscribed = Progress.IsSelectCharacterActive;
        if (isMetronomeSubscribed)
            Progress.OnCharacterSelectedEvent += StartMetronome;
        else
            StartMetronome();

        AdsBehaviour.Init();
        StartRoutine(Autosave());

        // Subscribed after the controllers, which must hear of a move before it begins.
        UILocationElement.OnChangeLocationEvent += OnChangeLocationHandler;
        Metronome.TactPassedEvent += StartMoneyBox;

        if (!isStarted)
        {
            isStarted = true;
            Analitics.SessionStart();
            Log.Warning("Start session event");
        }
        // Cleared after the controllers' Init, which can therefore still read the old value.
        Progress.IsFirstSession = false;
    }

    protected override void OnDestroy()
    {
        UILocationElement.OnChangeLocationEvent -= OnChangeLocationHandler;
        Metronome.TactPassedEvent -= StartMoneyBox;
        Progress.OnResetedEvent -= ReloadGameForNewPrestige;
        CheatPopup.ReloadEvent -= ReloadGame;
        if (isMetronomeSubscribed)
            Progress.OnCharacterSelectedEvent -= StartMetronome;
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            PlayerData.Save();
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
            PlayerData.Save();
    }

    protected override void OnApplicationQuit() => PlayerData.Save();

    private static void StartMoneyBox()
    {
        // The metronome keeps ticking during the wait before loading, and this handler stays
        // subscribed until OnDestroy, so ticks in that time have to be ignored here.
        if (!isSceneChanging)
            MyTimer.RestartCustomeTimer(Keys.MoneyBoxKey);
    }

    /// <summary>
    /// Raises one event or the other: the first visit records the location and raises
    /// FirstTimeOnLocationEvent, and a later visit raises only OnLocationLoadedEvent.
    /// </summary>
    private static void SaveLocationUsed(int location)
    {
        if (Progress.IsLocationUsed(location))
        {
            OnLocationLoadedEvent?.Invoke(location);
            return;
        }
        Progress.AddUsedLocation(location);
        FirstTimeOnLocationEvent?.Invoke(location);
    }

    /// <summary>
    /// Waits before saving, so the first save comes one full period after the start. The guard
    /// keeps a failed save from ending the loop.
    /// </summary>
    private static IEnumerator<Wait> Autosave()
    {
        while (true)
        {
            yield return Wait.Seconds(Constants.SavePeriodSec);
            Log.Guard(PlayerData.Save);
        }
    }

    private void PrepareLoadingScreen()
    {
        if (!isSceneChanging)
        {
            preloader.ForceHide();
            return;
        }

        preloader.InitLabel(isNewPrestigeReset ? LoadingScreenType.ChangePrestige : LoadingScreenType.ChangeLocation);
        // Used up once read; as a static it would otherwise put the prestige text on the next
        // ordinary move.
        isNewPrestigeReset = false;
        preloader.ForceShow();
        preloader.Hide();
        CustomeSoundController.PlayChangeLocation();
    }

    private void StartMetronome() => Node.Get<Metronome>()!.Activate();

    private IEnumerator<Wait> LoadWithDelay()
    {
        yield return Wait.Seconds(SceneChangeDelay);
        // The index is a location index, so sceneName must list the scenes in location order.
        Scenes.LoadInBackground(sceneName[newLocIndex]).Completed += AfterLoadingScene;
    }

    private void AfterLoadingScene(SceneLoad load)
    {
        load.Completed -= AfterLoadingScene;
        SaveLocationUsed(newLocIndex);
    }
}
