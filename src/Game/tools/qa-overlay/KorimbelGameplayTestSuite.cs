/*
 * Collects named buttons into tabs and hands them, with the log console, to the popup at its first
 * showing. OnCreate publishes the instance and wires the console and the shake detector; Update
 * then polls the Space key and the detector and raises OnUpdateEvent. The frame rate is measured
 * as a listener of that event, and only while its counter is switched on. OnDestroy drops the
 * shake listener, the console and the instance.
 */
namespace Korimbel.TestingGameplay;

/// <summary>The QA overlay: tabs of registered buttons, a log console and a frame rate. Space or a shake opens it.</summary>
public sealed class KorimbelGameplayTestSuite : Component, IUpdatable
{
    private static KorimbelGameplayTestSuite? instance;

    private readonly List<TabButtonInfo> tabButtons = [];
    private readonly ShakeDetector shakeDetector = new();
    private readonly FrameRateMeter meter = new();
    private GameplayTestSuiteConsole gameplayTestSuiteConsole = null!;
    private bool counterActive;

    public event Action? OnUpdateEvent;

    public event Action? OnOpenedTestPopupEvent;

    public event Action? OnClosedTestPopupEvent;

    /// <summary>
    /// The getter warns and still returns null when there is no overlay, so callers test the result
    /// before use.
    /// </summary>
    public static KorimbelGameplayTestSuite? Instance
    {
        get
        {
            if (instance is null)
                Log.Warning("KorimbelGameplayTestSuite: plugin isn't initialized.");
            return instance;
        }
    }

    public required GameplayTestSuitePopup buttonsPopup { get; init; }

    public required Label fpsText { get; init; }

    /// <summary>The badge that says an error was logged.</summary>
    public required Image notificationImage { get; init; }

    /// <summary>The popup is built at its first showing; a button added after that does not appear.</summary>
    public void AddButton(string tabName, string buttonName, Action buttonCallback)
    {
        // Tabs are matched by exact name, so "SDK" and "sdk" would become two tabs.
        var tab = tabButtons.Find(known => known.name == tabName);
        if (tab is null)
            tabButtons.Add(tab = new TabButtonInfo(tabName, []));
        tab.testButtonsByTab.Add(new ButtonInfo(tabName, buttonName, buttonCallback));
    }

    public void ShowPopup()
    {
        // Init runs for the first showing only; later calls just activate the node.
        if (!buttonsPopup.isInited)
            buttonsPopup.Init(tabButtons, () => OnClosedTestPopupEvent?.Invoke(), SwitchFPSCounter, gameplayTestSuiteConsole);
        buttonsPopup.Node.Active = true;
    }

    public void Update()
    {
        if (Input.KeyDown(InputKey.Space))
        {
            ShowPopup();
            OnOpenedTestPopupEvent?.Invoke();
        }
        shakeDetector.Refresh();
        OnUpdateEvent?.Invoke();
    }

    protected override void OnCreate()
    {
        instance = this;
        gameplayTestSuiteConsole = new GameplayTestSuiteConsole();
        gameplayTestSuiteConsole.OnNewLogReceived += NewLogHandler;
        shakeDetector.Init();
        shakeDetector.OnShaked += ShowPopup;
    }

    protected override void OnDestroy()
    {
        shakeDetector.OnShaked -= ShowPopup;
        gameplayTestSuiteConsole.Dispose();
        // A newer overlay may have taken the static field already, so only its current holder
        // clears it.
        if (instance == this)
            instance = null;
    }

    private void NewLogHandler(LogMessage log)
    {
        if (log.IsError)
            notificationImage.Node.Active = true;
    }

    private void SwitchFPSCounter()
    {
        // The flag flips before the test below, so UpdateFPS is added once at each switch on and
        // removed at the switch off that follows.
        fpsText.Enabled = counterActive = !counterActive;
        if (counterActive)
            OnUpdateEvent += UpdateFPS;
        else
            OnUpdateEvent -= UpdateFPS;
    }

    private void UpdateFPS() => meter.Measure(fpsText);
}
