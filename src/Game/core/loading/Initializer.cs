namespace Default;

/// <summary>Runs the loading scene: loads the save, waits for the tables, steps the bar and opens the saved location.</summary>
public sealed class Initializer : Component
{
    private const float SceneLoadDelay = 0.1f;
    private const float PollPeriod = 0.5f;
    private const float PreparedProgress = 0.9f;

    private int currentTableCount;
    private SceneLoad? loading;
    private Tween? filling;
    private bool isBalanceTablesReady;
    private bool isDataReady;

    public static event Action? LoadingCompleteEvent;

    public required NotificationsController notification { get; init; }
    public required Image progress { get; init; }
    public required Label progressLabel { get; init; }

    /// <summary>The scene of each location, by location index.</summary>
    public required string[] sceneName { get; init; }

    public int steps { get; init; } = 5;

    public bool isReady => isBalanceTablesReady && isDataReady;

    private static BalanceTables Tables => BalanceTables.Instance!;

    /// <summary>The scene is drawn once before it starts, and that frame shows the first step too.</summary>
    protected override void OnCreate() => ShowFirstStep();

    protected override void OnStart()
    {
        // First of all, so that the issue report holds the error of a save that fails to load.
        ReportController.SubscribeToEngineLog();
        PlayerData.OnPlayerDataInitedEvent += OnPlayerDataInitedHandler;
        PlayerData.Init();

        // Again, now that the saved language is applied.
        ShowFirstStep();
        if (Keys.BalanceKeys.Count == Tables.GetTablesCount())
            WaitForTables();
        else
            Log.Error("WARNING! BalanceKeys count not match!");
    }

    protected override void OnDestroy()
    {
        PlayerData.OnPlayerDataInitedEvent -= OnPlayerDataInitedHandler;
        foreach (var table in BalanceTables.Instance?.tables ?? [])
            table?.OnDataReady.Remove(OnDataReadyHandler);
    }

    private void OnPlayerDataInitedHandler()
    {
        isDataReady = true;
        PlayerData.PlayerSettingsWrapper.SetLocalizatorLanguage();

        // Looked up here, inside the load's guard: a save that names no real location goes to the report scene instead of hanging.
        var scene = sceneName[PlayerData.ProgressWrapper.Location];
        After(SceneLoadDelay, () =>
        {
            loading = Scenes.LoadInBackground(scene);
            loading.AllowActivation = false;
        });
    }

    private void WaitForTables()
    {
        Log.Info("Start initializing balance tables");
        foreach (var name in Keys.BalanceKeys)
        {
            var table = BalanceTables.Of(name);
            if (table.IsReady)
            {
                Log.Info($"{name} IsReady");
                CountTable();
                continue;
            }

            // Listening comes first, because Init may report readiness before it returns.
            Log.Info($"{name} Is not ready");
            table.OnDataReady.Add(OnDataReadyHandler);
            table.Init();
        }
    }

    private void OnDataReadyHandler(bool succeeded)
    {
        Log.Info($"OnDataReady = {succeeded}");
        CountTable();
    }

    private void CountTable()
    {
        if (++currentTableCount >= Tables.GetTablesCount())
            ContinueLoad();
    }

    private void ContinueLoad()
    {
        Tables.Init();
        StartRoutine(StepLoading());
        isBalanceTablesReady = true;
    }

    private IEnumerator<Wait> StepLoading()
    {
        for (var step = 2; step <= steps; step++)
        {
            var (amount, duration) = (Rng.Range(0.15f, 0.3f), Rng.Range(0.3f, 0.6f));
            filling = this.TweenFloat(progress.FillAmount, progress.FillAmount + amount, duration, fill => progress.FillAmount = fill);
            ShowStep(step);
            yield return Wait.Seconds(duration);
        }

        while (loading is not { IsDone: true })
        {
            var isPrepared = isDataReady && loading?.Progress >= PreparedProgress;
            if (isPrepared)
            {
                filling?.Kill();
                progress.FillAmount = 1f;
            }

            yield return Wait.Seconds(PollPeriod);
            if (isPrepared)
                SceneLoadingCompletedHandler();
        }
    }

    private void SceneLoadingCompletedHandler()
    {
        notification.Init();
        MyTimer.HardStartCustomeTimer(Constants.TimerStartSession);
        LoadingCompleteEvent?.Invoke();
        loading!.AllowActivation = true;
    }

    private void ShowFirstStep()
    {
        ShowStep(1);
        progress.FillAmount = 0f;
    }

    private void ShowStep(int step) => progressLabel.Text = Localizator.localized(Constants.LocKeyStartLoading + step);
}
